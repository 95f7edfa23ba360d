using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.WiseTree;

/// <summary>The tree's rest: how far its clip has played gates the next attack. A new rest starts from nought, so the
/// share left from the rest before an attack does not let the next one through early.</summary>
public class WiseTreeBossIdle : StateBehaviour
{
    public WiseTreeBoss? myself;
    public float stateTime;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => stateTime = 0;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => stateTime = stateInfo.NormalizedTime;
}
