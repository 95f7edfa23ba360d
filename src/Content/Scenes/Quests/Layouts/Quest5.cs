namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The troll who sent the spear raider, behind his goblins; his soldiers carry the spear raider off across the field.</summary>
public static class Quest5
{
    public static readonly QuestLayout Layout = new(5, HeroStart: 0, Backdrop: QuestBackdrops.Dusk, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Goblin", Health: 10, Damage: 10, Count: 3, Spacing: 7),
        new Carriers(28),
        new Wait(32, Seconds: 1.5f),
        new Enemies(42, "Troll", Health: 30, Damage: 13),
        new Flag(56),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest5() };
}
