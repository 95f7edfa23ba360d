using Brakka.Platform.Animation;

namespace Brakka.Platform.Tests.Animation;

/// <summary>Writes "State.Hook" for each call; clears "isAttacking" at the end of its clip outside a transition, as fighters do.</summary>
public sealed class JournalState : StateBehaviour
{
    public List<string> Journal { get; } = new();

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Journal.Add($"{stateInfo.Name}.Enter");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        Journal.Add($"{stateInfo.Name}.Update");
        if (stateInfo.NormalizedTime >= 1 && !animator.IsInTransition(layerIndex)) animator.SetBool("isAttacking", false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Journal.Add($"{stateInfo.Name}.Exit");
}
