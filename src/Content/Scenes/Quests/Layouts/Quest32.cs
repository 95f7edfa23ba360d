namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// A wolf pack runs at the hero all at once; after a breather at the post he hacks through the knights' stakes, meets
/// two of them, finds their meat crate and their sergeant last.
/// </summary>
public static class Quest32
{
    public static readonly QuestLayout Layout = new(32, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Woods,
    [
        new Enemies(10, "Wolf", Health: 83, Damage: 140, Count: 3, Spacing: 4),
        new Wait(24, Seconds: 2),
        new Barricade(29),
        new Enemies(35, "Knight", Health: 92, Damage: 140, Count: 2, Spacing: 7),
        new MeatCrate(47, Amount: 2),
        new Enemies(53, "Captain", Health: 110, Damage: 140),
        new Flag(62),
    ]);
}
