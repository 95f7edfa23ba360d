using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The hero's sword: it unlocks the sword skill and strengthens raging attacks; its panel shares the shield's value texts.</summary>
public class WarriorSwordUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.WARRIOR_SWORD, globalVariables.ChangeWarriorSword,
    (TextKeys.SMITH_SWORD_DESCR, TextKeys.SHIELDBASH_UPGRADE_DESCR, TextKeys.SHIELDBASH_UPGRADE_DESCR2),
    ["150%", "200%", "250%", "300%", "350%", "400%"],
    [
        [(MATS.WOODNAIL, 3)],
        [(MATS.WOODNAIL, 6)],
        [(MATS.WOODNAIL, 9)],
        [(MATS.WOODNAIL, 12)],
        [(MATS.WOODNAIL, 15), (MATS.DIRTY_RAT, 6)],
        [(MATS.WOODNAIL, 30), (MATS.DIRTY_RAT, 18), (MATS.THIRD_WHEEL, 4)],
    ]);
