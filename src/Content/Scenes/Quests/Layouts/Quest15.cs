namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>A meat chest among the graves, for a hero who knows to tap it.</summary>
public static class Quest15
{
    public static readonly QuestLayout Layout = new(15, HeroStart: 0, Backdrop: QuestBackdrops.Graveyard, Music: BattleTracks.Spooky,
    [
        new MeatCrate(10, Amount: 3),
        new Enemies(16, "Zombie", Health: 40, Damage: 40, Count: 3, Spacing: 7),
        new Enemies(40, "Archer", Health: 32, Damage: 40, Count: 2, Spacing: 7),
        new Enemies(57, "Zombie", Health: 40, Damage: 40, Count: 2, Spacing: 7),
        new Flag(78),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest15() };
}
