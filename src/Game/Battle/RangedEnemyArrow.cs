/*
 * Flies a pooled arrow through repeated lives. OnEnable restores colliders and free movement,
 * Shoot pushes it and starts the return timer, and FixedUpdate turns it and records its velocity.
 * A collision then makes it stick, bounce or hurt the hero. RemoveArrow ends a life early on a
 * hit, otherwise when the timer runs out.
 */
using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle;

/// <summary>
/// The enemy archer's pooled arrow: pushed left once, turned along its flight, it hurts the hero unless his shield
/// is up (then it bounces off and passes through everything), sticks in anything else, and goes back to its pool
/// 5 s after the shot.
/// </summary>
public class RangedEnemyArrow : Behaviour, ICollisionEnter2D
{
    public const float LifeTime = 5;

    public Rigidbody2D[] rigs = [];
    public PolygonCollider2D? col;
    public CircleCollider2D? col2;
    /// <summary>
    /// The last non-zero velocity seen in FixedUpdate. Reflect needs it because the impact itself
    /// has already altered the body's velocity.
    /// </summary>
    public Vector2 oldVelocity;
    public DelayedCall? tween;
    public bool isReflecting;
    public int damage;
    public BaseCharacter? owner;

    protected override void Awake()
    {
        rigs = GetComponentsInChildren<Rigidbody2D>().ToArray();
        col = GetComponent<PolygonCollider2D>();
        col2 = GetComponent<CircleCollider2D>();
    }

    protected override void OnEnable()
    {
        if (col is not null) col.Enabled = true;
        if (col2 is not null) col2.Enabled = true;
        // Also clears the freeze and any speed left from a previous flight, so it must come before
        // the push in Shoot.
        SetKinematic(false);
    }

    protected override void OnDisable() => tween?.Kill();

    public void Shoot(int force, int dmg, BaseCharacter ch)
    {
        owner = ch;
        damage = dmg;
        Audio.PlayAt(SoundNames.BattleSounds.Arrow_Shot, Transform.Position);
        if (rigs.Length > 0)
        {
            var right = Transform.Right;
            // The force goes against the right axis: unrotated, a force of 300 pushes by (-300,
            // 0), to the left.
            rigs[0].AddForce(new Vector2(right.X, right.Y) * -force);
        }
        tween?.Kill();
        tween = Delayed.Call(this, LifeTime, RemoveArrow);
    }

    protected override void FixedUpdate()
    {
        // A stuck arrow has no velocity; going on would turn it to angle 0 and overwrite
        // oldVelocity with zero.
        if (rigs.Length == 0 || rigs[0].Velocity == Vector2.Zero) return;
        var velocity = rigs[0].Velocity;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(velocity.Y, velocity.X));
        oldVelocity = velocity;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // A hit on a child collider counts for the object that carries the rigidbody, so its tag
        // decides.
        var struck = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (isReflecting || struck.Tag != OrcWarrior.PlayerTag)
        {
            Audio.PlayAt(SoundNames.BattleSounds.Arrow_Sticks, Transform.Position);
            // The arrow freezes where it hit, while the return timer from Shoot keeps running.
            SetKinematic(true);
            return;
        }
        var target = collision.GameObject.GetComponentInParent<BaseCharacter>();
        if (target is null) return;
        if (target.blocking)
        {
            Audio.PlayAt(SoundNames.BattleSounds.Arrow_Fail, Transform.Position);
            Reflect();
            return;
        }
        Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, Transform.Position);
        target.TakeDamage(damage, true, false, false, false);
        RemoveArrow();
        // When this hit killed the hero, the archer leaves its attack, but not if it has since
        // taken another opponent.
        if (target.currentHealth <= 0 && owner.Exists() && owner!.opponent == target) owner.ResetTransitions(false);
    }

    public void SetKinematic(bool val)
    {
        foreach (var body in rigs)
        {
            body.IsKinematic = val;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
            body.Constraints = val ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
        }
    }

    /// <summary>Bounces back off a shield: the horizontal speed reversed, harmless from now on.</summary>
    public void Reflect()
    {
        isReflecting = true;
        // This zeroes the velocity, so the bounce has to be set after it.
        SetKinematic(false);
        // For example (-8, 2) becomes (8, 2), which points the arrow about 14 degrees above the
        // right.
        var bounced = new Vector2(-oldVelocity.X, oldVelocity.Y);
        if (rigs.Length > 0) rigs[0].Velocity = bounced;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(bounced.Y, bounced.X));
        if (col is not null) col.Enabled = false;
        if (col2 is not null) col2.Enabled = false;
    }

    public void RemoveArrow()
    {
        tween?.Kill();
        // The flag outlives disabling, so it is cleared here; otherwise the next shot would stick
        // in the hero without hurting him.
        isReflecting = false;
        if (EasyObjectPool.instance is { } pool) pool.ReturnObjectToPool(GameObject);
    }
}
