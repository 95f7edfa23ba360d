/*
 * Lays out quest 48, the mines' grindable boss level, using the shared crystal script with one
 * option switched on.
 */
using Brakka.Game.Quests.Scripts;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The crystal golem at the heart of the mines.</summary>
public static class Quest48
{
    /// <summary>
    /// The boss track is chosen here and boosMusic is set on the script as well, as in quest 44;
    /// change the two together.
    /// </summary>
    public static readonly QuestLayout Layout = new(48, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Spider", Health: 112, Damage: 139, Count: 3, Spacing: 7),
        new Enemies(34, "Zombie", Health: 140, Damage: 139, Count: 2, Spacing: 7),
        new LavaPit(52, Width: 4),
        new Enemies(60, "ElvGolem", Health: 595, Damage: 218),
        new BossChest(65, MATS.SNAIL),
        new Flag(76),
    ])
    { Grindable = true, Script = () => new CrystalQuest { boosMusic = true } };
}
