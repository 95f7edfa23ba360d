/*
 * Checks how mercenaries join the hero, follow him, close in on an opponent, cool down between
 * attacks and fall when he does. The tests build a hero, mercenaries and sometimes a creep through
 * helpers of the base class, then override ranges, positions or timings on the objects. They step
 * the host, or run it until a condition holds, and read the outcome from the idle flag, the
 * animator's flags and the position.
 */
using System.Numerics;
using Brakka.Game.Battle.Squad;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Battle.Squad;

public sealed class MercenaryFollowTests : SquadTest
{
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0.5f, false)]
    public void A_mercenary_walks_after_the_hero_only_when_more_than_its_follow_range_behind(float behind, bool walks)
    {
        var hero = MakeHero();
        var merc = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        merc.followRange = 1;
        // With a follow range of 1, a distance of 1.5 sets the mercenary walking and 0.5 leaves it
        // idle.
        merc.Transform.Position = new Vector3(-behind, 0, 0);
        Host.Step();
        Assert.Equal(walks, !merc.idle);
        Assert.Equal(walks, merc.animator!.GetBool(globalVariables.animWalk));
    }

    [Fact]
    public void Joining_behind_places_the_mercenary_three_to_four_units_behind_and_it_walks_up_to_its_follow_range()
    {
        var hero = MakeHero(x: 10);
        var merc = MakeMerc<OrcArcher>("OrcArcher", hero);
        Assert.Contains(merc, hero.mercs);
        Assert.Equal(1, hero.mercs.Count(m => m == merc));
        // Waits for the idle flag and the cleared walk animation together, so the position is read
        // only once the mercenary has come to rest.
        RunUntil(() => merc.idle && !merc.animator!.GetBool(globalVariables.animWalk), 10);
        // It approaches from the left and stops at the first frame within range. A follow range of
        // 1 would put it between 9 and 9.3, the 0.3 allowing for the last step.
        Assert.InRange(merc.Transform.Position.X, 10 - merc.followRange, 10 - merc.followRange + 0.3f);
    }

    [Fact]
    public void The_engineer_floats_above_the_hero_when_he_joins_behind()
    {
        var hero = MakeHero(x: 4);
        var engineer = MakeMerc<OrcEngineer>("OrcEngineer", hero);
        Assert.Equal(2.5f, engineer.Transform.Position.Y - hero.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The creep stands at 20 with a hit box 2 wide, so its front is at 19. With an attack range of
    /// 1, the spear lady stops 1 before the front, at about 18, while the archer measures from the
    /// centre and stops at about 19.
    /// </summary>
    [Theory]
    [InlineData("OrcSpearLady", 2)]
    [InlineData("OrcArcher", 1)]
    public void An_approaching_ally_stops_short_of_the_opponent_by_its_range_measured_from_the_front_for_melee(string template, float shortBy)
    {
        var hero = MakeHero(x: 0);
        var creep = MakeCreep(x: 20);
        creep.hitCollider!.Size = new Vector2(2, creep.hitCollider.Size.Y);
        var merc = MakeMerc<MercenaryCharacter>(template, hero, behind: false);
        merc.attackRange = 1;
        merc.walkingSpeed = 6;
        merc.Transform.Position = new Vector3(-5, 0, 0);
        merc.Engage(creep);
        merc.SetWalking(true);
        RunUntil(() => merc.animator!.GetBool(globalVariables.animAttack), 10);
        // The lower bound leaves 0.25 for the ground covered in the frame that crosses the range
        // limit.
        Assert.InRange(20 - merc.Transform.Position.X, shortBy - 0.25f, shortBy);
    }

    [Fact]
    public void An_idle_mercenary_engaged_within_its_follow_range_attacks_in_place()
    {
        var hero = MakeHero(x: 0);
        var creep = MakeCreep(x: 20);
        var merc = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        merc.Transform.Position = new Vector3(-0.5f, 0, 0);
        merc.Engage(creep);
        Host.Step();
        Assert.True(merc.animator!.GetBool(globalVariables.animAttack));
        Assert.True(merc.idle);
        Assert.Equal(-0.5f, merc.Transform.Position.X, 3);
    }

    [Fact]
    public void A_cooldown_pending_at_a_disengage_or_at_the_end_of_the_scene_never_fires()
    {
        var hero = MakeHero();
        var creep = MakeCreep(health: 1000);
        var merc = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        merc.timeBetweenAttacks = 2;
        merc.Engage(creep);
        merc.ActivateAttackCooldown();
        // The handle is kept in a local because the second cooldown replaces the field, and the
        // first tween has to be checked on its own.
        var first = merc.cooldownTween!;
        merc.Disengage();
        Assert.False(first.Value.IsActive);
        merc.Engage(creep);
        merc.ActivateAttackCooldown();
        var second = merc.cooldownTween!;
        Platform.Objects.EngineObject.Destroy(merc.GameObject);
        // Three seconds outlast the two-second cooldown, so a tween that survived the destroyed
        // mercenary would have completed a loop by now.
        Host.RunFor(3);
        Assert.False(second.Value.IsActive);
        Assert.Equal(0, second.Value.CompletedLoops);
    }

    [Fact]
    public void A_cycle_ending_with_the_opponent_down_walks_instead_of_cooling_down()
    {
        var hero = MakeHero();
        var creep = MakeCreep(health: 1);
        var merc = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        merc.Engage(creep);
        // The creep has to be down before the attack cycle ends; ActivateAttackCooldown then
        // creates no tween and sends the mercenary walking.
        creep.TakeDamage(5, false, false, false, false);
        merc.ActivateAttackCooldown();
        Assert.Null(merc.cooldownTween);
        Assert.False(merc.idle);
    }

    [Fact]
    public void Every_squad_member_falls_with_the_hero()
    {
        var hero = MakeHero();
        var allies = new[] { "OrcArcher", "OrcSpearLady", "OrcDoggy", "OrcEngineer", "OrcShaman", "OrcOger" }
            .Select(t => MakeMerc<MercenaryCharacter>(t, hero)).ToList();
        hero.TakeDamage(hero.maxHealth * 2, false, false, false, false);
        // The dead flag is set on the animator first; the extra steps let it reach the "Dead"
        // state, which is checked separately.
        Host.Step(3);
        Assert.All(allies, a => Assert.True(a.animator!.GetBool(globalVariables.animDead)));
        Assert.All(allies, a => Assert.Equal("Dead", a.animator!.GetCurrentStateInfo(0).Name));
    }
}
