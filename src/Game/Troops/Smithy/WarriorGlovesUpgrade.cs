using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The hero's gloves: a larger factor on raging attacks and shield bashes.</summary>
public class WarriorGlovesUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.WARRIOR_GLOVES, globalVariables.ChangeWarriorGloves,
    (TextKeys.SMITH_WARRIORGLOVES_DESCR, TextKeys.WARRIORGLOVES_UPGRADE_DESCR, TextKeys.WARRIORGLOVES_UPGRADE_DESCR2),
    ["100", "150", "200", "250", "300", "350"],
    [
        [(MATS.TITANIC, 3)],
        [(MATS.TITANIC, 6)],
        [(MATS.TITANIC, 9)],
        [(MATS.TITANIC, 12)],
        [(MATS.TITANIC, 15), (MATS.SNAIL, 6)],
        [(MATS.TITANIC, 30), (MATS.SNAIL, 18), (MATS.LUCKY_LEAF, 12)],
    ]);
