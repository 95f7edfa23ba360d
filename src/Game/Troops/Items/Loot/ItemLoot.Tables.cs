/*
 * Sets what each kind of loot can yield, and with what chance, as lists of LootObject rows handed
 * to Loot. The methods whose names start with Loot are the way in; the table methods only build
 * rows, with amounts and exploration level read from the game state at the time of the call. The
 * island boss passes its stone as a separate argument beside the rubble row.
 */
using Brakka.Game.State;
using Brakka.Platform.Rendering;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Items.Loot;

// The tables: the treasure goblin's, the zeppelin's islands by exploration level, the island boss's stone.
public partial class ItemLoot
{
    public static readonly Color Common = Color.FromHex("#A0A0A0");
    public static readonly Color Uncommon = Color.FromHex("#F2D230");
    public static readonly Color Rare = Color.FromHex("#3F86D9");
    public static readonly Color Epic = new(138 / 255f, 43 / 255f, 226 / 255f);
    public static readonly Color Legendary = new(1f, 140 / 255f, 0f);

    /// <summary>
    /// PickOne turns these names into MATS values with Enum.Parse, which throws on an unknown name,
    /// so renaming a MATS member means changing it here too.
    /// </summary>
    private static readonly string[] relics = ["RELIC_COMMON", "RELIC_UNCOMMON", "RELIC_RARE", "RELIC_EPIC", "RELIC_LEGENDARY"];

    private static readonly string[] craftingMaterials =
        ["GRUBEK_PANTS", "WOODNAIL", "DIRTY_RAT", "OLD_BROOM", "BACK_HAIRS", "PILLOW", "THIRD_WHEEL", "TWOHORN", "TITANIC", "FLUBBER", "WATER_MELON", "SNAIL"];

    public static void LootTreasureGoblin(MATS loot) => Loot(TreasureGoblinTable(loot), 1, true);

    public static void LootIslandOrEnemy() => Loot(IslandOrEnemyTable(), globalVariables.save.ZEPPELIN_LOOT, false);

    public static void LootEngineerPapers() => Loot([new LootObject(MATS.ENGINEER_PAPER, Rare, 1f, 1)], 1, false);

    public static void LootShamanTotem() => Loot([new LootObject(MATS.SHAMAN_TOTEM, Rare, 1f, 1)], 1, false);

    public static void LootIslandBoss() =>
        Loot([new LootObject(MATS.Rubble, Common, 1f, globalVariables.GetZeppelinLootAmount())], globalVariables.save.ZEPPELIN_LOOT,
            IslandBossStone(globalVariables.save.ZeppelinExplorationLvl), false);

    /// <summary>
    /// The caller's material is as likely as wood, at 0.45 each, and resin takes the remaining 0.1;
    /// the three add up to 1.
    /// </summary>
    public static List<LootObject> TreasureGoblinTable(MATS loot) =>
    [
        new(MATS.Wood, Common, 0.45f, globalVariables.GetWoodPackGriffinBigBenefit()),
        new(loot, Uncommon, 0.45f, 1),
        new(MATS.Harz, Rare, 0.1f, 1),
    ];

    /// <summary>The exploration table of the current exploration level; the last two brackets pick their extra row now.</summary>
    public static List<LootObject> IslandOrEnemyTable()
    {
        var level = globalVariables.save.ZeppelinExplorationLvl;
        var rubble = globalVariables.GetZeppelinLootAmount();
        // The amount is 1 unless given: rubble passes the zeppelin's amount, and the relic of
        // levels 650 to 999 passes 2.
        LootObject Row(MATS item, Color color, float chance, double amount = 1) => new(item, color, chance, amount);
        LootObject Rubble(float chance) => Row(MATS.Rubble, Common, chance, rubble);
        // The first matching arm wins, so each bound is exclusive: level 99 uses the second table
        // and level 100 the third. The chances in each table add up to 1, so raising one row means
        // lowering another.
        return level switch
        {
            < 50 => [Rubble(0.95f), Row(MATS.RELIC_COMMON, Common, 0.05f)],
            < 100 => [Rubble(0.9f), Row(MATS.RELIC_COMMON, Common, 0.05f), Row(MATS.RELIC_UNCOMMON, Uncommon, 0.05f)],
            < 200 => [Rubble(0.85f), Row(MATS.RELIC_COMMON, Common, 0.05f), Row(MATS.RELIC_UNCOMMON, Uncommon, 0.05f), Row(MATS.RELIC_RARE, Rare, 0.05f)],
            < 300 => [Rubble(0.9f), Row(MATS.RELIC_UNCOMMON, Uncommon, 0.05f), Row(MATS.RELIC_RARE, Rare, 0.05f)],
            < 400 => [Rubble(0.95f), Row(MATS.RELIC_EPIC, Epic, 0.05f)],
            < 500 => [Rubble(0.94f), Row(MATS.RELIC_EPIC, Epic, 0.05f), Row(MATS.RELIC_LEGENDARY, Legendary, 0.01f)],
            < 650 => [Rubble(0.95f), Row(MATS.RELIC_LEGENDARY, Legendary, 0.05f)],
            < 1000 => [Rubble(0.95f), Row(PickOne(relics), Legendary, 0.05f, 2)],
            _ => [Rubble(0.97f), Row(PickOne(craftingMaterials), Legendary, 0.03f)],
        };
    }

    public static LootObject IslandBossStone(int explorationLevel)
    {
        // The bounds are inclusive here, unlike those of the exploration table: level 90 still
        // gives the common stone, 91 the uncommon one, and everything above 360 the legendary one.
        var (stone, color) = explorationLevel switch
        {
            <= 90 => (MATS.STONE_COMMON, Common),
            <= 180 => (MATS.STONE_UNCOMMON, Uncommon),
            <= 270 => (MATS.STONE_RARE, Rare),
            <= 360 => (MATS.STONE_EPIC, Epic),
            _ => (MATS.STONE_LEGENDARY, Legendary),
        };
        return new LootObject(stone, color, 1f, 1);
    }

    /// <summary>
    /// names.Length is passed as the upper bound, so rangeSource has to exclude it, or the index
    /// would run past the array.
    /// </summary>
    private static MATS PickOne(string[] names) => Enum.Parse<MATS>(names[rangeSource(0, names.Length)]);
}
