/*
 * Runs the tapping contest between the player and the demon. DoggyBoss.ReleaseDemon shows the
 * demon, and the end of its appearing clip calls SetActive, which borrows a health bar from the
 * pool and starts the healing timer. Taps then lower the bar's target value while RegLife raises
 * it. When the target reaches zero, OnDown gives the bar back and calls ReleaseGhost on the dog,
 * which carries the scene on.
 */
using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Doggy;

/// <summary>
/// The demon that rises from the possessed dog: once it has appeared, every tap takes a hundredth of its bar while it
/// slowly heals; an empty bar bursts it and frees the dog's ghost.
/// </summary>
public class DoggyDemon : Behaviour, IPointerDownHandler
{
    public const float TapDamage = 0.01f;

    [Needed] public DoggyBoss? doggy;
    [Needed] public GameObject? taptext;
    public float tickHealthTime = 0.5f;
    public int regPerTick = 1;
    [Needed] public ParticleSystem? dmgParticles;
    [Needed] public GameObject? ray;
    public ProgressBar? healthBar;
    public Animator? anim;
    public bool isTappable;
    public DelayedCall? tween;

    private Action? regLife;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnDestroy() => tween?.Kill();

    /// <summary>Bound to the end of the demon's appearing clip.</summary>
    public void SetActive()
    {
        taptext?.SetActive(true);
        // Clears the bool that ReleaseDemon set to start the appearing clip.
        anim?.SetBool(globalVariables.animAttack, false);
        isTappable = true;
        ray?.SetActive(true);
        healthBar = EasyObjectPool.instance?.GetObjectFromPool(BaseCharacter.HealthBarsPool, Vector3.Zero, Quaternion.Identity, true)?.GetComponent<ProgressBar>();
        if (healthBar is not null)
        {
            if (healthBar.GetComponent<FollowObject>() is { } follow)
            {
                follow.follow = Transform;
                // Scales the offset with the screen height: 138 at 1920, 92 at 1280.
                follow.offset = new Vector3(0, Platform.Hosting.Screen.Height / 1920f * 138, 0);
            }
            // A pooled bar may still show its last user's value, so it is filled without
            // animation.
            healthBar.SetValueImmediately(1);
        }
        tween?.Kill();
        regLife ??= RegLife;
        tween = Delayed.Repeat(this, tickHealthTime, regLife);
    }

    public void RegLife()
    {
        // With the default values this gives back 0.01 every 0.5 s, or 0.02 a second, so two taps
        // a second only hold the bar level. A full bar is left alone.
        if (healthBar is { TargetValue: < 1 }) healthBar.SetValue(healthBar.TargetValue + regPerTick / 100f);
    }

    public void OnPointerDown(PointerEventData data) => OnDown();

    /// <summary>A tap on the demon.</summary>
    public void OnDown()
    {
        if (!isTappable) return;
        if (taptext is { ActiveSelf: true }) taptext.SetActive(false);
        Transform.ShakePosition(0.1f, 0.2f, 3, 90, true);
        if (healthBar is not null) healthBar.SetValue(healthBar.TargetValue - TapDamage);
        Audio.PlayAt(SoundNames.BattleSounds.fleshimpact, Transform.Position);
        dmgParticles?.Emit(3);
        // The target value decides, not what the bar happens to show at the moment.
        if (healthBar is null || healthBar.TargetValue > 0) return;
        // Healing stops before the bar returns to the pool, where another fighter may take it.
        tween?.Kill();
        Audio.Play(SoundNames.Interface.explosion);
        if (EasyObjectPool.instance is { } pool) pool.ReturnObjectToPool(healthBar.GameObject);
        healthBar = null;
        // Later taps now return at the top, so the ghost is released only once.
        isTappable = false;
        anim?.SetBool(globalVariables.animDead, true);
        doggy?.ReleaseGhost();
        ray?.SetActive(false);
    }

    /// <summary>Bound to the end of the demon's bursting clip.</summary>
    public void OnRippasch() => Destroy(GameObject);
}
