using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Dragon;

/// <summary>The dragon's rest; it only keeps how far its clip has played.</summary>
public class ShenshortBossIdle : ShenshortBossState
{
    public float stateTime;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => stateTime = stateInfo.NormalizedTime;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
