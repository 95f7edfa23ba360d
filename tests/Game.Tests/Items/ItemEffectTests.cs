/*
 * Checks how forged ranks turn into combat numbers. The tests write ranks through the Save
 * inherited from StateTest and then read ItemEffects, which is static and is handed no save, so it
 * depends on the same current save. Rank 0 stands for an unforged item.
 */
using Brakka.Game.Tests.State;
using Brakka.Game.Troops.Smithy;

namespace Brakka.Game.Tests.Items;

public sealed class ItemEffectTests : StateTest
{
    /// <summary>
    /// The bonus is half the damage, times the shield rank, times the gloves factor: ranks 3 and 4
    /// give 10 * 0.5 * 3 * 3.5 = 52.5, which must come out as 53. Without gloves the factor is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, 0)]
    [InlineData(1, 0, 1f, 5)]
    [InlineData(1, 1, 2f, 10)]
    [InlineData(3, 4, 3.5f, 53)]
    [InlineData(6, 6, 4.5f, 135)]
    public void A_shield_bash_adds_half_a_rank_of_damage_times_the_gloves_factor(int shield, int gloves, float factor, int bonus)
    {
        Save.WARRIOR_SHIELD = shield;
        Save.WARRIOR_GLOVES = gloves;

        Assert.Equal(factor, ItemEffects.GlovesFactor);
        Assert.Equal(bonus, ItemEffects.ShieldBashBonus(10));
        Assert.Equal(shield >= 1, ItemEffects.HasShieldBash);
    }

    /// <summary>
    /// 80% of the damage passes at rank 0 and ten points less per rank, so 33 at rank 4 becomes 33
    /// * 0.4 = 13.2, shown as 13.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 80)]
    [InlineData(1, 100, 70)]
    [InlineData(2, 100, 60)]
    [InlineData(4, 33, 13)]
    public void The_shoes_unlock_the_shield_wall_and_thin_the_damage_through_it(int shoes, int damage, int taken)
    {
        Save.WARRIOR_SHOES = shoes;
        Assert.Equal(shoes >= 1, ItemEffects.ShieldSkillUnlocked);
        Assert.Equal(taken, ItemEffects.ShieldWallDamage(damage));
    }

    [Fact]
    public void The_troop_items_read_their_ranks()
    {
        Save.ARCHER_BOW = 2;
        Save.ARCHER_BOOTS = 5;
        Save.SPEARLADY_SPEAR = 3;
        Save.SPEARLADY_HELMET = 4;
        Save.DOGGY_SNOUT = 6;
        Save.WARRIOR_SWORD = 2;

        Assert.True(ItemEffects.FireArrows);
        // Half of 15 loses its fraction before the rank multiplies it; multiplying first would
        // give 15, not 14.
        Assert.Equal(2 * 7, ItemEffects.FireArrowBonus(15));
        Assert.Equal(2.5f, ItemEffects.ArcherReplayTimeScale, 5);
        Assert.Equal(0.19f, ItemEffects.SpearPierceBoostPerTap, 5);
        Assert.Equal(3.3f, ItemEffects.SpearPierceSeconds, 5);
        Assert.Equal(0.6f, ItemEffects.DoggyStunChance, 5);
        Assert.Equal(10, ItemEffects.RagingAttackBonus(10));
        Assert.True(ItemEffects.SwordSkillUnlocked && ItemEffects.RageParticlesActive && ItemEffects.ArcherHasShoes && ItemEffects.SpearPierceCharges);
    }

    [Fact]
    public void Unforged_items_give_no_effect()
    {
        Assert.False(ItemEffects.FireArrows || ItemEffects.SwordSkillUnlocked || ItemEffects.ShieldSkillUnlocked || ItemEffects.SpearPierceCharges);
        Assert.Equal(0, ItemEffects.DoggyStunChance);
        Assert.Equal(1, ItemEffects.ArcherReplayTimeScale);
        Assert.Equal(2.5f, ItemEffects.SpearPierceSeconds);
    }
}
