using Brakka.Game.Troops.Items;
using Brakka.Platform.Localization;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>What the four zeppelin parts share: relic recipes, value keys and the factor texts of their ranks.</summary>
public abstract class ZeppelinPartUpgrade(ItemsAndMaterials.ITEM item, Action<int> changeRank, TextKey descriptionKey)
    : CatalogueItemUpgrade(item, changeRank, (descriptionKey, TextKeys.ZEPPELINITEM_UPGRADE_DESCR, TextKeys.ZEPPELINITEM_UPGRADE_DESCR2),
        ["x1.25", "x1.75", "x2.5", "x3.5", "x4.75", "x6.25"],
        [
            [(MATS.RELIC_COMMON, 15)],
            [(MATS.RELIC_COMMON, 30), (MATS.RELIC_UNCOMMON, 15)],
            [(MATS.RELIC_COMMON, 45), (MATS.RELIC_UNCOMMON, 30), (MATS.RELIC_RARE, 20)],
            [(MATS.RELIC_COMMON, 60), (MATS.RELIC_UNCOMMON, 45), (MATS.RELIC_RARE, 30)],
            [(MATS.RELIC_UNCOMMON, 60), (MATS.RELIC_RARE, 45), (MATS.RELIC_EPIC, 30)],
            [(MATS.RELIC_RARE, 60), (MATS.RELIC_EPIC, 45), (MATS.RELIC_LEGENDARY, 30)],
        ]);
