using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>A quest scene reached through the boot with a save of the player's, and what a test looks up and hears in it.</summary>
public sealed class QuestScene : IDisposable
{
    private readonly QuestRun run;

    public QuestScene(int quest, BrakkaSaveGame save, string? scene = null)
    {
        run = new QuestRun(quest, save, scene: scene);
        run.Enter();
    }

    /// <summary>A first run of a quest by a hero of the given level, alone.</summary>
    public static QuestScene FirstRun(int quest, int warriorLevel) =>
        new(quest, new BrakkaSaveGame { QuestsLvl = quest - 1, WarriorLvl = warriorLevel, MAX_MERCS = 0 });

    public QuestRun Run => run;

    public T Find<T>() where T : class => run.Host.Engine.Scenes.FindObjectOfType<T>(includeInactive: true)!;

    public IReadOnlyList<T> FindAll<T>() where T : class => run.Host.Engine.Scenes.FindObjectsOfType<T>(true);

    public void RunFor(double seconds) => run.Host.RunFor(seconds);

    public bool RunUntil(Func<bool> condition, double seconds) => run.Host.RunUntil(condition, seconds);

    /// <summary>Whether a voice of the group and variation sounds now (not merely waiting for its delay).</summary>
    public bool Hears(string group, string variation) =>
        AudioManager.Of(run.Host.Engine).Voices.Any(v => v.IsPlaying && v.Group?.Name == group && v.VariationName == variation);

    /// <summary>Runs until a voice of the group and variation plays, at most the given seconds.</summary>
    public bool HearsWithin(string group, string variation, double seconds) => RunUntil(() => Hears(group, variation), seconds);

    public void Dispose() => run.Dispose();
}
