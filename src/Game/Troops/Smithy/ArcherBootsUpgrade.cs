using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The archer's boots: replays with the archer run faster.</summary>
public class ArcherBootsUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.ARCHER_BOOTS, globalVariables.ChangeArcherBoots,
    (TextKeys.SMITH_ARCHERBOOTS_DESCR, TextKeys.ARCHERBOOTS_UPGRADE_DESCR, TextKeys.ARCHERBOOTS_UPGRADE_DESCR2),
    ["130%", "160%", "190%", "220%", "250%", "280%"],
    [
        [(MATS.OLD_BROOM, 1)],
        [(MATS.OLD_BROOM, 2)],
        [(MATS.OLD_BROOM, 9)],
        [(MATS.OLD_BROOM, 12)],
        [(MATS.OLD_BROOM, 16), (MATS.BACK_HAIRS, 6)],
        [(MATS.OLD_BROOM, 35), (MATS.BACK_HAIRS, 18), (MATS.PILLOW, 12)],
    ]);
