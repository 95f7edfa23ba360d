/*
 * Works out how much wood, crystal and resin the rewards and packs give, without paying anything
 * out. The small griffin and mushroom benefits are the base amounts, taken from the player's
 * production levels and ally level. The big benefits and the wood packs are multiples of them, so
 * a change to a small benefit carries through to those.
 */
using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// The dragon reward, the griffin and mushroom rewards and the bought packs.
public static partial class globalVariables
{
    /// <summary>Wood for a damage dealt to the dragon; no damage (or a negative one) earns nothing.</summary>
    public static double GetShenshortDamagaeRewardAmount(long damage)
    {
        if (damage <= 0) return 0;
        // The first matching tier wins, so the thresholds must stay in descending order.
        var (multiplier, exponent) = damage switch
        {
            >= 1_000_000 => (5000L, 4.5),
            >= 500_000 => (2500L, 3.6),
            >= 300_000 => (500L, 3.0),
            >= 100_000 => (50L, 2.8),
            >= 40_000 => (5L, 2.8),
            _ => (1L, 2.8),
        };
        // The multiplier goes inside the power, so its effect is larger than it looks: reaching
        // 40,000 damage multiplies the reward by 5^2.8, about 90.
        double scaled = damage * multiplier;
        return VipDoubling() * (Round(Math.Pow(scaled, exponent)) * GetDoggyMultiplier(save.DoggyLvl));
    }

    public static double GetWoodPackGriffinSmallBenefit()
    {
        double allyFactor = GetAllyLevel() >= 7 ? 1.5 : 1;
        double wood = allyFactor * GetAxeBrosMaxWood(save.OrcsUpgradeLvl, save.AxeUpgradeLvl);
        // A tenth of the reward for the best dragon damage is added after the ally factor, so the
        // ally bonus does not raise this part.
        if (save.ShenshortMaxDamage >= 40_000) wood += GetShenshortDamagaeRewardAmount(save.ShenshortMaxDamage) / 10;
        return wood;
    }

    public static double GetWoodPackGriffinBigBenefit() => GetWoodPackGriffinSmallBenefit() * 6;

    public static double GetCrystalPackMushroomSmallBenefit()
    {
        double allyFactor = GetAllyLevel() >= 10 ? 1.5 : 1;
        return allyFactor * GetCrystalSiloMaxCrystals(save.CrystalOrcsUpgradeLvl, save.CrystalUpgradeLvl);
    }

    public static double GetCrystalPackMushroomBigBenefit() => GetCrystalPackMushroomSmallBenefit() * 6;

    public static int GetGriffinBonusMultiplier()
    {
        bool allied = GetAllyLevel() >= 7;
        // Houses level 10 still gets the lower pair; the doubled one starts at 11.
        if (save.HousesLvl <= 10) return allied ? 6 : 4;
        return allied ? 12 : 8;
    }

    public static int GetMushroomBonusMultiplier() => GetAllyLevel() >= 10 ? 12 : 8;

    public static double GetWoodPack1Benefit()
    {
        int quests = save.QuestsLvl;
        double griffin = GetWoodPackGriffinSmallBenefit();
        if (quests < 28) return griffin * 150;
        if (quests < 36) return griffin * 420;
        // Whole-number division: a record of 250,000 gives 2, and anything under 200,000 gives 1.
        // The minimum of 1 keeps a low record from making the pack worth nothing.
        long dragonFactor = Math.Max(save.ShenshortMaxDamage / 100_000, 1);
        // The dragon factor applies only from quest level 36 on; the earlier returns skip it.
        return griffin * (quests < 42 ? 3000 : 10_000) * dragonFactor;
    }

    public static double GetWoodPack2Benefit() => GetWoodPack1Benefit() * 7.55f;

    public static int GetResinPack1Benefit() => 150;
    public static int GetResinPack2Benefit() => 800;
    public static int GetResinPack3Benefit() => 5000;
}
