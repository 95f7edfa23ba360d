/*
 * Checks the amounts that globalVariables works out from the save: the reward for dragon damage,
 * the griffin and mushroom benefits, the tap boosts and the sizes of the packs. Each test first
 * puts the state in place, by writing fields of Save or through SetVipLevel and SetAllyLevel from
 * the base class, and then calls the getters. The getters follow the state at the moment of the
 * call, so several tests change a field and ask the same getter again.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class RewardTests : StateTest
{
    // 39,999^2.8; (40,000 x 5)^2.8; (100,000 x 50)^2.8; (300,000 x 500)^3; (500,000 x 2,500)^3.6; (1,000,000 x 5,000)^4.5; rounded.
    [Theory]
    [InlineData(39_999, 7686658285842.0)]
    [InlineData(40_000, 696440450636898.0)]
    [InlineData(100_000, 5.716313149091564e18)]
    [InlineData(300_000, 3.375e24)]
    [InlineData(500_000, 5.60887868650897e32)]
    [InlineData(1_000_000, 4.419417382415922e43)]
    public void Dragon_reward_raises_the_damage_times_its_brackets_multiplier_to_its_exponent(long damage, double reward) =>
        Assert.Equal(reward, globalVariables.GetShenshortDamagaeRewardAmount(damage), reward * 1e-12);

    /// <summary>
    /// Zero and negative damage must end at 0. A bare power with a fractional exponent would give
    /// NaN for a negative base.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void No_damage_earns_no_wood(long damage) =>
        Assert.Equal(0, globalVariables.GetShenshortDamagaeRewardAmount(damage));

    [Fact]
    public void Dragon_reward_doubles_from_vip_level_2_and_follows_the_doggy()
    {
        // (50,000 x 5)^2.8, rounded; doubled by the VIP level and by the doggy at level 10 (1 + 10/100 x 10).
        const double plain = 1300864386565424.0;
        Assert.Equal(plain, globalVariables.GetShenshortDamagaeRewardAmount(50_000), plain * 1e-12);
        SetVipLevel(2);
        Save.HousesLvl = 14;
        Save.DoggyLvl = 10;
        // Two doublings make the factor 4, and the tolerance grows with it, so the relative
        // precision stays at 1e-12.
        Assert.Equal(plain * 4, globalVariables.GetShenshortDamagaeRewardAmount(50_000), plain * 4e-12);
    }

    [Fact]
    public void Griffin_and_mushroom_rewards_of_a_new_game()
    {
        // The big benefit is six times the small one (540 x 6 = 3240, 270 x 6 = 1620).
        Assert.Equal(540, globalVariables.GetWoodPackGriffinSmallBenefit());
        Assert.Equal(3240, globalVariables.GetWoodPackGriffinBigBenefit());
        Assert.Equal(270, globalVariables.GetCrystalPackMushroomSmallBenefit());
        Assert.Equal(1620, globalVariables.GetCrystalPackMushroomBigBenefit());
    }

    [Fact]
    public void Allies_raise_the_griffin_and_mushroom_rewards()
    {
        SetAllyLevel(7);
        // Ally level 7 lifts the griffin by half (540 x 1.5) and leaves the mushroom at its
        // starting 270.
        Assert.Equal(810, globalVariables.GetWoodPackGriffinSmallBenefit());
        Assert.Equal(270, globalVariables.GetCrystalPackMushroomSmallBenefit());
        SetAllyLevel(10);
        Assert.Equal(405 * 5, globalVariables.GetCrystalPackMushroomSmallBenefit());
    }

    [Fact]
    public void A_dragon_fight_adds_a_tenth_of_its_reward_to_the_griffin()
    {
        Save.ShenshortMaxDamage = 39_999;
        Assert.Equal(540, globalVariables.GetWoodPackGriffinSmallBenefit());
        Save.ShenshortMaxDamage = 40_000;
        // The tolerance is absolute: 1e3 on a sum of about 7e13.
        Assert.Equal(540 + 696440450636898.0 / 10, globalVariables.GetWoodPackGriffinSmallBenefit(), 1e3);
    }

    [Theory]
    [InlineData(10, 0, 4)]
    [InlineData(10, 7, 6)]
    [InlineData(11, 0, 8)]
    [InlineData(11, 7, 12)]
    public void Griffin_tap_boost(int houses, int allyLevel, int multiplier)
    {
        Save.HousesLvl = houses;
        if (allyLevel > 0) SetAllyLevel(allyLevel);
        Assert.Equal(multiplier, globalVariables.GetGriffinBonusMultiplier());
    }

    [Fact]
    public void Mushroom_tap_boost()
    {
        Assert.Equal(8, globalVariables.GetMushroomBonusMultiplier());
        SetAllyLevel(10);
        Assert.Equal(12, globalVariables.GetMushroomBonusMultiplier());
    }

    [Theory]
    [InlineData(27, 0, 150, 1)]
    [InlineData(28, 0, 420, 1)]
    [InlineData(35, 0, 420, 1)]
    [InlineData(36, 99_999, 3000, 1)]
    [InlineData(36, 250_000, 3000, 2)]
    [InlineData(42, 0, 10_000, 1)]
    [InlineData(42, 350_000, 10_000, 3)]
    public void Wood_pack_sizes(int quests, long dragonDamage, double multiplier, long dragonFactor)
    {
        Save.QuestsLvl = quests;
        Save.ShenshortMaxDamage = dragonDamage;
        // Read after both fields are set, because the dragon damage also raises this base.
        double griffin = globalVariables.GetWoodPackGriffinSmallBenefit();

        Assert.Equal(griffin * multiplier * dragonFactor, globalVariables.GetWoodPack1Benefit());
        // The comparison is exact, so the factor must stay the float 7.55f; the double 7.55 is a
        // slightly different number.
        Assert.Equal(griffin * multiplier * dragonFactor * 7.55f, globalVariables.GetWoodPack2Benefit());
    }

    [Fact]
    public void Resin_packs() =>
        Assert.Equal((150, 800, 5000), (globalVariables.GetResinPack1Benefit(), globalVariables.GetResinPack2Benefit(),
            globalVariables.GetResinPack3Benefit()));
}
