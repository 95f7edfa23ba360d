using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// A pooled shot that flies along <see cref="Direction"/> at <see cref="Speed"/>, gaining <see cref="Acceleration"/>,
/// and goes back to its pool when its damage hits something.
/// </summary>
public class Projectile : Behaviour
{
    private float initialSpeed;

    public float Speed { get; set; } = 12f;
    public float Acceleration { get; set; }
    public Vector2 Direction { get; set; } = Vector2.UnitX;

    /// <summary>Whether touching a target without health (a wall on the damage's mask) ends the shot.</summary>
    public bool DestroyOnNonDamageable { get; set; } = true;

    public DamageOnTouch? Damage { get; private set; }
    public GameObject? Owner => Damage?.Owner;

    /// <summary>The creation handler.</summary>
    protected internal override void Awake()
    {
        initialSpeed = Speed;
        Damage = GetComponent<DamageOnTouch>();
        if (Damage is null) return;
        Damage.HitDamageable += _ => Destroy();
        Damage.HitNonDamageable += _ =>
        {
            if (DestroyOnNonDamageable) Destroy();
        };
    }

    /// <summary>The enable handler, also when taken from the pool: the shot starts at its first speed.</summary>
    protected internal override void OnEnable() => Speed = initialSpeed;

    protected internal override void Update() => Movement();

    /// <summary>The per-frame move.</summary>
    public virtual void Movement()
    {
        var step = Direction * Speed * Time.DeltaTime;
        Transform.Position += new Vector3(step, 0);
        Speed += Acceleration * Time.DeltaTime;
    }

    /// <summary>Points the shot; its drawing is mirrored when it flies left.</summary>
    public void SetDirection(Vector2 direction)
    {
        Direction = direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(direction);
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(MathF.Abs(scale.X) * (Direction.X < 0 ? -1 : 1), scale.Y, scale.Z);
    }

    public void SetOwner(GameObject owner)
    {
        if (Damage is not null) Damage.Owner = owner;
    }

    /// <summary>The destroy operation: back to the pool (or gone, for a shot that is not pooled).</summary>
    public virtual void Destroy()
    {
        if (GetComponent<PoolableObject>() is { } poolable) poolable.Destroy();
        else Destroy(GameObject);
    }
}
