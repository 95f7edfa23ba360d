using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The archer's bow: more damage and, from rank 1, fire arrows.</summary>
public class ArcherBowUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.ARCHER_BOW, globalVariables.ChangeArcherBow,
    (TextKeys.SMITH_ARCHERBOW_DESCR, TextKeys.ARCHERBOW_UPGRADE_DESCR, TextKeys.ARCHERBOW_UPGRADE_DESCR2),
    ["150%", "200%", "250%", "300%", "350%", "400%"],
    [
        [(MATS.BACK_HAIRS, 3)],
        [(MATS.BACK_HAIRS, 6)],
        [(MATS.BACK_HAIRS, 9)],
        [(MATS.BACK_HAIRS, 12)],
        [(MATS.BACK_HAIRS, 15), (MATS.DIRTY_RAT, 6)],
        [(MATS.BACK_HAIRS, 30), (MATS.DIRTY_RAT, 18), (MATS.OLD_BROOM, 12)],
    ]);
