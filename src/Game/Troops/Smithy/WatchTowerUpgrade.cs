using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The watch tower: more delegated runs a day.</summary>
public class WatchTowerUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.WATCHTOWER, globalVariables.ChangeWatchTower,
    (TextKeys.SMITH_WATCHTOWER_DESCR, TextKeys.WATCHTOWER_UPGRADE_DESCR, TextKeys.WATCHTOWER_UPGRADE_DESCR2),
    ["1", "2", "3", "4", "5", "8"],
    [
        [(MATS.GRUBEK_PANTS, 10), (MATS.TWOHORN, 1)],
        [(MATS.GRUBEK_PANTS, 30), (MATS.OLD_BROOM, 15)],
        [(MATS.GRUBEK_PANTS, 42), (MATS.FLUBBER, 1)],
        [(MATS.GRUBEK_PANTS, 80), (MATS.OLD_BROOM, 30)],
        [(MATS.GRUBEK_PANTS, 90), (MATS.OLD_BROOM, 90)],
        [(MATS.GRUBEK_PANTS, 300), (MATS.OLD_BROOM, 140)],
    ]);
