namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The elves' wood: their archers in the trees, their guards on the path.</summary>
public static class Quest26
{
    public static readonly QuestLayout Layout = new(26, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Archer", Health: 58, Damage: 110, Count: 3, Spacing: 7),
        new WoodBundle(34),
        new Enemies(39, "Knight", Health: 72, Damage: 110, Count: 2, Spacing: 7),
        new Flag(60),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest26() };
}
