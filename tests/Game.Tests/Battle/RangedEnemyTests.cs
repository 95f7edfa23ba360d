/*
 * Checks the archer enemy, who doesn't shoot on its own: having an opponent isn't enough until a
 * separate RangedEnemyAttackTrigger calls the attack. It also checks that the archer is removed
 * after death.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Battle;

public sealed class RangedEnemyTests : EnemyTest
{
    [Fact]
    public void The_archer_shoots_only_once_its_trigger_has_fired_and_the_trigger_fires_once()
    {
        var archer = Make(() => KnightFighters.Archer(new Vector3(At, 0, 0), 100_000, 3));
        var hero = MakeHero(At - KnightFighters.ArcherReach - 0.8f);
        archer.SetOpponent(hero);
        // Four seconds with an opponent must pass without an attack, and no arrow may leave the
        // pool.
        Assert.False(Host.RunUntil(() => State(archer) == "Attack", 4));
        Assert.Equal(0, Pooled(RangedEnemy.ArrowPool));
        Assert.False(archer.GetComponent<BoxCollider2D>()!.Enabled);

        var trigger = Platform.Objects.EngineObject.FindObjectOfType<RangedEnemyAttackTrigger>()!;
        trigger.Attack(hero);
        // The trigger switches off its own collider when used, which keeps it from firing again.
        Assert.False(trigger.GetComponent<BoxCollider2D>()!.Enabled);
        RunUntil(() => State(archer) == "Attack", 1);
        Assert.Contains("Arrow_StrechingBow", TakeSounds());
        RunUntil(() => Pooled(RangedEnemy.ArrowPool) > 0, 2);
    }

    [Fact]
    public void A_dying_archer_fades_away_whatever_its_death_asks_for()
    {
        var archer = Make(() => KnightFighters.Archer(new Vector3(At, 0, 0), 20, 3));
        // Even with false passed to SetDead, the hit collider goes at once and the body within
        // four seconds.
        archer.SetDead(false);
        Assert.Null(archer.GetHitCollider());
        Host.RunFor(4);
        Assert.False(archer.Exists());
    }
}
