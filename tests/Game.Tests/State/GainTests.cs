/*
 * Pins what taps, orcs and stores yield for given levels, bonuses and multipliers. The tests set
 * levels in the save, or tapMultiplier directly, then ask globalVariables for a gain or a single
 * multiplier. Gains are products of several factors, so the expected values are often written as
 * products to show which factor each part comes from.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class GainTests : StateTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(15, 15)]
    [InlineData(16, 16)]
    [InlineData(41, 1251)]
    [InlineData(42, 2116)]
    public void Axe_gain_uses_the_level_itself_where_the_power_falls_below_it(int level, double gain) =>
        Assert.Equal(gain, globalVariables.GetAxeGainByLevel(level));

    /// <summary>
    /// The rows fit (gold axe + bonus) * 2: at VIP 5 it is (1 + 4) * 2 = 10, at VIP 9 it is (4 + 8)
    /// * 2 = 24. At VIP 2 the bonus is still 0 and the doubling already applies.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 4, 8)]
    [InlineData(5, 1, 10)]
    [InlineData(9, 4, 24)]
    public void Axe_gain_adds_the_vip_bonus_to_the_gold_axe_and_doubles_from_vip_level_2(int vip, int goldAxe, double gain)
    {
        SetVipLevel(vip);
        Save.GoldAxe = goldAxe;
        Assert.Equal(gain, globalVariables.GetAxeGainByLevel(1));
    }

    [Fact]
    public void Doggy_and_spear_lady_multiply_the_axe_gain_once_the_village_has_grown()
    {
        Save.HousesLvl = 14;
        // GetAxeGainByLevel takes just the axe level, so the troop levels must reach it through
        // the save, although GetDoggyMultiplier is given its level as an argument.
        Save.DoggyLvl = 10;
        Save.SpearLadyLvl = 5;

        Assert.Equal(2f, globalVariables.GetDoggyMultiplier(10));
        Assert.Equal(2f, globalVariables.GetSpearLadyMultiplier());
        Assert.Equal(1251 * 2 * 2, globalVariables.GetAxeGainByLevel(41));
    }

    /// <summary>
    /// Equality is exact, so the result must match the float literals to the last bit. Between
    /// houses 13 and 14 the doggy factor switches on, while the spear lady keeps 1.2.
    /// </summary>
    [Theory]
    [InlineData(13, 1f, 1.2f)]
    [InlineData(14, 1.09f, 1.2f)]
    public void Level_multipliers_in_single_precision(int houses, float doggy, float spearLady)
    {
        Save.HousesLvl = houses;
        Save.SpearLadyLvl = 1;
        Assert.Equal(doggy, globalVariables.GetDoggyMultiplier(3));
        Assert.Equal(spearLady, globalVariables.GetSpearLadyMultiplier());
    }

    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(1, 0, 1.3f)]
    [InlineData(1, 2, 1.4f)]
    public void Oger_multiplier_counts_once_the_oger_is_recruited(int ogerLevel, int previewLevel, float multiplier)
    {
        Save.OgerLvl = ogerLevel;
        Assert.Equal(multiplier, globalVariables.GetOgerMultiplier(previewLevel));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(5, 2f)]
    [InlineData(1, 1.2f)]
    public void Engineer_multiplier(int level, float multiplier)
    {
        Save.EngineerLvl = level;
        Assert.Equal(multiplier, globalVariables.GetEngineerMultiplier());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    [InlineData(8, 8)]
    [InlineData(1, 1)]
    public void Orc_gain_uses_the_level_itself_where_the_power_falls_below_it(int level, double gain) =>
        Assert.Equal(gain, globalVariables.GetOrcGainByLevel(level));

    /// <summary>
    /// The gain falls from 1 at level 0 to 0 at level 1 before it rises, so level 0 does not mean
    /// no income.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Crystal_orc_gain_is_nothing_at_level_1(int level, double gain) =>
        Assert.Equal(gain, globalVariables.GetCrystalOrcGainByLevel(level));

    [Fact]
    public void Passive_gain_and_oger_raise_the_crystal_orcs()
    {
        Save.CRYSTALPILE_PASSIVE_GAIN = 50;
        Save.OgerLvl = 1;
        // The factors are the level 2 gain, the 50 percent passive gain and the oger. The product
        // runs in double, but 1.35f keeps its float rounding; writing 1.35 would give another
        // number.
        Assert.Equal(2 * (double)1.5f * 1.35f, globalVariables.GetCrystalOrcGainByLevel(2));
    }

    [Fact]
    public void Crystal_tap_gain_has_no_vip_doubling_but_ally_level_8_gives_five_times()
    {
        SetVipLevel(5);
        Assert.Equal(5, globalVariables.GetCrystalGainByLevel(1));
        SetAllyLevel(8);
        // VIP level 5 is still in force here, so the ally factor works on the 5 from above: 5 * 5
        // = 25.
        Assert.Equal(25, globalVariables.GetCrystalGainByLevel(1));
    }

    [Fact]
    public void Store_caps_hold_270_gains_of_each()
    {
        Assert.Equal(540, globalVariables.GetAxeBrosMaxWood(1, 1));
        Assert.Equal(270 * 2 + 270 * 2, globalVariables.GetCrystalSiloMaxCrystals(2, 2));
    }

    [Fact]
    public void Tap_power_multiplies_by_the_combo()
    {
        globalVariables.tapMultiplier = 3;
        Save.AxeUpgradeLvl = 41;
        Assert.Equal(3 * 1251, globalVariables.GetTapPower());
        Assert.Equal(3, globalVariables.GetTapPowerCrystal());
        // The combo of 3 raises both tap powers but leaves the gains over time at their plain
        // values.
        Assert.Equal(1, globalVariables.GetOrcsGainOverTime());
        Assert.Equal(0, globalVariables.GetCrystalOrcsGainOverTime());
    }
}
