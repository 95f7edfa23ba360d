using Brakka.Game.State;
using Brakka.Game.State.Storage;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Expedition;

/// <summary>
/// What each zeppelin build level costs: sixteen rows of materials in slot and payment order, and the cycle's
/// multipliers on wood and on the junk materials and relics. Resin is never multiplied; rubble has its own price.
/// </summary>
public static class ZeppelinRequirements
{
    public static List<List<(MATS Material, double Amount)>> CreateRows() =>
    [
        [(MATS.OLD_BROOM, 15), (MATS.Wood, 1e9), (MATS.Harz, 5)],
        [(MATS.WOODNAIL, 15), (MATS.Wood, 4e9), (MATS.Harz, 5)],
        [(MATS.GRUBEK_PANTS, 15), (MATS.Wood, 1.6e10), (MATS.Harz, 5)],
        [(MATS.DIRTY_RAT, 15), (MATS.Wood, 6.4e10), (MATS.Harz, 5)],
        [(MATS.BACK_HAIRS, 15), (MATS.Wood, 2.56e11), (MATS.Harz, 10)],
        [(MATS.THIRD_WHEEL, 5), (MATS.Wood, 1e12), (MATS.Harz, 10)],
        [(MATS.PILLOW, 15), (MATS.Wood, 4e12), (MATS.Harz, 10)],
        [(MATS.TWOHORN, 5), (MATS.Wood, 1.6e13), (MATS.Harz, 10)],
        [(MATS.Rubble, 100)],
        [(MATS.RELIC_COMMON, 3), (MATS.Rubble, 100)],
        [(MATS.RELIC_COMMON, 6), (MATS.RELIC_UNCOMMON, 3), (MATS.Rubble, 100)],
        [(MATS.RELIC_UNCOMMON, 6), (MATS.RELIC_RARE, 3), (MATS.Rubble, 100)],
        [(MATS.RELIC_RARE, 6), (MATS.RELIC_EPIC, 3), (MATS.Rubble, 100)],
        [(MATS.RELIC_EPIC, 6), (MATS.RELIC_LEGENDARY, 3), (MATS.Rubble, 100)],
        [(MATS.RELIC_EPIC, 9), (MATS.RELIC_LEGENDARY, 6), (MATS.Rubble, 100)],
        [(MATS.RELIC_EPIC, 12), (MATS.RELIC_LEGENDARY, 9), (MATS.Rubble, 100)],
    ];

    /// <summary>The row of the level being built from: one row each up to 7, then one row per fifteen levels.</summary>
    public static int RowOf(int level) => level switch
    {
        < 8 => Math.Max(level, 0),
        < 15 => 8,
        < 105 => 9 + (level - 15) / 15,
        _ => 15,
    };

    public static int WoodMultiplier(int limit) => limit switch
    {
        110 => 100,
        120 => 10_000,
        130 => 1_000_000,
        _ => 1,
    };

    public static int ItemMultiplier(int limit) => limit switch
    {
        110 => 2,
        120 => 3,
        130 => 4,
        _ => 1,
    };

    /// <summary>The amount of a row's entry that the player must hold, in the current cycle.</summary>
    public static double Need(MATS material, double amount)
    {
        var save = globalVariables.save;
        return material switch
        {
            MATS.Wood => amount * WoodMultiplier(save.ZeppelinCurrentLimit),
            MATS.Rubble => globalVariables.GetZeppelinUpgradePrice(),
            MATS.Harz => amount,
            _ => amount * ItemMultiplier(save.ZeppelinCurrentLimit),
        };
    }

    /// <summary>What the player holds of a material: wood and rubble by their own fields, everything else by name.</summary>
    public static double Held(MATS material)
    {
        var save = globalVariables.save;
        return material switch
        {
            MATS.Wood => save.Wood,
            MATS.Rubble => save.Rubble,
            _ => SaveFields.Get<int>(save, material.ToString()),
        };
    }
}
