using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The spear lady's spear: from rank 1 every fourth hit charges the spear pierce.</summary>
public class SpearLadySpearUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.SPEARLADY_SPEAR, globalVariables.ChangeSpearladySpear,
    (TextKeys.SMITH_SPEAR_DESCR, TextKeys.SPEARLADYSPEAR_UPGRADE_DESCR, TextKeys.SPEARLADYSPEAR_UPGRADE_DESCR2),
    ["15", "17", "19", "21", "23", "25"],
    [
        [(MATS.DIRTY_RAT, 3)],
        [(MATS.DIRTY_RAT, 6)],
        [(MATS.DIRTY_RAT, 9)],
        [(MATS.DIRTY_RAT, 12)],
        [(MATS.DIRTY_RAT, 15), (MATS.PILLOW, 6)],
        [(MATS.DIRTY_RAT, 30), (MATS.PILLOW, 18), (MATS.THIRD_WHEEL, 4)],
    ]);
