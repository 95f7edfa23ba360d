using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Platform.Platformer;

/// <summary>
/// Hurts the health of what its trigger touches on <see cref="TargetLayerMask"/>, pushing it away, and reports
/// touches of targets without health; the owner and its children are never hurt.
/// </summary>
public sealed class DamageOnTouch : Behaviour, ITriggerEnter2D, ITriggerStay2D
{
    public int TargetLayerMask { get; set; }
    public int DamageCaused { get; set; } = 1;
    public float InvincibilityDuration { get; set; } = 0.6f;
    public float FlickerDuration { get; set; } = 0.6f;

    /// <summary>Speed given to what is hit, its horizontal part pointing away from this object.</summary>
    public Vector2 KnockbackForce { get; set; }

    /// <summary>How long a knocked-back character's own walking is held off.</summary>
    public float StaggerDuration { get; set; } = 0.3f;

    public GameObject? Owner { get; set; }

    /// <summary>
    /// When off, a character falling onto this object from above is not hurt: it stomps it instead, hurting the
    /// health on this object and bouncing off with <see cref="StompBounce"/>.
    /// </summary>
    public bool HurtsFromAbove { get; set; } = true;

    public float StompBounce { get; set; } = 12f;

    public event Action<Health>? HitDamageable;
    public event Action<Collider2D>? HitNonDamageable;

    public void OnTriggerEnter2D(Collider2D other) => Colliding(other);

    public void OnTriggerStay2D(Collider2D other) => Colliding(other);

    private void Colliding(Collider2D other)
    {
        if (!IsActiveAndEnabled || (TargetLayerMask & (1 << other.GameObject.Layer)) == 0 || IsOwnedPart(other.Transform)) return;
        var health = other.GameObject.GetComponentInParent<Health>();
        if (health is null || !health.IsActiveAndEnabled)
        {
            HitNonDamageable?.Invoke(other);
            return;
        }
        if (!HurtsFromAbove && IsStomp(other, health))
        {
            health.Controller!.SetVerticalForce(StompBounce);
            GetComponent<Health>()?.Damage(1, other.GameObject, 0.3f, 0.3f);
            return;
        }
        if (health.IsDead || !health.CanTakeDamage || health.Invulnerable) return;
        health.Damage(DamageCaused, Owner ?? GameObject, FlickerDuration, InvincibilityDuration);
        if (KnockbackForce != Vector2.Zero && health.Controller is { } controller)
        {
            var away = other.Transform.Position.X >= Transform.Position.X ? 1 : -1;
            controller.SetForce(new Vector2(KnockbackForce.X * away, KnockbackForce.Y));
            health.GetComponent<HorizontalMovement>()?.Stagger(StaggerDuration);
        }
        HitDamageable?.Invoke(health);
    }

    private bool IsStomp(Collider2D other, Health target)
    {
        if (target.Controller is not { } controller || controller.Speed.Y >= 0) return false;
        var own = GetComponent<Collider2D>();
        return own is not null && other.Bounds.Min.Y > own.Bounds.Center.Y;
    }

    private bool IsOwnedPart(Transform other)
    {
        if (Owner is null) return false;
        for (var current = other; current is not null; current = current.Parent)
            if (current.GameObject == Owner) return true;
        return false;
    }
}
