/*
 * Lists quest 12 as data, a walk past zombies, lava and archers to a boss with a chest, which may
 * be played again for its loot.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Death waits at the bottom of the dungeon.</summary>
public static class Quest12
{
    /// <summary>
    /// Death is not in CreepKinds, so AwaitedKinds.Find answers with a Troll at scale 1.1. The
    /// chest at 65 lies 5 past him.
    /// </summary>
    public static readonly QuestLayout Layout = new(12, HeroStart: 0, Backdrop: QuestBackdrops.Dungeon, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 32, Damage: 33, Count: 3, Spacing: 7),
        new LavaPit(35, Width: 4),
        new Enemies(43, "Archer", Health: 26, Damage: 33, Count: 2, Spacing: 7),
        new Enemies(60, "Death", Health: 104, Damage: 46),
        new BossChest(65, MATS.DIRTY_RAT),
        new Flag(76),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest12() };
}
