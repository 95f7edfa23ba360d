using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The hero's shield: from rank 1 he bashes, and each rank adds to the bash.</summary>
public class WarriorShieldUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.WARRIOR_SHIELD, globalVariables.ChangeWarriorShield,
    (TextKeys.SMITH_WARRIORSHIELD_DESCR, TextKeys.SHIELDBASH_UPGRADE_DESCR, TextKeys.SHIELDBASH_UPGRADE_DESCR2),
    ["150%", "200%", "250%", "300%", "350%", "400%"],
    [
        [(MATS.GRUBEK_PANTS, 2)],
        [(MATS.GRUBEK_PANTS, 5)],
        [(MATS.GRUBEK_PANTS, 9)],
        [(MATS.GRUBEK_PANTS, 12)],
        [(MATS.GRUBEK_PANTS, 15), (MATS.WOODNAIL, 6)],
        [(MATS.GRUBEK_PANTS, 32), (MATS.WOODNAIL, 18), (MATS.DIRTY_RAT, 12)],
    ]);
