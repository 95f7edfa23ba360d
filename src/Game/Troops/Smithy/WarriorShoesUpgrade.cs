using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The hero's shoes: they unlock the shield wall and let less damage through it.</summary>
public class WarriorShoesUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.WARRIOR_SHOES, globalVariables.ChangeWarriorShoes,
    (TextKeys.SMITH_WARRIORSHOES_DESCR, TextKeys.WARRIORSHOES_UPGRADE_DESCR, TextKeys.WARRIORSHOES_UPGRADE_DESCR2),
    ["30%", "40%", "50%", "60%", "70%", "80%"],
    [
        [(MATS.GRUBEK_PANTS, 7)],
        [(MATS.GRUBEK_PANTS, 10)],
        [(MATS.GRUBEK_PANTS, 13)],
        [(MATS.GRUBEK_PANTS, 16)],
        [(MATS.GRUBEK_PANTS, 20), (MATS.WOODNAIL, 6)],
        [(MATS.GRUBEK_PANTS, 40), (MATS.WOODNAIL, 18), (MATS.DIRTY_RAT, 12)],
    ]);
