using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Projectiles;

/// <summary>
/// A projectile taken from a pool: one push, then it flies under physics, turning along its flight; it bounces off
/// a raised shield, sticks or hits, and goes back to its pool on its own when its time is up.
/// </summary>
public abstract class PooledProjectile : Behaviour, ICollisionEnter2D
{
    public const string EnemyTag = "Enemy";
    public const string FireImpactPool = "FireImpact";

    public Rigidbody2D[] rigs = [];
    public Vector2 oldVelocity;
    public DelayedCall? tween;
    public bool isReflecting;
    public int damage;

    private Action? returnToPool;

    /// <summary>Seconds from the shot to the return to the pool.</summary>
    protected abstract float LifeSeconds { get; }

    protected virtual bool TurnsAlongFlight => true;

    protected override void Awake() => rigs = GetComponentsInChildren<Rigidbody2D>(includeInactive: true).ToArray();

    protected override void OnEnable() => SetKinematic(false);

    protected override void OnDisable() => tween?.Kill();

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

    /// <summary>The one push along the projectile's right axis, and the return after its time.</summary>
    protected void Push(float force)
    {
        var right = Transform.Right;
        if (rigs.Length > 0) rigs[0].AddForce(new Vector2(right.X, right.Y) * force);
        tween?.Kill();
        returnToPool ??= ReturnToPool;
        tween = Delayed.Call(this, LifeSeconds, returnToPool);
    }

    protected override void FixedUpdate()
    {
        if (rigs.Length == 0) return;
        var velocity = rigs[0].Velocity;
        if (velocity == Vector2.Zero) return;
        if (TurnsAlongFlight) Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(velocity.Y, velocity.X));
        oldVelocity = velocity;
    }

    /// <summary>Bounces back along the mirrored velocity; from now on it hurts nobody.</summary>
    public void Reflect(Vector2 normal)
    {
        isReflecting = true;
        SetKinematic(false);
        var mirrored = Vector2.Reflect(oldVelocity, Vector2.Normalize(normal));
        if (rigs.Length > 0) rigs[0].Velocity = mirrored;
        float turn = MathF.Atan2(mirrored.Y, mirrored.X) - MathF.Atan2(oldVelocity.Y, oldVelocity.X);
        Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
    }

    public virtual void ReturnToPool()
    {
        tween?.Kill();
        isReflecting = false;
        if (EasyObjectPool.instance is { } pool && GameObject.Exists()) pool.ReturnObjectToPool(GameObject);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!IsActiveAndEnabled) return;
        Collide(collision);
    }

    protected abstract void Collide(Collision2D collision);

    /// <summary>The collider's own tag, or, on an untagged part of a body, the body's.</summary>
    protected static bool IsTagged(Collider2D collider, string tag) =>
        collider.Tag == tag || (collider.Tag == Tags.Untagged && collider.AttachedRigidbody is { } body && body.Tag == tag);

    protected static BaseCharacter? FighterOf(Collider2D collider) => collider.GetComponentInParent<BaseCharacter>();

    protected static void Strike(BaseCharacter target, int amount) => target.TakeDamage(amount, true, false, false, false);
}
