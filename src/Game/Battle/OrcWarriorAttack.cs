/*
 * Runs one sword swing of the hero through the animator's state callbacks. Entering the state
 * re-arms the hit flag and plays the opening sounds; each update then looks for contact between
 * the weapon and the opponent's hit collider, and the first contact deals the damage. Leaving the
 * state hands the hero back, unless a shield bash has taken over.
 */
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle;

/// <summary>The hero's sword swing: one hit once past half the clip, raged when a raged swing is charged.</summary>
public class OrcWarriorAttack : StateBehaviour
{
    public OrcWarrior? orcWarrior;
    public bool hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        hit = false;
        if (orcWarrior is null) return;
        var at = orcWarrior.Transform.Position;
        Audio.PlayAt(SoundNames.BattleSounds.SwordInit, at);
        Audio.PlayAt(SoundNames.BattleSounds.Swing, at, delay: 0.45f);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var hero = orcWarrior;
        if (hero is null) return;
        if (stateInfo.NormalizedTime >= 1 && !animator.IsInTransition(layerIndex)) animator.SetBool(globalVariables.animAttack, false);
        // A swing that has not touched leaves hit false, so the test repeats on each update:
        // nothing lands at 0.5 of the clip, but at 0.51 a touching weapon strikes.
        if (hit || stateInfo.NormalizedTime <= 0.5f || !hero.opponent.Exists()) return;
        var opponent = hero.opponent!;
        var target = opponent.GetHitCollider();
        if (target is null || hero.weapon is null || !hero.weapon.IsTouching(target)) return;
        hit = true;
        var save = globalVariables.save;
        int damage = globalVariables.GetWarriorDamage(save.WarriorLvl);
        // The bonus is worked out from the plain warrior damage, and isRaging has to stay set
        // until the sounds below have read it.
        if (hero.isRaging) damage += ItemEffects.RagingAttackBonus(damage);
        // Read before the blow, so the charged sound plays only if health fell or the opponent no
        // longer exists.
        int before = opponent.currentHealth;
        opponent.TakeDamage(damage, true, false, false, false);
        if (hero.rageBar is not null) hero.rageParticles?.Stop();
        var impactAt = target.Transform.Position;
        if (hero.isRaging)
        {
            hero.impactParticles?.Emit(20);
            if (!opponent.Exists() || opponent.currentHealth < before) Audio.PlayAt(SoundNames.BattleSounds.ChargedSwordImpact, impactAt);
        }
        // The charge is spent on contact, so a raged swing that touches nothing keeps it.
        hero.isRaging = false;
        Audio.PlayAt(SoundNames.BattleSounds.SwordImpact, impactAt);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (orcWarrior is { isShieldBashing: false }) orcWarrior.HandBack();
    }
}
