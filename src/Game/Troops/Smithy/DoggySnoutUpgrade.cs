using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The doggy's snout guard: from rank 1 a bite may stun.</summary>
public class DoggySnoutUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.DOGGY_SNOUT, globalVariables.ChangeDoggySnout,
    (TextKeys.SMITH_DOGGYSNOUT_DESCR, TextKeys.DOGGYSNOUTPROTECTION_UPGRADE_DESCR, TextKeys.DOGGYSNOUTPROTECTION_UPGRADE_DESCR2),
    ["10", "20", "30", "40", "50", "60"],
    [
        [(MATS.PILLOW, 3)],
        [(MATS.PILLOW, 6)],
        [(MATS.PILLOW, 9)],
        [(MATS.PILLOW, 12)],
        [(MATS.PILLOW, 15), (MATS.TWOHORN, 2)],
        [(MATS.PILLOW, 30), (MATS.TWOHORN, 6), (MATS.TITANIC, 12)],
    ]);
