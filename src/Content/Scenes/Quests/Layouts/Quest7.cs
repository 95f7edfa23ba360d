/*
 * Describes quest 7 as two spider groups split by a web, then a boss with her chest, run with its
 * own script.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The spider queen's hollow: webs across the path and her brood before her.</summary>
public static class Quest7
{
    /// <summary>
    /// Spiders stand at 10, 17 and 24, then 43 and 50, which leaves the web at 35 free of them.
    /// </summary>
    public static readonly QuestLayout Layout = new(7, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Spider", Health: 13, Damage: 16, Count: 3, Spacing: 7),
        new WebTrap(35, Width: 3),
        new Enemies(43, "Spider", Health: 13, Damage: 16, Count: 2, Spacing: 7),
        new ResinDrop(60),
        new Enemies(65, "SpiderQueen", Health: 48, Damage: 20),
        new BossChest(70, MATS.BACK_HAIRS),
        new Flag(81),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest7() };
}
