using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Enemies;

/// <summary>
/// The enemy archer: it shoots once its attack trigger in front of it has fired, on and on while the hero approaches
/// and fights it; reaching its stop area only records the opponent. It never blocks or swings, and always fades away.
/// </summary>
public class RangedEnemy : BaseCharacter
{
    public const string ArrowPool = "EnemyArrow";
    public const int ArrowForce = 1500;

    [Needed] public Transform? originalProjectile;
    public RangedEnemyAttack? attackState;
    public RangedEnemyDead? deadState;

    protected override void Awake()
    {
        base.Awake();
        attackState = animator?.GetBehaviour<RangedEnemyAttack>();
        deadState = animator?.GetBehaviour<RangedEnemyDead>();
        if (attackState is not null) attackState.myself = this;
        if (deadState is not null) deadState.myself = this;
    }

    public override void SetOpponent(BaseCharacter character)
    {
        opponent = character;
        DespawnStopper();
    }

    /// <summary>Bound in the scene, and the attack trigger's step: take the opponent and start shooting.</summary>
    public void StartAttacking(BaseCharacter character)
    {
        opponent = character;
        canInteract = true;
        SetRandomAction();
    }

    public override void SetRandomAction() => SetAttacking(true);

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        animator?.SetBool(globalVariables.animAttack, false);
    }

    public override void SetDead(bool fadeAway)
    {
        base.SetDead(true);
        if (hitCollider is not null) hitCollider.Enabled = false;
        this.PlayCinematic();
    }

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable) =>
        base.TakeDamage(takenDamage, blockable, knockback, stunable, false);

    /// <summary>Bound to the shooting clip: an arrow leaves the muzzle.</summary>
    public void Shoot()
    {
        var muzzle = originalProjectile ?? Transform;
        var arrow = EasyObjectPool.instance?.GetObjectFromPool(ArrowPool, muzzle.Position, muzzle.Rotation, false);
        arrow?.GetComponent<RangedEnemyArrow>()?.Shoot(ArrowForce, damageIfEnemy, this);
    }
}
