namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The possessed dog at the edge of the village's lands.</summary>
public static class Quest40
{
    public static readonly QuestLayout Layout = new(40, HeroStart: 0, Backdrop: QuestBackdrops.Dusk, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Zombie", Health: 116, Damage: 175, Count: 2, Spacing: 7),
        new ResinDrop(27),
        new Enemies(32, "Wolf", Health: 104, Damage: 175, Count: 2, Spacing: 7),
        new Enemies(49, "PossessedDoggy", Health: 464, Damage: 260),
        // The dog flees 9 and then 36.75 units before it gives in; the flag waits beyond its last stand.
        new Flag(104),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest40() };
}
