using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.WiseTree;

/// <summary>The tree's attack: it only brings the roots up (they deal the damage), then the AI chooses again.</summary>
public class WiseTreeBossAttack : StateBehaviour
{
    public WiseTreeBoss? myself;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animAttack);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();
}
