namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The knights' outpost in the pines: their captain sends a spear flying before he stands.</summary>
public static class Quest6
{
    public static readonly QuestLayout Layout = new(6, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 12, Damage: 20, Count: 2, Spacing: 7),
        new Wait(27, Seconds: 1.5f),
        new Enemies(35, "Knight", Health: 12, Damage: 20, Count: 2, Spacing: 7),
        new WoodBundle(52),
        new Enemies(57, "Captain", Health: 30, Damage: 20),
        new Flag(69),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest6() };
}
