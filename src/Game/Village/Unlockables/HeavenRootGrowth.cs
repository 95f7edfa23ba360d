using Brakka.Platform.Animation;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Unlockables;

/// <summary>The root's growing clip: the stem stretches upwards over the clip, slow at first, shooting up in the middle.</summary>
public sealed class HeavenRootGrowth : StateBehaviour
{
    private const float GrownHeight = 3.2f;

    private float startHeight;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        startHeight = animator.Transform.LocalScale.Y;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var grown = Eases.Evaluate(Ease.InOutQuad, Math.Clamp(stateInfo.NormalizedTime, 0, 1));
        var scale = animator.Transform.LocalScale;
        animator.Transform.LocalScale = scale with { Y = startHeight * (1 + (GrownHeight - 1) * grown) };
    }
}
