/*
 * Checks the health and damage formulas of the troops by writing levels into the save and
 * comparing what globalVariables returns with fixed numbers. StateTest supplies Save and
 * SetAllyLevel, so a test sets just the fields its case depends on and leaves the rest as the base
 * class has them.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class CombatTests : StateTest
{
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(2, 0, 20)]
    [InlineData(0, 6, 13)]
    [InlineData(0, 5, 10)]
    public void Warrior_health(int armor, int allyLevel, int health)
    {
        Save.WARRIOR_ARMOR = armor;
        // Rows with ally level 0 skip the helper and run with the ally state StateTest starts
        // from.
        if (allyLevel > 0) SetAllyLevel(allyLevel);
        Assert.Equal(health, globalVariables.GetWarriorHealth(1));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(7, 0, 2)]
    [InlineData(0, 5, 2)]
    public void Warrior_damage_rounds_up(int redOrcs, int allyLevel, int damage)
    {
        Save.RedorcsLetter = redOrcs;
        if (allyLevel > 0) SetAllyLevel(allyLevel);
        Assert.Equal(damage, globalVariables.GetWarriorDamage(1));
    }

    [Fact]
    public void Troop_damage_without_shaman()
    {
        Assert.Equal(3, globalVariables.GetArcherDamage(1));
        Assert.Equal(28, globalVariables.GetSpearLadyDamage(1));
        Assert.Equal(155, globalVariables.GetDoggyDamage(25));
        Assert.Equal(156, globalVariables.GetDoggyDamage(26));
        Assert.Equal(28, globalVariables.GetEngineerDamage(1));
        Assert.Equal(1000, globalVariables.GetOgerDamage(0));
        Assert.Equal(180, globalVariables.GetShamanDamage(0));
    }

    /// <summary>
    /// Measured against the 28 without a shaman: level 10 gives 28 * 1.5 = 42, level 20 gives 28 *
    /// 2 = 56, and level 1 gives 29.4, which must come out as 30.
    /// </summary>
    [Theory]
    [InlineData(10, 42)]
    [InlineData(20, 56)]
    [InlineData(1, 30)]
    public void The_shaman_bonus_grows_with_every_shaman_level(int shamanLevel, int spearLadyDamage)
    {
        Save.ShamanLvl = shamanLevel;
        Assert.Equal(spearLadyDamage, globalVariables.GetSpearLadyDamage(1));
    }

    [Theory]
    [InlineData(10, 300)]
    [InlineData(1, 192)]
    public void The_shaman_uses_its_own_level(int level, int damage)
    {
        // A stored level of 40 must not leak in: the result follows the argument, 180 + 10 * 12 =
        // 300.
        Save.ShamanLvl = 40;
        Assert.Equal(damage, globalVariables.GetShamanDamage(level));
    }

    [Fact]
    public void The_archer_bow_adds_five_percent_per_rank()
    {
        Save.ARCHER_BOW = 2;
        Assert.Equal(33, globalVariables.GetArcherDamage(10));
    }
}
