/*
 * Lists quest 20 as data, three groups of guards with a resin drop between them, and the captain
 * last.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The knights' border fort and its captain.</summary>
public static class Quest20
{
    /// <summary>
    /// The second knights stand at 56 and 63, 10 before the captain; his 140 health is two and a
    /// half times a knight's 56.
    /// </summary>
    public static readonly QuestLayout Layout = new(20, HeroStart: 0, Backdrop: QuestBackdrops.Meadow, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 56, Damage: 85, Count: 3, Spacing: 7),
        new Enemies(34, "Archer", Health: 45, Damage: 85, Count: 2, Spacing: 7),
        new ResinDrop(51),
        new Enemies(56, "Knight", Health: 56, Damage: 85, Count: 2, Spacing: 7),
        new Enemies(73, "Captain", Health: 140, Damage: 100),
        new Flag(85),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest2ß() };
}
