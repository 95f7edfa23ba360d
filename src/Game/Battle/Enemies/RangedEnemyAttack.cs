using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Enemies;

/// <summary>The archer's shot: the bow creaks as it is drawn; the arrow leaves through the clip's "Shoot" event.</summary>
public class RangedEnemyAttack : StateBehaviour
{
    public RangedEnemy? myself;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Audio.PlayAt(SoundNames.BattleSounds.Arrow_StrechingBow, animator.Transform.Position);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animAttack);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();
}
