namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The dungeon under the castle opens, and the dead walk out of it.</summary>
public static class Quest9
{
    public static readonly QuestLayout Layout = new(9, HeroStart: 0, Backdrop: QuestBackdrops.Dungeon, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 22, Damage: 23, Count: 2, Spacing: 7),
        new Wait(27, Seconds: 2),
        new Enemies(35, "Zombie", Health: 22, Damage: 23, Count: 3, Spacing: 7),
        new ResinDrop(59),
        new Flag(68),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest9() };
}
