namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Wolves and knights in the woods outside the elves' wood.</summary>
public static class Quest32
{
    public static readonly QuestLayout Layout = new(32, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Woods,
    [
        new Enemies(10, "Wolf", Health: 83, Damage: 140, Count: 3, Spacing: 7),
        new WoodBundle(34),
        new Enemies(39, "Knight", Health: 92, Damage: 140, Count: 3, Spacing: 7),
        new Flag(67),
    ]);
}
