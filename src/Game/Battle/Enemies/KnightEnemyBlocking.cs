using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Enemies;

/// <summary>A knight's block: the shield goes up with a clunk; once the clip has played the AI chooses again.</summary>
public class KnightEnemyBlocking : StateBehaviour
{
    public BaseCharacter? myself;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Audio.PlayAt(SoundNames.BattleSounds.ShieldUp, animator.Transform.Position);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animBlock);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();
}
