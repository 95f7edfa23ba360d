using Brakka.Platform.Animation;

namespace Brakka;

/// <summary>The tree's rest: how far its clip has played gates the next attack.</summary>
public class WiseTreeBossIdle : StateBehaviour
{
    public WiseTreeBoss? myself;
    public float stateTime;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => stateTime = stateInfo.NormalizedTime;
}
