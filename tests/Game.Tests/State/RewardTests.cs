namespace Brakka.Game.Tests.State;

public class RewardTests : StateTest
{
    [Theory]
    [InlineData(39_999, 39_999)]
    [InlineData(40_000, 200_000)]
    [InlineData(100_000, 5_000_000)]
    public void Dragon_reward_scales_the_damage_by_its_bracket(long damage, double scaled) =>
        Assert.Equal(Math.Round(Math.Pow(scaled, 2.8)), globalVariables.GetShenshortDamagaeRewardAmount(damage));

    [Theory]
    [InlineData(300_000, 500, 3.0)]
    [InlineData(500_000, 2500, 3.6)]
    [InlineData(1_000_000, 5000, 4.5)]
    public void Dragon_reward_exponent_rises_with_the_damage(long damage, long multiplier, double exponent) =>
        Assert.Equal(Math.Round(Math.Pow(damage * multiplier, exponent)), globalVariables.GetShenshortDamagaeRewardAmount(damage));

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void No_damage_earns_no_wood(long damage) =>
        Assert.Equal(0, globalVariables.GetShenshortDamagaeRewardAmount(damage));

    [Fact]
    public void Dragon_reward_doubles_from_vip_level_2_and_follows_the_doggy()
    {
        double plain = globalVariables.GetShenshortDamagaeRewardAmount(50_000);
        SetVipLevel(2);
        Save.HousesLvl = 14;
        Save.DoggyLvl = 10;
        Assert.Equal(plain * 2 * 2, globalVariables.GetShenshortDamagaeRewardAmount(50_000));
    }

    [Fact]
    public void Griffin_and_mushroom_rewards_of_a_new_game()
    {
        Assert.Equal(540, globalVariables.GetWoodPackGriffinSmallBenefit());
        Assert.Equal(3240, globalVariables.GetWoodPackGriffinBigBenefit());
        Assert.Equal(270, globalVariables.GetCrystalPackMushroomSmallBenefit());
        Assert.Equal(1620, globalVariables.GetCrystalPackMushroomBigBenefit());
    }

    [Fact]
    public void Allies_raise_the_griffin_and_mushroom_rewards()
    {
        SetAllyLevel(7);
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
        Assert.Equal(540 + globalVariables.GetShenshortDamagaeRewardAmount(40_000) / 10,
            globalVariables.GetWoodPackGriffinSmallBenefit());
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
        double griffin = globalVariables.GetWoodPackGriffinSmallBenefit();

        Assert.Equal(griffin * multiplier * dragonFactor, globalVariables.GetWoodPack1Benefit());
        Assert.Equal(griffin * multiplier * dragonFactor * 7.55f, globalVariables.GetWoodPack2Benefit());
    }

    [Fact]
    public void Resin_packs() =>
        Assert.Equal((150, 800, 5000), (globalVariables.GetResinPack1Benefit(), globalVariables.GetResinPack2Benefit(),
            globalVariables.GetResinPack3Benefit()));
}
