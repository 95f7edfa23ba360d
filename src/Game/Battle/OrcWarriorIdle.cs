using Brakka.Platform.Animation;

namespace Brakka.Game.Battle;

/// <summary>The hero at rest: once engaged, with nothing to fight and nothing holding him, he walks on.</summary>
public class OrcWarriorIdle : StateBehaviour
{
    public OrcWarrior? orcWarrior;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => orcWarrior?.IdleCheck();
}
