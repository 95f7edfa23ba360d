/*
 * Holds the expected forging costs as compact text, so tests can state them apart from the game's
 * own catalogue. A string describes one rank as "MATERIAL count" pairs joined by comma and space,
 * and array index 0 is rank 1. Of parses one rank and throws for ranks outside 1 to 6; Total adds
 * up the ranks, and Stock puts counts into a save.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Items;

/// <summary>The smithy's recipes as the catalogue lists them: the materials of ranks 1 to 6, in slot order.</summary>
internal static class SmithRecipes
{
    /// <summary>
    /// Shared by the four zeppelin parts. It must stay above ByItem: static fields are initialized
    /// in textual order, so below it the four entries would be null.
    /// </summary>
    private static readonly string[] zeppelin =
    [
        "RELIC_COMMON 15", "RELIC_COMMON 30, RELIC_UNCOMMON 15", "RELIC_COMMON 45, RELIC_UNCOMMON 30, RELIC_RARE 20",
        "RELIC_COMMON 60, RELIC_UNCOMMON 45, RELIC_RARE 30", "RELIC_UNCOMMON 60, RELIC_RARE 45, RELIC_EPIC 30", "RELIC_RARE 60, RELIC_EPIC 45, RELIC_LEGENDARY 30",
    ];

    /// <summary>
    /// Material names must match MATS members exactly, since Of parses them with Enum.Parse, and
    /// the separators must be exactly one comma and one space. Pairs stand in slot order, which the
    /// panel shows from left to right.
    /// </summary>
    public static readonly Dictionary<ITEM, string[]> ByItem = new()
    {
        [ITEM.WARRIOR_SWORD] = ["WOODNAIL 3", "WOODNAIL 6", "WOODNAIL 9", "WOODNAIL 12", "WOODNAIL 15, DIRTY_RAT 6", "WOODNAIL 30, DIRTY_RAT 18, THIRD_WHEEL 4"],
        [ITEM.WARRIOR_ARMOR] = ["TITANIC 3", "TITANIC 6", "TITANIC 9", "TITANIC 12", "TITANIC 15, WATER_MELON 6", "TITANIC 30, WATER_MELON 18, SNAIL 12"],
        [ITEM.WARRIOR_GLOVES] = ["TITANIC 3", "TITANIC 6", "TITANIC 9", "TITANIC 12", "TITANIC 15, SNAIL 6", "TITANIC 30, SNAIL 18, LUCKY_LEAF 12"],
        [ITEM.WARRIOR_SHIELD] = ["GRUBEK_PANTS 2", "GRUBEK_PANTS 5", "GRUBEK_PANTS 9", "GRUBEK_PANTS 12", "GRUBEK_PANTS 15, WOODNAIL 6", "GRUBEK_PANTS 32, WOODNAIL 18, DIRTY_RAT 12"],
        [ITEM.WARRIOR_SHOES] = ["GRUBEK_PANTS 7", "GRUBEK_PANTS 10", "GRUBEK_PANTS 13", "GRUBEK_PANTS 16", "GRUBEK_PANTS 20, WOODNAIL 6", "GRUBEK_PANTS 40, WOODNAIL 18, DIRTY_RAT 12"],
        [ITEM.SPEARLADY_HELMET] = ["TITANIC 3", "TITANIC 6", "TITANIC 9", "TITANIC 12", "TITANIC 15, FLUBBER 6", "TITANIC 30, FLUBBER 18, BOMB_SACK 6000"],
        [ITEM.SPEARLADY_SPEAR] = ["DIRTY_RAT 3", "DIRTY_RAT 6", "DIRTY_RAT 9", "DIRTY_RAT 12", "DIRTY_RAT 15, PILLOW 6", "DIRTY_RAT 30, PILLOW 18, THIRD_WHEEL 4"],
        [ITEM.DOGGY_SNOUT] = ["PILLOW 3", "PILLOW 6", "PILLOW 9", "PILLOW 12", "PILLOW 15, TWOHORN 2", "PILLOW 30, TWOHORN 6, TITANIC 12"],
        [ITEM.ARCHER_BOOTS] = ["OLD_BROOM 1", "OLD_BROOM 2", "OLD_BROOM 9", "OLD_BROOM 12", "OLD_BROOM 16, BACK_HAIRS 6", "OLD_BROOM 35, BACK_HAIRS 18, PILLOW 12"],
        [ITEM.ARCHER_BOW] = ["BACK_HAIRS 3", "BACK_HAIRS 6", "BACK_HAIRS 9", "BACK_HAIRS 12", "BACK_HAIRS 15, DIRTY_RAT 6", "BACK_HAIRS 30, DIRTY_RAT 18, OLD_BROOM 12"],
        [ITEM.VILLAGE_WALL] = ["BACK_HAIRS 1", "DIRTY_RAT 3", "BACK_HAIRS 2, PILLOW 3", "BACK_HAIRS 3, PILLOW 3, THIRD_WHEEL 1", "TITANIC 2, PILLOW 3, THIRD_WHEEL 1", "FLUBBER 6, TITANIC 4, THIRD_WHEEL 1"],
        [ITEM.WATCHTOWER] = ["GRUBEK_PANTS 10, TWOHORN 1", "GRUBEK_PANTS 30, OLD_BROOM 15", "GRUBEK_PANTS 42, FLUBBER 1", "GRUBEK_PANTS 80, OLD_BROOM 30", "GRUBEK_PANTS 90, OLD_BROOM 90", "GRUBEK_PANTS 300, OLD_BROOM 140"],
        [ITEM.ZEPPELIN_WEAPON] = zeppelin,
        [ITEM.ZEPPELIN_ROOF] = zeppelin,
        [ITEM.ZEPPELIN_TURBO] = zeppelin,
        [ITEM.ZEPPELIN_FLAG] = zeppelin,
    };

    /// <summary>The materials and counts of forging rank <paramref name="rank"/>, 1 to 6.</summary>
    public static List<(MATS Material, int Count)> Of(ITEM item, int rank) =>
        ByItem[item][rank - 1].Split(", ").Select(e => e.Split(' ')).Select(p => (Enum.Parse<MATS>(p[0]), int.Parse(p[1]))).ToList();

    /// <summary>
    /// Merges the ranks per material. For WARRIOR_SWORD that is 3 + 6 + 9 + 12 + 15 + 30 = 75
    /// WOODNAIL, 6 + 18 = 24 DIRTY_RAT and 4 THIRD_WHEEL.
    /// </summary>
    public static Dictionary<MATS, int> Total(ITEM item) =>
        Enumerable.Range(1, 6).SelectMany(rank => Of(item, rank)).GroupBy(e => e.Material).ToDictionary(g => g.Key, g => g.Sum(e => e.Count));

    /// <summary>
    /// Replaces the stored counts instead of adding to them, and leaves unlisted materials alone.
    /// The member name serves as the field name, which fits the recipe materials but not Crystals,
    /// whose field is Crystal.
    /// </summary>
    public static void Stock(BrakkaSaveGame save, IEnumerable<KeyValuePair<MATS, int>> counts)
    {
        foreach (var (material, count) in counts) SaveFields.Set(save, material.ToString(), count);
    }
}
