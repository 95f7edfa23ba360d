/*
 * Lists quest 16 as data, leading from small spiders to their queen and the chest behind her.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The catacombs' spider mother, fat on the dead.</summary>
public static class Quest16
{
    /// <summary>
    /// Sets no Script, so that property keeps its default. SpiderQueen is an awaited kind, answered
    /// by a Spider at scale 1.8.
    /// </summary>
    public static readonly QuestLayout Layout = new(16, HeroStart: 0, Backdrop: QuestBackdrops.Dungeon, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Spider", Health: 35, Damage: 29, Count: 3, Spacing: 7),
        new WebTrap(35, Width: 3),
        new Enemies(43, "Zombie", Health: 44, Damage: 29, Count: 2, Spacing: 7),
        new LavaPit(61, Width: 3),
        new Enemies(68, "SpiderQueen", Health: 154, Damage: 40),
        new BossChest(73, MATS.PILLOW),
        new Flag(84),
    ])
    { Grindable = true };
}
