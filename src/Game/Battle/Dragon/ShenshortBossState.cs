using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle.Dragon;

/// <summary>A state of the dragon's animator, bound to it at start-up.</summary>
public abstract class ShenshortBossState : StateBehaviour
{
    public ShenshortBoss? myself;
    public bool hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => hit = false;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();

    /// <summary>Ends the loop once the hero has fallen.</summary>
    protected bool OpponentFallen()
    {
        if (myself is null || (myself.opponent.Exists() && myself.opponent!.currentHealth > 0)) return false;
        myself.ResetTransitions(false);
        return true;
    }
}
