using Brakka.Content.Scenes.Quests;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// One test arena per opponent kind ("Arena_" + kind): the hero, the opponent a few steps ahead with its own health
/// and damage, and the flag far behind it (past where the dog's flights end), without the intro tour; the quest runner plays them to check the numbers.
/// </summary>
public static class ArenaScenes
{
    public const string Prefix = "Arena_";
    public const float FoeX = 14;
    public const float FlagX = 80;

    public static string SceneName(string kind) => Prefix + kind;

    public static QuestLayout Layout(EnemyKind kind) => new(1, 0, QuestBackdrops.Names[0], BattleTracks.Names[0],
        [new Enemies(FoeX, kind.Name, kind.Health, Math.Max(kind.Damage, 0)), new Flag(FlagX)])
    { IntroTour = false };

    public static void Register(SceneRegistry registry)
    {
        foreach (var kind in EnemyKinds.All) registry.Register(SceneName(kind.Name), scene => QuestScenes.Build(Layout(kind)));
    }
}
