/*
 * Carries a hit from impact to its consequences. TakeDamage flashes, then CalculatePreRip assigns
 * CurrentHealth, whose setter calls SetDead when nothing is left, so death has already run by the
 * time the stun is considered. SetDead gives back the pooled bar and marker and stops pending
 * actions; a player then stays in place, while an enemy may drop meat and fade out.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle;

// Taking a hit, being stunned and dying.
public partial class BaseCharacter
{
    public const string BattleVoices = "BattleVoices";

    public virtual void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        if (currentHealth <= 0) return;
        Flash();
        // An invulnerable fighter loses no health but still flashes, sounds and can be stunned.
        if (!invulnerable) CalculatePreRip(takenDamage);
        Audio.PlayAt(SoundNames.BattleSounds.fleshimpact, Transform.Position);
        if (stunable && currentHealth > 0) Stun();
        if (globalVariables.save.EngineerLvl > 0) ShowDamageNumber(takenDamage);
    }

    /// <summary>
    /// The lethal test uses the bar's target fraction when there is a bar, and currentHealth only
    /// without one. At a target of 0.3 and a maximum of 100, a hit of 30 kills and a hit of 10
    /// subtracts 10 from currentHealth.
    /// </summary>
    public void CalculatePreRip(int takenDamage)
    {
        float target = healthBar?.TargetValue ?? (maxHealth > 0 ? Math.Clamp((float)currentHealth / maxHealth, 0, 1) : 0);
        if (target * maxHealth - takenDamage <= 0) CurrentHealth = 0;
        else CurrentHealth = currentHealth - takenDamage;
    }

    public virtual void SetDead(bool fadeAway)
    {
        ReleaseBar();
        ReleaseStunMarker();
        ResetTransitions(false);
        if (fadeAway) animator?.SetBool(globalVariables.animDead, true);
        if (isPlayer)
        {
            if (hitCollider is not null) hitCollider.Enabled = false;
            if (GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.FreezeAll;
            return;
        }
        if (GetComponent<BoxCollider2D>() is { } stopper) Destroy(stopper);
        DropMeat();
        // The fade starts after two seconds and removes the object when it ends. Without fadeAway
        // the body stays.
        if (fadeAway) Delayed.Call(this, 2, () => Tweens.Value(this, 1f, 0f, 1f, OnRip).OnComplete(Remove));
    }

    /// <summary>
    /// Two yoyo loops take the flash from 0 to 1 and back. Killing the running tween first keeps
    /// two flashes from writing the same material value.
    /// </summary>
    private void Flash()
    {
        isFlashing = true;
        flashTween?.Kill();
        flashStep ??= OnFlash;
        flashDone ??= () => isFlashing = false;
        flashTween = Tweens.Value(this, 0f, 1f, 0.2f, flashStep).SetLoops(2, LoopType.Yoyo).OnComplete(flashDone);
    }

    private void Stun()
    {
        // Passing true keeps the pending action alive so it can be paused below, and ends an
        // earlier stun's timer so that a new hit starts the two seconds afresh.
        ResetTransitions(true);
        ReleaseStunMarker();
        if (healthBarFollow is not null && TakeFromPool(StunPool, Vector3.Zero, ui: false) is { } marker)
        {
            marker.Transform.SetParent(healthBarFollow.Transform, worldPositionStays: false);
            marker.Transform.LocalPosition = new Vector3(0, 1, 0);
            marker.Transform.LocalRotation = Quaternion.Identity;
            stunObj = marker;
        }
        tween?.Pause();
        resumeCooldown ??= ResumeCooldown;
        stunTween = Delayed.Call(this, 2, resumeCooldown);
    }

    private void ShowDamageNumber(int takenDamage)
    {
        var at = Transform.Position + new Vector3(0, 2, 0);
        if (TakeFromPool(TextSpawnPool, at, ui: false)?.GetComponent<TextSpawner>() is not { } number) return;
        number.Spawn(-takenDamage, isPlayer ? TextSpawner.TweenType.DAMAGE : TextSpawner.TweenType.DAMAGE_ENEMY, TextSpawner.ResourceType.DAMAGE, false);
    }

    /// <summary>A dying enemy drops meat when a draw in 0..1 is above this: 0.9 while the player has meat, 0.5 without,
    /// lowered by the archer's level once the village has grown.</summary>
    public static float MeatDropThreshold()
    {
        var save = globalVariables.save;
        float chanceBase = save.MeatAmount != 0 ? 0.9f : 0.5f;
        float bonus = save.HousesLvl >= 5 ? save.ArcherLvl * 0.005f : 0;
        return chanceBase - bonus;
    }

    /// <summary>
    /// Without meat, at five houses and archer level 20, the threshold is 0.5 - 0.1 = 0.4, so a
    /// draw of 0.45 drops meat. With no opponent left, the meat stays where the enemy fell.
    /// </summary>
    private void DropMeat()
    {
        if (!(Platform.Hosting.Rand.Value > MeatDropThreshold())) return;
        var lift = new Vector3(0, 0.86f, 0);
        if (TakeFromPool(MeatPool, Transform.Position + lift, ui: false) is not { } meat) return;
        if (opponent.Exists()) meat.Transform.JumpTo(opponent!.Transform.Position + lift, 5, 1, 0.8f);
    }
}
