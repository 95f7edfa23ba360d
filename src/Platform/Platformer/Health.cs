/*
 * Keeps an object's hit points and carries out its death. Damage passes its guards, lowers the
 * health, starts the invincibility and flicker timers, and calls Kill when nothing is left; Update
 * runs both timers down. Kill settles the body and the character's condition, then either
 * announces a player's death or destroys the object. Revive goes through the same Initialization
 * as Start, so an override of it serves both.
 */
using System.Numerics;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// Hit points of a character or object: damage with a flicker and a spell of invincibility, healing, and death
/// with its feedback, points, death force and callback. A dead player character stays for the level manager;
/// anything else is destroyed after <see cref="DelayBeforeDestruction"/>.
/// </summary>
public class Health : Behaviour
{
    private float invincibleFor;
    private float flickerFor;
    /// <summary>
    /// Null until the first flicker, then kept: sprites added to the object afterwards do not join
    /// in.
    /// </summary>
    private List<SpriteRenderer>? flickering;

    public int InitialHealth { get; set; } = 10;
    public int MaximumHealth { get; set; } = 10;
    public int CurrentHealth { get; protected set; }
    public bool Invulnerable { get; set; }
    public bool CanTakeDamage { get; private set; } = true;
    public float DelayBeforeDestruction { get; set; }
    public int PointsWhenDestroyed { get; set; }
    public bool CollisionsOffOnDeath { get; set; } = true;
    public Vector2 DeathForce { get; set; }
    public Feedback? DamageFeedback { get; set; }
    public Feedback? DeathFeedback { get; set; }

    /// <summary>The animator told about the death (the trigger "Death"); none by default.</summary>
    public Animator? Animator { get; set; }

    public PlatformerCharacter? Character { get; private set; }
    /// <summary>
    /// Null on objects without a controller, for which Kill skips the collider switch-off and the
    /// death force.
    /// </summary>
    public PlatformerController? Controller { get; private set; }
    /// <summary>
    /// Also true before Start has run, since CurrentHealth is 0 until Initialization fills it;
    /// damage arriving that early is ignored.
    /// </summary>
    public bool IsDead => CurrentHealth <= 0;

    public event Action<int, GameObject?>? OnHit;

    /// <summary>The death callback, raised by <see cref="Kill"/>.</summary>
    public event Action? OnDeath;

    protected internal override void Awake()
    {
        Character = GetComponent<PlatformerCharacter>();
        Controller = GetComponent<PlatformerController>();
    }

    protected internal override void Start() => Initialization();

    /// <summary>The start-up handler: full initial health, damage allowed.</summary>
    protected virtual void Initialization()
    {
        CurrentHealth = InitialHealth;
        DamageEnabled();
    }

    public virtual void Damage(int damage, GameObject? instigator, float flickerDuration, float invincibilityDuration)
    {
        if (Invulnerable || !CanTakeDamage || IsDead) return;
        // Stops at 0, so 3 health less 5 damage leaves 0, while OnHit still reports the full 5.
        CurrentHealth = Math.Max(0, CurrentHealth - damage);
        OnHit?.Invoke(damage, instigator);
        DamageFeedback?.Play(Transform.Position);
        if (invincibilityDuration > 0)
        {
            CanTakeDamage = false;
            invincibleFor = invincibilityDuration;
        }
        if (flickerDuration > 0) StartFlicker(flickerDuration);
        // Tested after the OnHit handlers and feedback have run, so a handler that heals the
        // object here prevents the death.
        if (IsDead) Kill();
    }

    /// <summary>The heal: adds health up to the maximum.</summary>
    public virtual void GetHealth(int health, GameObject? instigator) => CurrentHealth = Math.Min(MaximumHealth, CurrentHealth + health);

    /// <summary>
    /// Checks neither Invulnerable nor CanTakeDamage, so a direct call kills regardless of both.
    /// </summary>
    public virtual void Kill()
    {
        CurrentHealth = 0;
        DamageDisabled();
        DeathFeedback?.Play(Transform.Position);
        if (PointsWhenDestroyed != 0) PlatformerEvents.TriggerPoints(PointsMethod.Add, PointsWhenDestroyed);
        Animator?.SetTrigger("Death");
        if (Controller is { } controller)
        {
            if (CollisionsOffOnDeath)
            {
                controller.CollisionsOff();
                if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
            }
            controller.ResetParameters();
            if (DeathForce != Vector2.Zero)
            {
                controller.GravityActive(true);
                controller.SetForce(DeathForce);
            }
        }
        // Handlers already see zero health, but the character's condition has not yet become Dead.
        OnDeath?.Invoke();
        if (Character is { } character)
        {
            character.ChangeCondition(CharacterCondition.Dead);
            character.ResetCharacter();
            if (character.IsPlayer)
            {
                PlatformerEvents.TriggerPlayerDeath(character);
                // Leaving before Destroy keeps the player's object alive, because LevelManager
                // respawns that same object.
                return;
            }
        }
        if (DelayBeforeDestruction > 0) Destroy(GameObject, DelayBeforeDestruction);
        else Destroy(GameObject);
    }

    /// <summary>Back to full health after a respawn, with the collider on again.</summary>
    public virtual void Revive()
    {
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = true;
        Initialization();
    }

    public void DamageEnabled()
    {
        CanTakeDamage = true;
        invincibleFor = 0;
    }

    /// <summary>
    /// Leaves a running invincibility timer alone, so on a living object damage comes back when
    /// that timer ends; with no timer running it stays off until DamageEnabled.
    /// </summary>
    public void DamageDisabled() => CanTakeDamage = false;

    protected internal override void Update()
    {
        var seconds = Time.DeltaTime;
        // Only the step on which the timer crosses zero restores damage. The IsDead test keeps a
        // corpse from becoming hittable when a spell begun by the fatal hit runs out.
        if (invincibleFor > 0 && (invincibleFor -= seconds) <= 0 && !IsDead) CanTakeDamage = true;
        if (flickerFor <= 0 || flickering is null) return;
        flickerFor -= seconds;
        // Switches twelve times a second by the parity of the time left: 0.6 s gives 7, dim; 0.55
        // s gives 6, visible. The last step forces visible, so no sprite is left dim.
        var visible = flickerFor <= 0 || (int)(flickerFor * 12) % 2 == 0;
        foreach (var renderer in flickering) renderer.Color = renderer.Color.WithAlpha(visible ? 1f : 0.35f);
    }

    private void StartFlicker(float seconds)
    {
        flickering ??= GameObject.GetComponentsInChildren<SpriteRenderer>();
        // A new hit replaces the time left, even with a shorter one.
        flickerFor = seconds;
    }
}
