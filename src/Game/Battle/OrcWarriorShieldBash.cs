/*
 * Runs one shield bash through the animator's state callbacks. Entry re-arms the hit flag, updates
 * wait for the shield to touch the opponent's hit collider in the second half of the clip, and the
 * end of the clip clears the bash flag on both hero and animator.
 */
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle;

/// <summary>The hero's shield bash: one unblockable hit with the shield once past half the clip.</summary>
public class OrcWarriorShieldBash : StateBehaviour
{
    public OrcWarrior? orcWarrior;
    public bool hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        hit = false;
        if (orcWarrior is not null) Audio.PlayAt(SoundNames.BattleSounds.ShieldUp, orcWarrior.Transform.Position);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var hero = orcWarrior;
        if (hero is null) return;
        if (stateInfo.NormalizedTime > 1 && !animator.IsInTransition(layerIndex))
        {
            // The attack and block states read this flag on exit and skip their hand-back while it
            // is set, so it must be cleared when the bash is over.
            hero.isShieldBashing = false;
            animator.SetBool(globalVariables.animShieldBash, false);
        }
        if (hit || stateInfo.NormalizedTime <= 0.5f || !hero.opponent.Exists()) return;
        var opponent = hero.opponent!;
        var target = opponent.GetHitCollider();
        if (target is null || hero.shield is null || !hero.shield.IsTouching(target)) return;
        // Set before the damage goes out, so later updates of the same bash cannot strike again.
        hit = true;
        var save = globalVariables.save;
        int damage = globalVariables.GetWarriorDamage(save.WarriorLvl);
        // The bonus is computed from the plain warrior damage and added on top of it.
        damage += ItemEffects.ShieldBashBonus(damage);
        Audio.PlayAt(SoundNames.BattleSounds.shieldbashHit, target.Transform.Position);
        opponent.TakeDamage(damage, false, false, false, false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => orcWarrior?.HandBack();
}
