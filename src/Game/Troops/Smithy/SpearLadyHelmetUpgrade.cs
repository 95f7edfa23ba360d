using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The spear lady's helmet: the spear pierce lasts longer.</summary>
public class SpearLadyHelmetUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.SPEARLADY_HELMET, globalVariables.ChangeSpearladyHelmet,
    (TextKeys.SMITH_SPEARLADYHELMET_DESCR, TextKeys.SPEARLADYHELMET_UPGRADE_DESCR, TextKeys.SPEARLADYHELMET_UPGRADE_DESCR2),
    ["0.2s", "0.4s", "0.6s", "0.8s", "1s", "1.2s"],
    [
        [(MATS.TITANIC, 3)],
        [(MATS.TITANIC, 6)],
        [(MATS.TITANIC, 9)],
        [(MATS.TITANIC, 12)],
        [(MATS.TITANIC, 15), (MATS.FLUBBER, 6)],
        [(MATS.TITANIC, 30), (MATS.FLUBBER, 18), (MATS.BOMB_SACK, 6000)],
    ]);
