/*
 * Decides what a hit does to the hero before the base class subtracts health. Ordinary hits may be
 * stopped by the shield or knock him back, while lava and trap damage skip both. Damage that gets
 * through feeds the rage bar first and is then reduced if the shield wall is up. A knock-back ends
 * in ReEngage, which sends him walking into the opponent's stop area so that the fight starts
 * again.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle;

// Taking hits: the raised shield, the knock-back, rage from damage, the shield wall's reduction and the hazards.
public partial class OrcWarrior
{
    private Action<float>? shieldFlashStep;
    private Action? reEngage;
    private MaterialPropertyBlock? shieldBlock;

    public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
    {
        if (isInvulnerable) return;
        if (blockable && blocking)
        {
            // A blocked hit ends here: no health lost, no rage gained and no knock-back.
            Block();
            return;
        }
        if (knockback) KnockBack();
        // Rage grows by the full damage, before the shield wall reduces it.
        HandleRageDamageReceive(takenDamage);
        base.TakeDamage(ShieldWallReduced(takenDamage), blockable, knockback, false, false);
    }

    public void TakeLavaDamage(int takenDamage, bool spider)
    {
        if (currentHealth <= 0 || isInvulnerable) return;
        // The burn voice starts only when the voice bus is silent, so repeated lava ticks don't
        // pile up cries. Spider damage has no burn voice.
        if (!spider && !Audio.Bus(BattleVoices).IsAnythingPlaying) Audio.PlayAt(SoundNames.Warrior_lava_burn.Group, Transform.Position);
        HandleRageDamageReceive(takenDamage);
        base.TakeDamage(ShieldWallReduced(takenDamage), false, false, false, false);
    }

    public void TakeTrapDamage(int takenDamage)
    {
        if (currentHealth <= 0 || isInvulnerable) return;
        HandleRageDamageReceive(takenDamage);
        base.TakeDamage(ShieldWallReduced(takenDamage), false, false, false, false);
    }

    /// <summary>A meat eaten: a third of his maximum health back, capped by the health setter.</summary>
    public void Heal() => CurrentHealth = currentHealth + maxHealth / 3;

    public override void OnFlash(float val)
    {
        // The body's flash takes over from a running shield flash, which is finished first so that
        // the two don't run together.
        if (shieldFlashTween is { IsActive: true }) shieldFlashTween?.Kill(complete: true);
        shieldFlashTween = null;
        base.OnFlash(val);
    }

    public void ShowShieldBash()
    {
        if (ItemEffects.HasShieldBash) shieldBash?.Init();
    }

    /// <summary>The end of a knock-back: walk back to the opponent's stop area.</summary>
    public void ReEngage()
    {
        if (currentHealth <= 0) return;
        if (!opponent.Exists())
        {
            Proceed();
            return;
        }
        // The stop area was despawned when the fight began; without it he would walk past the
        // enemy instead of triggering the next round.
        opponent!.RespawnStopper();
        ResetTransitions(false);
        SetWalking(true);
    }

    public void HandleRageDamageReceive(int takenDamage)
    {
        if (rageBar is null) return;
        // Rage gained is the share of maximum health hit: 30 damage at 300 health adds 0.1. The
        // cast prevents integer division, which would give 0.
        rageBar.SetValue(rageBar.TargetValue + takenDamage / (float)maxHealth);
        RaiseRage(rageBar.TargetValue);
    }

    private void Block()
    {
        Audio.PlayAt(SoundNames.BattleSounds.ShieldBlock, Transform.Position);
        if (!isFlashing && shieldToFlash.Exists())
        {
            shieldFlashStep ??= FlashShield;
            shieldFlashTween = Tweens.Value(this, 0f, 1f, 0.1f, shieldFlashStep).SetLoops(2, LoopType.Yoyo);
        }
        // Each block has about an even chance to offer a bash. After four misses in a row the
        // counter stands at 4, so the fifth block offers it for certain.
        if (Platform.Hosting.Rand.Value <= 0.5f || shieldBashFailCounter >= 4)
        {
            shieldBashFailCounter = 0;
            ShowShieldBash();
        }
        else shieldBashFailCounter++;
        RaiseBlocked();
    }

    private void FlashShield(float val)
    {
        if (!shieldToFlash.Exists()) return;
        shieldBlock ??= new MaterialPropertyBlock();
        shieldBlock.SetFloat(MaterialProperty.FlashAmount, val);
        shieldToFlash!.SetPropertyBlock(shieldBlock);
    }

    private void KnockBack()
    {
        // The old movement must stop before the jump, or both would move him. The jump carries him
        // 5 units back, and its completion calls ReEngage.
        tween?.Kill();
        isShieldBashing = false;
        canInteract = false;
        ClearActions();
        animator?.SetBool(globalVariables.animWalk, false);
        reEngage ??= ReEngage;
        Transform.JumpTo(Transform.Position - new Vector3(5, 0, 0), 1.5f, 1, 1).OnComplete(reEngage);
    }

    private int ShieldWallReduced(int takenDamage) => isShieldwalling ? ItemEffects.ShieldWallDamage(takenDamage) : takenDamage;
}
