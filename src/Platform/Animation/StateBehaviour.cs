namespace Brakka.Platform.Animation;

/// <summary>
/// Logic bound to a state of a graph. Each animator makes its own instance per state and type when it is set up,
/// so game code can take it with <see cref="Animator.GetBehaviour{T}"/> and bind it. Enter comes when the state
/// begins (at the start of a cross-fade into it), Update every animator update after that while the state plays
/// (also while it fades out), Exit when it has been left.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
