namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The wise tree of the old forest speaks, and then it fights.</summary>
public static class Quest39
{
    public static readonly QuestLayout Layout = new(39, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 112, Damage: 170, Count: 2, Spacing: 7),
        new Enemies(27, "Spider", Health: 90, Damage: 170, Count: 2, Spacing: 7),
        new WoodBundle(44),
        new Enemies(49, "WiseTree", Health: 448, Damage: 250),
        new Flag(61),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest39() };
}
