namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The last of the graves: the dead in numbers, then the crypt door sinks open on its blades.</summary>
public static class Quest17
{
    public static readonly QuestLayout Layout = new(17, HeroStart: 0, Backdrop: QuestBackdrops.Graveyard, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 46, Damage: 46, Count: 4, Spacing: 7),
        new SinkingDoor(37),
        new BladeTrap(41, Seconds: 3.5f),
        new Enemies(48, "Archer", Health: 37, Damage: 46, Count: 2, Spacing: 7),
        new Enemies(65, "Zombie", Health: 46, Damage: 46, Count: 2, Spacing: 7),
        new Flag(86),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest17() };
}
