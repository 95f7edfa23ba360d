/*
 * Overrides both callbacks with empty ones, so that leaving the dead pose does not choose a next
 * action as the base state would.
 */
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Dragon;

/// <summary>The dragon's dead pose; it does nothing.</summary>
public class ShenshortBossDead : ShenshortBossState
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
