/*
 * Sets out quest 3 as one shared layout plus a delegate that makes its script.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>A goblin band and their wolf in the woods.</summary>
public static class Quest3
{
    /// <summary>
    /// The goblins stand at 10 and 17, so the wait at 22 falls after them and before the wolf at
    /// 30.
    /// </summary>
    public static readonly QuestLayout Layout = new(3, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Woods,
    [
        new Enemies(10, "Goblin", Health: 6, Damage: 7, Count: 2, Spacing: 7),
        new Wait(22, Seconds: 1),
        new Enemies(30, "Wolf", Health: 10, Damage: 10),
        new Enemies(40, "Goblin", Health: 6, Damage: 7, Count: 2, Spacing: 7),
        new Flag(60),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest3() };
}
