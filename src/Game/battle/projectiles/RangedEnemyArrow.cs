/*
 * Handles one arrow's flight from the pool and what its collision leads to. Shoot sets owner and
 * damage and pushes the arrow left, then Collide picks one of three ends: it sticks, it is turned
 * back by a shield, or it strikes the hero and returns to the pool. OnEnable restores what a block
 * switched off, so a reused arrow can hit again.
 */
using System.Numerics;
using Brakka.Platform.Audio;
using Brakka.Platform.Physics;

namespace Brakka;

/// <summary>
/// An enemy archer's arrow, flying left at the hero. A raised shield turns it back through everything without a
/// block event; anything but the hero it sticks in.
/// </summary>
public class RangedEnemyArrow : PooledProjectile
{
    public const string Pool = "EnemyArrow";
    public const float Seconds = 5;

    public PolygonCollider2D? col;
    public CircleCollider2D? col2;
    public BaseCharacter? owner;

    protected override float LifeSeconds => Seconds;

    protected override void Awake()
    {
        base.Awake();
        col = GetComponentInChildren<PolygonCollider2D>(includeInactive: true);
        col2 = GetComponentInChildren<CircleCollider2D>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        // A blocked arrow had its colliders switched off, and without this it would pass through
        // the hero on its next use.
        SetColliders(true);
        base.OnEnable();
    }

    public void Shoot(int force, int dmg, BaseCharacter? ch)
    {
        owner = ch;
        damage = dmg;
        Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "Arrow_Shot");
        // The force is given as a positive number; the minus sign sends the arrow left.
        Push(-force);
    }

    protected override void Collide(Collision2D collision)
    {
        var other = collision.Collider;
        // An arrow already turned back sticks too, even in the hero, as does one whose target
        // yields no fighter.
        if (!IsTagged(other, OrcWarrior.PlayerTag) || isReflecting || FighterOf(other) is not { } target)
        {
            Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "Arrow_Sticks");
            SetKinematic(true);
            return;
        }
        if (target.blocking)
        {
            Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "Arrow_Fail");
            Reflect(new Vector2(-1, 0));
            // Without colliders the returning arrow passes through whatever lies behind it.
            SetColliders(false);
            return;
        }
        Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "Arrow_Impact");
        Strike(target, damage);
        // Kept before the return, because a pooled arrow can be given a new owner.
        var shooter = owner;
        ReturnToPool();
        // Health is read after the strike. The shooter is reset only if this target is down and
        // still his opponent.
        if (target.currentHealth <= 0 && shooter is not null && shooter.opponent == target) shooter.ResetTransitions(false);
    }

    private void SetColliders(bool on)
    {
        if (col is not null) col.Enabled = on;
        if (col2 is not null) col2.Enabled = on;
    }
}
