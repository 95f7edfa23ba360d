namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The first fight: two goblins on the meadow behind the village, a short rest, a piece of meat in the grass, and a third goblin by the flag.</summary>
public static class Quest1
{
    public static readonly QuestLayout Layout = new(1, HeroStart: 0, Backdrop: QuestBackdrops.Meadow, Music: BattleTracks.March,
    [
        new Enemies(10, "Goblin", Health: 3, Damage: 1, Count: 2, Spacing: 7),
        new Wait(22, Seconds: 1.5f),
        new MeatPiece(25),
        new Enemies(30, "Goblin", Health: 4, Damage: 1),
        new Flag(40),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest1() };
}
