/*
 * Lists quest 18 as data, three groups of rising health up to Grubek.
 */
namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Back in the knights' land: Grubek the brute holds the bridge.</summary>
public static class Quest18
{
    /// <summary>
    /// The knights stand at 10, 17 and 24, which leaves 10 to the captain at 34; raising Count to 4
    /// would put one at 31.
    /// </summary>
    public static readonly QuestLayout Layout = new(18, HeroStart: 0, Backdrop: QuestBackdrops.Dusk, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 48, Damage: 46, Count: 3, Spacing: 7),
        new Enemies(34, "Captain", Health: 72, Damage: 56),
        new WoodBundle(44),
        new Enemies(49, "Grubek", Health: 144, Damage: 63),
        new Flag(61),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest18() };
}
