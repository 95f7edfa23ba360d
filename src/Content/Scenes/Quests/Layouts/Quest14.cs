namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The snowfields of the north, with wolves and a knights' patrol in the wind.</summary>
public static class Quest14
{
    public static readonly QuestLayout Layout = new(14, HeroStart: 0, Backdrop: QuestBackdrops.Snow, Music: BattleTracks.Silence,
    [
        new Enemies(10, "Wolf", Health: 32, Damage: 36, Count: 3, Spacing: 7),
        new Wait(34, Seconds: 1),
        new Enemies(42, "Knight", Health: 36, Damage: 36, Count: 2, Spacing: 7),
        new Enemies(59, "Wolf", Health: 32, Damage: 36, Count: 2, Spacing: 7),
        new ResinDrop(76),
        new Flag(85),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest14() };
}
