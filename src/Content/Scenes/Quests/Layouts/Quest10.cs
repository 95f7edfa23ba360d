namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The graveyard where the spear lady is kept in a cage by the dead.</summary>
public static class Quest10
{
    public static readonly QuestLayout Layout = new(10, HeroStart: 0, Backdrop: QuestBackdrops.Graveyard, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 24, Damage: 35, Count: 3, Spacing: 7),
        new MeatCrate(34, Amount: 2),
        new Enemies(40, "Zombie", Health: 24, Damage: 35, Count: 2, Spacing: 7),
        new BladeTrap(57, Seconds: 4),
        new CagedSpearLady(62),
        new Flag(68),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest10() };
}
