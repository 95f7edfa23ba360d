using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The hero's armour: more health.</summary>
public class WarriorArmorUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.WARRIOR_ARMOR, globalVariables.ChangeWarriorArmor,
    (TextKeys.SMITH_WARRIORARMOR_DESCR, TextKeys.WARRIORARMOR_UPGRADE_DESCR, TextKeys.WARRIORARMOR_UPGRADE_DESCR2),
    ["50%", "100%", "150%", "200%", "250%", "300%"],
    [
        [(MATS.TITANIC, 3)],
        [(MATS.TITANIC, 6)],
        [(MATS.TITANIC, 9)],
        [(MATS.TITANIC, 12)],
        [(MATS.TITANIC, 15), (MATS.WATER_MELON, 6)],
        [(MATS.TITANIC, 30), (MATS.WATER_MELON, 18), (MATS.SNAIL, 12)],
    ]);
