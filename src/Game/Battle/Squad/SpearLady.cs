/*
 * Counts the spear lady's attack cycles and trades some cooldowns for a charge window.
 * ActivateAttackCooldown opens SpearPierce and subscribes to its static events; when the window
 * closes, ReAttackAfterChargeUp stores the factor and starts the next attack. SpearLadyAttack
 * calls Strike on contact, which spends the factor. Disengage, OnDestroy and the end of the window
 * each unsubscribe.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The spear lady strikes with her spear; with the spear item every fourth attack cycle opens the charge window, and
/// the factor the player taps up strengthens her next landed hit.
/// </summary>
public class SpearLady : MercenaryCharacter
{
    public const int CyclesPerWindow = 4;
    public const float StrikeFrom = 0.5f;

    [Needed] public BoxCollider2D? weapon;
    [Needed] public ParticleSystem? tapParticle;
    [Needed] public ParticleSystem? persistParticle;
    [Needed] public ParticleSystem? impactParticle;
    /// <summary>
    /// Multiplies the next landed hit; 1 means uncharged. It survives swings that miss, because
    /// only Strike and a new charge change it after Start.
    /// </summary>
    public float damageBoost = 1;
    public SpearLadyAttack? attackState;
    public SpearLadyWalk? walkState;
    public SpearLadyDead? deadState;
    public int hitCounter;
    public SpearPierce? pierce;

    private SpearPierce.SpearChargeDone? chargeDone;
    private SpearPierce.Tap? tapped;

    protected override void Start()
    {
        if (animator is not null)
        {
            attackState = animator.GetBehaviour<SpearLadyAttack>();
            walkState = animator.GetBehaviour<SpearLadyWalk>();
            deadState = animator.GetBehaviour<SpearLadyDead>();
            if (attackState is not null) attackState.spearLady = this;
            if (walkState is not null) walkState.spearLady = this;
            if (deadState is not null) deadState.spearLady = this;
        }
        // Inactive objects are included because the charge button may be switched off when the
        // fight begins.
        pierce = FindObjectOfType<SpearPierce>(includeInactive: true);
        damageBoost = 1;
    }

    /// <summary>
    /// Called once per attack cycle. Counting from 0, calls one to three take the normal cooldown
    /// and the fourth opens the window, if the spear item allows charges. The base cooldown is
    /// skipped then, as the end of the window restarts the attack.
    /// </summary>
    public override void ActivateAttackCooldown()
    {
        hitCounter++;
        if (!ItemEffects.SpearPierceCharges || hitCounter < CyclesPerWindow)
        {
            base.ActivateAttackCooldown();
            return;
        }
        hitCounter = 0;
        pierce?.Init();
        chargeDone ??= ReAttackAfterChargeUp;
        tapped ??= OnTap;
        SpearPierce.OnSpearChargeDone += chargeDone;
        SpearPierce.OnTap += tapped;
    }

    public void OnTap()
    {
        // Started only when not already playing, so repeated taps do not restart the lasting
        // effect.
        if (persistParticle is { IsPlaying: false }) persistParticle.Play();
        tapParticle?.Emit(10);
    }

    public void ReAttackAfterChargeUp(float boostedDmg)
    {
        Unsubscribe();
        damageBoost = boostedDmg;
        // If the opponent was lost meanwhile, the factor is kept but no attack starts.
        if (opponent is not null) SetAttacking(true);
    }

    public void AttackPierce()
    {
        impactParticle?.Emit(30);
        persistParticle?.Stop();
        // Starts the count one lower, so the next cooldown call only brings it to 0 and the window
        // after a charged hit opens on the fifth call rather than the fourth.
        hitCounter = -1;
    }

    /// <summary>The landed swing: the charged damage, then back to an uncharged spear.</summary>
    internal void Strike(BoxCollider2D target)
    {
        var enemy = opponent!;
        Audio.PlayAt(SoundNames.BattleSounds.spearladyimapct, enemy.Transform.Position);
        if (!Audio.Bus(BaseCharacter.BattleVoices).IsAnythingPlaying) Audio.Play(SoundNames.SpearLadyVoices.Group);
        // The product is rounded down: a factor of 1.25 on a damage of 10 gives 12.
        enemy.TakeDamage((int)MathF.Floor(damageBoost * globalVariables.GetSpearLadyDamage(globalVariables.save.SpearLadyLvl)), true, false, false, false);
        // Tested before damageBoost returns to 1, since the factor is what tells a charged hit
        // from a plain one.
        if (damageBoost > 1)
        {
            AttackPierce();
            Audio.PlayAt(SoundNames.BattleSounds.ChargedSwordImpact, target.Transform.Position, pitch: 1);
        }
        damageBoost = 1;
        DisengageSquadIfOpponentDown();
    }

    public override void Disengage()
    {
        Unsubscribe();
        // A charge not yet spent keeps its lasting particles, as damageBoost also carries over to
        // the next opponent.
        if (!(damageBoost > 1)) persistParticle?.Stop();
        base.Disengage();
    }

    public void SetCagedMode()
    {
        animator?.SetBool("isNothing", true);
        // The negative X scale mirrors the figure; ResetToIdle turns it back.
        Transform.LocalScale = new Vector3(-1, 1, 1);
    }

    public void SetAwakeMode()
    {
        animator?.SetBool("isNothing", false);
        animator?.SetBool("isAwake", true);
    }

    public void ResetToIdle()
    {
        animator?.SetBool("isNothing", false);
        animator?.SetBool("isAwake", false);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The events are static, so a handler left on them would still call this object after it is
    /// destroyed.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (chargeDone is not null) SpearPierce.OnSpearChargeDone -= chargeDone;
        if (tapped is not null) SpearPierce.OnTap -= tapped;
    }
}
