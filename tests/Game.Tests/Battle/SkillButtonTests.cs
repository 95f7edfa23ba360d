/*
 * Checks the battle buttons: the two rage skills, the meat and the shield bash prompt. A rage
 * skill lights up when the hero's rage event reports enough, and a click makes the hero act,
 * spends the rage and starts a cooldown. The tests raise that event themselves and click through
 * code, so no fight is needed.
 */
using Brakka.Game.Battle;
using Brakka.Platform.Timing;

namespace Brakka.Game.Tests.Battle;

public sealed class SkillButtonTests : BattleTest
{
    /// <summary>
    /// Writes the item ranks before the hero is made, since they decide which skills are unlocked.
    /// Level 10 gives him 100 health.
    /// </summary>
    private (OrcWarrior Hero, SwordSkill Sword, ShieldSkill Wall) Ready(int sword = 1, int shoes = 1)
    {
        (Save.WARRIOR_SWORD, Save.WARRIOR_SHOES, Save.WarriorLvl) = (sword, shoes, 10);
        var hero = MakeHero();
        return (hero, Find<SwordSkill>(), Find<ShieldSkill>());
    }

    private static T Find<T>() where T : class => Platform.Objects.EngineObject.FindObjectOfType<T>(includeInactive: true)!;

    /// <summary>
    /// Takes two steps: the bar holds the rage that a skill spends, while the event is what tells
    /// the buttons. Setting only the bar would leave the buttons with their old state.
    /// </summary>
    private static void GiveRage(OrcWarrior hero, float rage)
    {
        hero.rageBar!.SetValueImmediately(rage);
        OrcWarrior.RaiseRage(rage);
    }

    /// <summary>
    /// The costs are 0.3 for the sword and 0.4 for the wall, and having exactly the cost is enough.
    /// </summary>
    [Theory]
    [InlineData(0.29f, false, false)]
    [InlineData(0.3f, true, false)]
    [InlineData(0.39f, true, false)]
    [InlineData(0.4f, true, true)]
    public void A_rage_skill_lights_up_once_the_rage_reaches_its_cost(float rage, bool sword, bool wall)
    {
        var (hero, swordSkill, wallSkill) = Ready();
        GiveRage(hero, rage);
        Assert.Equal(sword, swordSkill.hasEnoughRage);
        Assert.Equal(wall, wallSkill.hasEnoughRage);
    }

    [Fact]
    public void Without_its_item_a_skill_stays_locked_for_the_battle()
    {
        var (hero, sword, _) = Ready(sword: 0, shoes: 1);
        Assert.False(sword.isUnlocked);
        Assert.Equal(0.05f, sword.cooldown!.FillAmount, 3);
        sword.Click();
        Assert.False(hero.isRaging);
    }

    [Fact]
    public void A_used_skill_cools_down_twelve_seconds_and_ends_grey_when_rage_is_short()
    {
        var (hero, sword, _) = Ready();
        GiveRage(hero, 0.5f);
        sword.Click();
        Assert.True(hero.isRaging);
        Assert.Equal(0.2f, hero.rageBar!.TargetValue, 3);
        Assert.False(sword.button!.Interactable);
        // The charge is cleared and plenty of rage given, so only the cooldown can be what refuses
        // the second click.
        hero.isRaging = false;
        GiveRage(hero, 0.9f);
        sword.Click();
        Assert.False(hero.isRaging);
        // Rage drops below the cost of 0.3 before the twelve seconds are up. The button becomes
        // interactable again all the same, and only its grey colour shows that the rage is short.
        hero.rageBar.SetValueImmediately(0.1f);
        OrcWarrior.RaiseRage(0.1f);
        Host.RunFor(12.1);
        Assert.True(sword.button.Interactable);
        Assert.Equal(RageSkill.Grey, sword.cooldown!.Color);
    }

    [Fact]
    public void The_sword_does_nothing_while_a_raged_swing_is_charged()
    {
        var (hero, sword, _) = Ready();
        hero.isRaging = true;
        GiveRage(hero, 1);
        sword.Click();
        // The bar is still full, so the refused click cost no rage.
        Assert.Equal(1, hero.rageBar!.TargetValue, 3);
    }

    [Theory]
    [InlineData(0, "00 / 10")]
    [InlineData(7, "07 / 10")]
    [InlineData(10, "10 / 10")]
    public void The_meat_counter_reads_the_stock_over_the_limit(int meat, string shown)
    {
        Ready();
        var skill = Find<MeatSkill>();
        skill.MeatTextAmountUpdate(meat);
        Assert.Equal(shown, skill.meatAmountNumber!.Text);
    }

    [Fact]
    public void Eating_heals_the_hurt_hero_and_costs_one_meat_but_not_at_full_health()
    {
        var (hero, _, _) = Ready();
        Save.MeatAmount = 2;
        var skill = Find<MeatSkill>();
        var eaten = 0;
        MeatSkill.Eat count = () => eaten++;
        Listen(() => MeatSkill.OnEat += count, () => MeatSkill.OnEat -= count);
        // At full health the click is refused and the meat stays at 2.
        skill.Click();
        Assert.Equal(2, Save.MeatAmount);
        hero.TakeDamage(60, false, false, false, false);
        Host.RunFor(2);
        skill.Click();
        // From 100 health the hit leaves 40. A third of 100, rounded down to 33, brings him to 73.
        Assert.Equal(73, hero.currentHealth);
        Assert.Equal(1, Save.MeatAmount);
        Assert.Equal(1, eaten);
        Assert.Equal("01 / 10", skill.meatAmountNumber!.Text);
    }

    [Fact]
    public void The_bash_prompt_stays_a_second_and_a_half_of_real_time_and_a_tap_makes_the_hero_bash()
    {
        var (hero, _, _) = Ready();
        var bash = Find<ShieldBash>();
        // Runs the game at half speed to tell the clocks apart. In game time only 0.8 seconds
        // would pass in the 1.6 measured here, and the prompt would still be open.
        Time.TimeScale = 0.5f;
        bash.Init();
        Assert.True(bash.canTrigger);
        Host.RunFor(1.4);
        Assert.True(bash.canTrigger);
        Host.RunFor(0.2);
        Assert.False(bash.canTrigger);
        Time.TimeScale = 1;
        Host.RunFor(0.5);
        bash.Init();
        bash.OnClick();
        Assert.True(hero.isShieldBashing);
        Assert.False(bash.obj!.GameObject.ActiveSelf);
    }
}
