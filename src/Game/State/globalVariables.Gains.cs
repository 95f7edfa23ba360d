using static Brakka.Game.State.Formulas.BalanceMath;

namespace Brakka.Game.State;

// Production per tap and per tick, the level multipliers and the caps of the two stores.
public static partial class globalVariables
{
    /// <summary>Production factor of the doggy once the village reaches level 14.</summary>
    /// <summary>The houses level from which the dog's level raises the wood it brings.</summary>
    public const int DoggyRewardHousesLvl = 14;

    public static float GetDoggyMultiplier(int lvl) => save.HousesLvl >= DoggyRewardHousesLvl ? 1 + lvl / 100f * lvl : 1;

    public static float GetEngineerMultiplier() => 1 + save.EngineerLvl / 100f * 20;

    public static float GetOgerMultiplier(int lvl) => save.OgerLvl >= 1 ? 1 + (lvl * 5 + 30) / 100f : 1;

    public static float GetSpearLadyMultiplier() => save.HousesLvl >= 7 ? 1 + save.SpearLadyLvl / 100f * 20 : 1;

    public static double GetAxeGainByLevel(int lvl)
    {
        double rounded = Round(Math.Pow(lvl <= 41 ? 1.19f : 1.2f, lvl));
        int axe = save.GoldAxe + VipTapBonus();
        int doubling = VipDoubling();
        float spearLady = GetSpearLadyMultiplier();
        float doggy = GetDoggyMultiplier(save.DoggyLvl);
        // Low levels would round below the level itself, so they earn the level, in single precision.
        if (rounded >= lvl) return rounded * spearLady * doggy * axe * doubling;
        return lvl * spearLady * doggy * axe * doubling;
    }

    public static double GetOrcGainByLevel(int lvl)
    {
        double rounded = Round(Math.Pow(1.3f, lvl));
        float doggy = GetDoggyMultiplier(save.DoggyLvl);
        if (rounded >= lvl) return rounded * doggy * VipDoubling();
        return doggy * lvl * VipDoubling();
    }

    public static double GetCrystalGainByLevel(int lvl)
    {
        double rounded = Round(Math.Pow(1.42f, lvl));
        int allyFactor = GetAllyLevel() >= 8 ? 5 : 1;
        return rounded * (save.GoldAxe + VipTapBonus()) * allyFactor * GetOgerMultiplier(save.OgerLvl);
    }

    public static double GetCrystalOrcGainByLevel(int lvl)
    {
        if (lvl == 1) return 0;
        float passive = 1 + save.CRYSTALPILE_PASSIVE_GAIN / 100f;
        return Round(Math.Pow(1.4f, lvl)) * passive * GetOgerMultiplier(save.OgerLvl);
    }

    /// <summary>The timber brothers hold 270 ticks of the orcs' gain and 270 taps.</summary>
    public static double GetAxeBrosMaxWood(int orcLevel, int axeLevel) =>
        GetOrcGainByLevel(orcLevel) * 6 * 3 * 15 + GetAxeGainByLevel(axeLevel) * 6 * 3 * 15;

    public static double GetCrystalSiloMaxCrystals(int crystalOrcsLevel, int crystalLevel) =>
        GetCrystalOrcGainByLevel(crystalOrcsLevel) * 6 * 3 * 15 + GetCrystalGainByLevel(crystalLevel) * 6 * 3 * 15;

    public static double GetTapPower() => GetAxeGainByLevel(save.AxeUpgradeLvl) * tapMultiplier;

    public static double GetTapPowerCrystal() => GetCrystalGainByLevel(save.CrystalUpgradeLvl) * tapMultiplier;

    public static double GetOrcsGainOverTime() => GetOrcGainByLevel(save.OrcsUpgradeLvl);

    public static double GetCrystalOrcsGainOverTime() => GetCrystalOrcGainByLevel(save.CrystalOrcsUpgradeLvl);

    private static int VipTapBonus()
    {
        int vipLevel = GetVipLevel(true);
        return vipLevel >= 9 ? 8 : vipLevel >= 5 ? 4 : 0;
    }

    private static int VipDoubling() => GetVipLevel(true) >= 2 ? 2 : 1;
}
