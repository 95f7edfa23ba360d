/*
 * Fires arrows and bullets at creeps and at the floor, and checks damage, hit reports, reflection
 * and the return to the object pool. A projectile is taken from its pool, gets its OnHitTarget
 * handler before Shoot so that no report is missed, and flies while the host runs. An inactive
 * GameObject is the sign that it has gone back. Reports carry true for a hit that lands, and false
 * for a raised shield or the floor.
 */
using System.Numerics;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Pools;

namespace Brakka.Game.Tests.Battle.Squad;

public sealed class ProjectileTests : SquadTest
{
    [Fact]
    public void An_arrow_hits_the_enemy_once_reports_it_once_and_goes_back_to_its_pool()
    {
        var hero = MakeHero(x: -20);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        var creep = MakeCreep(x: 8, health: 100);
        var reports = new List<bool>();
        var arrow = TakeArrow(new Vector2(0, 1.2f));
        arrow.OnHitTarget += (_, val) => reports.Add(val);
        arrow.Shoot(1700, 7, archer, false);
        RunUntil(() => !arrow.GameObject.ActiveSelf, 3);
        // The extra second gives a second hit or a second report time to show up; health must stay
        // at 100 - 7 = 93.
        Host.RunFor(1);
        Assert.Equal(93, creep.currentHealth);
        Assert.Equal([true], reports);
        // Pooled counts the objects that are still out, so zero means the arrow was returned. The
        // burning arrow test expects one while its fire is showing.
        Assert.Equal(0, Pooled(ArcherArrow.Pool));
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    [InlineData(4000)]
    public void An_arrow_up_to_twice_the_archers_hardest_shot_hits_a_goblin_whose_hit_box_is_not_swept(int force)
    {
        var hero = MakeHero(x: -20);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        var creep = MakeCreep(x: 8, health: 100);
        var arrow = TakeArrow(new Vector2(0, 1.2f));
        arrow.Shoot(force, 7, archer, false);

        // Stops as well once the arrow is past 9, beyond the creep at 8, so a shot that passes
        // through ends the wait at once and fails on the checks below.
        RunUntil(() => !arrow.GameObject.ActiveSelf || arrow.Transform.Position.X > 9, 3);

        // Shows that the hit does not depend on continuous collision on the creep's side, even at
        // the highest force.
        Assert.False(creep.hitCollider!.ContinuousCollision);
        Assert.False(arrow.GameObject.ActiveSelf);
        Assert.Equal(93, creep.currentHealth);
    }

    [Fact]
    public void An_arrow_that_kills_the_archers_opponent_disengages_the_squad()
    {
        var hero = MakeHero(x: -20);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        var creep = MakeCreep(x: 8, health: 5);
        // The archer must have an opponent beforehand, or the null check at the end would prove
        // nothing. One arrow of 7 damage is enough for 5 health.
        archer.Engage(creep);
        TakeArrow(new Vector2(0, 1.2f)).Shoot(1700, 7, archer, false);
        RunUntil(() => creep.currentHealth <= 0, 3);
        Assert.Null(archer.opponent);
    }

    [Fact]
    public void An_arrow_off_a_raised_shield_flashes_the_enemy_reports_false_flies_back_and_passes_the_next_enemy_by()
    {
        var hero = MakeHero(x: -30);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        var shielded = MakeCreep(x: 8, health: 100);
        var behind = MakeCreep(x: 30, health: 100);
        shielded.blocking = true;
        // Keeps the shield up far longer than the flight can take, so the block cannot run out
        // before the arrow arrives.
        shielded.blockingDuration = 100;
        var reports = new List<bool>();
        var arrow = TakeArrow(new Vector2(0, 1.2f));
        arrow.OnHitTarget += (_, val) => reports.Add(val);
        arrow.Shoot(1700, 7, archer, false);
        RunUntil(() => arrow.isReflecting, 3);
        Assert.Equal(100, shielded.currentHealth);
        Assert.True(shielded.isFlashing);
        Assert.Equal([false], reports);
        Host.Step(2);
        Assert.True(arrow.rigs[0].Velocity.X < 0);
        // Puts the second enemy 2 units ahead of the arrow on its way back to the left. The arrow
        // must cross it without dealing damage and without being returned to the pool.
        behind.Transform.Position = new Vector3(arrow.Transform.Position.X - 2, 0, 0);
        Host.RunFor(1);
        Assert.Equal(100, behind.currentHealth);
        Assert.True(arrow.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_burning_arrow_bursts_into_fire_on_a_blocked_hit_too()
    {
        var hero = MakeHero(x: -30);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        var shielded = MakeCreep(x: 8, health: 100);
        shielded.blocking = true;
        shielded.blockingDuration = 100;
        var arrow = TakeArrow(new Vector2(0, 1.2f));
        arrow.Shoot(1700, 7, archer, true);
        RunUntil(() => arrow.isReflecting, 3);
        // The last argument of Shoot made the arrow burn; one fire effect must be out although the
        // shield stopped the damage.
        Assert.Equal(1, Pooled(PooledProjectile.FireImpactPool));
    }

    [Fact]
    public void A_stuck_arrow_stays_frozen_and_goes_back_to_the_pool_exactly_ten_seconds_after_the_shot()
    {
        var hero = MakeHero(x: -30);
        var archer = MakeMerc<OrcArcher>("OrcArcher", hero, behind: false);
        var reports = new List<bool>();
        // Tilted 60 degrees downwards, the arrow meets the floor and sticks there, which shows as
        // its body turning kinematic.
        var arrow = TakeArrow(new Vector2(0, 1.5f), -60);
        arrow.OnHitTarget += (_, val) => reports.Add(val);
        arrow.Shoot(1600, 7, archer, false);
        // The ten seconds run from the shot and not from the moment the arrow sticks, so the time
        // is taken here. It must still be there at 9.9 seconds and be gone about 0.2 later.
        var shot = Host.Engine.Clock.TimeSinceStart;
        RunUntil(() => arrow.rigs[0].IsKinematic, 3);
        Assert.Equal([false], reports);
        var stuckAt = arrow.Transform.Position;
        RunUntil(() => Host.Engine.Clock.TimeSinceStart - shot >= 9.9, 12);
        Assert.True(arrow.GameObject.ActiveSelf);
        Assert.Equal(stuckAt, arrow.Transform.Position);
        Host.RunFor(0.2);
        Assert.False(arrow.GameObject.ActiveSelf);
        Assert.Equal(0, Pooled(ArcherArrow.Pool));
    }

    [Fact]
    public void A_bullet_hits_the_enemy_and_one_that_meets_the_floor_goes_back_at_once()
    {
        var hero = MakeHero(x: -30);
        var engineer = MakeMerc<OrcEngineer>("OrcEngineer", hero, behind: false);
        var creep = MakeCreep(x: 8, health: 100);
        var pool = EasyObjectPool.instance!;
        var reports = new List<bool>();
        var bullet = pool.GetObjectFromPool(EngineerBullet.Pool, new Vector3(0, 1.2f, 0), Quaternion.Identity, false)!.GetComponent<EngineerBullet>()!;
        bullet.OnHitTarget += (_, val) => reports.Add(val);
        bullet.Shoot(2000, 9, engineer);
        RunUntil(() => !bullet.GameObject.ActiveSelf, 3);
        Assert.Equal(91, creep.currentHealth);
        // A quarter turn clockwise around Z points the bullet straight down, so it meets the floor
        // below and not the creep.
        var down = pool.GetObjectFromPool(EngineerBullet.Pool, new Vector3(0, 1.2f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2), false)!.GetComponent<EngineerBullet>()!;
        var floorReports = new List<bool>();
        // The pool may hand out the same bullet again with its first handler still attached. A
        // second handler is added only to a different object; otherwise the existing list is read,
        // whose last entry is then the floor report.
        if (down != bullet) down.OnHitTarget += (_, val) => floorReports.Add(val);
        else floorReports = reports;
        down.Shoot(2000, 9, engineer);
        RunUntil(() => !down.GameObject.ActiveSelf, 3);
        Assert.Equal(91, creep.currentHealth);
        Assert.False(floorReports[^1]);
        Assert.True(reports[0]);
        Assert.Equal(0, Pooled(EngineerBullet.Pool));
    }
}
