namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The elves' thorn line: two guards in front of their barricade, an archer behind it, a second rank of guards, a drop
/// of resin, a breather and the last archer on the slope.
/// </summary>
public static class Quest30
{
    public static readonly QuestLayout Layout = new(30, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 100, Damage: 160, Count: 2, Spacing: 5),
        new Barricade(21),
        new Enemies(27, "Archer", Health: 80, Damage: 160),
        new Enemies(34, "Knight", Health: 100, Damage: 160, Count: 2, Spacing: 5),
        new ResinDrop(45),
        new Wait(49, Seconds: 2),
        new Enemies(55, "Archer", Health: 80, Damage: 160),
        new Flag(65),
    ]);
}
