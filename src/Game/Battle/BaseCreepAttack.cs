/*
 * Drives one swing from animator callbacks. Entering the state clears the hit flag, updates look
 * for weapon contact and deal damage once, and leaving it asks the creep for its next action. When
 * the opponent cannot be hit or has died, the creep's transitions are reset, so that last request
 * schedules nothing.
 */
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle;

/// <summary>A creep's swing: one blockable hit when its weapon touches the opponent, then back to rest.</summary>
public class BaseCreepAttack : StateBehaviour
{
    public BaseCreep? myself;
    public bool hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        hit = false;
        var opponent = myself?.opponent;
        if (opponent.Exists()) Audio.PlayAt(SoundNames.BattleSounds.SpiderAttack, opponent!.Transform.Position);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        // A normalized time of 1 means the clip has played through once.
        if (stateInfo.NormalizedTime >= 1 && !animator.IsInTransition(layerIndex))
        {
            animator.SetBool(globalVariables.animAttack, false);
            animator.SetBool(globalVariables.animIdle, true);
        }
        var opponent = myself.opponent;
        var target = opponent.Exists() ? opponent!.GetHitCollider() : null;
        // Missing, destroyed and dead opponents all end up here, since a dead one has its hit
        // collider disabled.
        if (target is null)
        {
            myself.ResetTransitions(false);
            return;
        }
        if (hit || myself.weapon is null || !myself.weapon.IsTouching(target)) return;
        // Contact usually lasts several frames, so the flag limits the swing to one hit.
        hit = true;
        opponent!.TakeDamage(myself.damageIfEnemy, true, false, false, false);
        Audio.PlayAt(SoundNames.BattleSounds.SwordImpact, target.Transform.Position);
        if (opponent.currentHealth <= 0) myself.ResetTransitions(false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();
}
