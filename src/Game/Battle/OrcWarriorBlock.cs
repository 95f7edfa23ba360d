/*
 * Sounds the shield as the block state begins and clears the animator's block flag once the clip
 * has played through outside a transition. The exit hands the hero back.
 */
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle;

/// <summary>The hero's raised shield; the shield itself stays up for the fighter's blocking time.</summary>
public class OrcWarriorBlock : StateBehaviour
{
    public OrcWarrior? orcWarrior;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (orcWarrior is not null) Audio.PlayAt(SoundNames.BattleSounds.ShieldUp, orcWarrior.Transform.Position);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (stateInfo.NormalizedTime >= 1 && !animator.IsInTransition(layerIndex)) animator.SetBool(globalVariables.animBlock, false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // A bash that interrupts the block does its own handing back when its state ends, so doing
        // it here would release the hero too early.
        if (orcWarrior is { isShieldBashing: false }) orcWarrior.HandBack();
    }
}
