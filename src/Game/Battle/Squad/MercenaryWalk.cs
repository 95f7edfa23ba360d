using System.Numerics;
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// A mercenary's walk state: after the hero while it only follows, up to its stop line while it has an opponent.
/// Melee allies measure the stop line from the front of the opponent's body, shooters from its position.
/// </summary>
public abstract class MercenaryWalk : StateBehaviour
{
    protected abstract MercenaryCharacter? Owner { get; }

    protected virtual bool MeasuresFromFront => true;

    protected virtual bool FacesRightOnEntry => false;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (FacesRightOnEntry && Owner is { } owner) owner.Transform.LocalScale = Vector3.One;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.IsInTransition(layerIndex) || Owner is not { } owner) return;
        owner.WalkStep(MeasuresFromFront);
    }
}
