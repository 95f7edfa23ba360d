/*
 * Computes what the next level of each hero, building and quest costs from the levels in the
 * current save. Most prices go through LevelPrice, which grows exponentially with the level and
 * applies the VIP discount; the oger, zeppelin, diplomacy and crystal mine prices bypass it. The
 * methods change no saved state, but the quest ones also hand back a resin price through a ref
 * parameter.
 */
using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// Prices of the next level of every upgradeable thing. Only the level prices are halved at VIP level 7.
public static partial class globalVariables
{
    /// <summary>
    /// The oger curve is still below this at level 16 and past it at level 18, where the price
    /// stops growing.
    /// </summary>
    private const double OgerPriceCap = 5.38359e20;

    public static double GetAxeUpgradePrice() => LevelPrice(1.4f, save.AxeUpgradeLvl, 70);
    public static double GetCrystalUpgradePrice() => LevelPrice(1.5, save.CrystalUpgradeLvl, 500);
    public static double GetOrcsUpgradePrice() => LevelPrice(1.46f, save.OrcsUpgradeLvl, 55);
    public static double GetCrystalOrcsUpgradePrice() => LevelPrice(1.5, save.CrystalOrcsUpgradeLvl, 1600);
    public static double GetWarriorUpgradePrice() => LevelPrice(2, save.WarriorLvl, 1000);
    public static double GetArcherUpgradePrice() => LevelPrice(1.9f, save.ArcherLvl, 1000);
    public static double GetDoggyUpgradePrice() => LevelPrice(1.45f, save.DoggyLvl, 16_000_000);
    public static double GetEngineerUpgradePrice() => LevelPrice(2.5, save.EngineerLvl, 1000);
    public static double GetShamanUpgradePrice() => LevelPrice(1.9f, save.ShamanLvl, 8_000_000);

    public static double GetSpearLadyUpgradePrice()
    {
        double price = LevelPrice(1.9f, save.SpearLadyLvl, 8_000_000);
        // Stacks with the VIP discount in LevelPrice, so a player with both pays a quarter.
        return GetAllyLevel() >= 3 ? price / 2 : price;
    }

    public static double GetBuildingUpgradePrice()
    {
        int level = save.HousesLvl;
        // Base and factor change together, so prices jump between brackets: level 5 gives about
        // 51,536 and level 6 about 1,480,359.
        var (b, k) = level switch
        {
            <= 5 => (2.2f, 1000),
            <= 9 => (2.3f, 10_000),
            <= 14 => (4.2f, 10),
            _ => (4.2f, 100),
        };
        return LevelPrice(b, level, k);
    }

    public static double GetDiplomacyBuildingPrice() => 10_000_000_000;

    public static double GetOgerUpgradePrice()
    {
        double exponent = save.OgerLvl * 1.13f;
        // The flat part dominates early, as the power is only about 17 at level 1. The cap comes
        // last so that it bounds the whole sum.
        return Math.Min(Round(Math.Pow(12, exponent)) + 10_000_000, OgerPriceCap);
    }

    public static double GetZeppelinUpgradePrice()
    {
        // Only the exact limits 100 and 110 have their own base; any other value takes the
        // steepest.
        double b = save.ZeppelinCurrentLimit switch
        {
            100 => 1.39f,
            110 => 1.54f,
            _ => 1.68f,
        };
        return Round(Math.Pow(b, save.ZeppelinLvl)) - 6;
    }

    public static double GetQuestsUpgradePrice(ref int resin) => GetQuestUpgradePriceByLevel(save.QuestsLvl, ref resin);

    /// <summary>The wood price of the quest after <paramref name="lvl"/> finished ones; from level 14 on
    /// it also sets the resin price, below that <paramref name="resin"/> keeps what the caller passed.</summary>
    public static double GetQuestUpgradePriceByLevel(int lvl, ref int resin)
    {
        var (b, k) = lvl switch
        {
            <= 5 => (2.5, 6000.0),
            <= 8 => (2.5195f, 4100.0),
            <= 13 => (2.051f, 23356.1f),
            <= 25 => (1.25, 44_000_000.0),
            <= 35 => (1.6f, 1_000_000.0),
            _ => (2.3f, 10.0),
        };
        // Counting from 13 makes level 14 the first power, 1.05 before rounding. The VIP discount
        // below halves the wood only, not this.
        if (lvl >= 14) resin = (int)Round(Math.Pow(1.05f, lvl - 13));
        double price = Round(Math.Pow(b, lvl) * k);
        return GetVipLevel(true) >= 7 ? price / 2 : price;
    }

    public static int GetQuestsUpgradePriceCrystalMines(ref int resin)
    {
        resin = 0;
        // Counts the levels from the current limit on, including the limit itself: with limit 20,
        // level 22 costs 3 * 150 = 450 and level 19 or lower costs 0.
        return Math.Max(save.QuestsLvl - questsCurrentLimit + 1, 0) * 150;
    }

    public static int GetQuestUpgradePriceCrystalMinesByLevel(int lvl, ref int resin)
    {
        // Clears whatever the caller held, since this price has no resin part.
        resin = 0;
        return lvl * 150;
    }

    /// <summary>
    /// Takes the current level, not the one being bought. Bases given as float literals are widened
    /// to double, so 1.4f is slightly below 1.4, and dropping the suffix would shift high-level
    /// prices.
    /// </summary>
    private static double LevelPrice(double b, int level, double k)
    {
        double price = Round(Math.Pow(b, level) * k);
        return GetVipLevel(true) >= 7 ? price / 2 : price;
    }
}
