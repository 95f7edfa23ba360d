/*
 * Lands at most one bite for each entry into the attack state. OnStateEnter clears hit,
 * OnStateUpdate bites and sets it, and OnStateExit lets the boss choose its next action.
 */
using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Doggy;

/// <summary>The dog's bite: one blockable bite per lunge, while it has an opponent.</summary>
public class DoggyBossAttack : StateBehaviour
{
    public DoggyBoss? myself;
    public bool hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => hit = false;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animAttack);
        // A flight sets the opponent to null; returning here keeps TargetOrStop from resetting the
        // transitions while the dog runs.
        if (myself.opponent is null) return;
        // With a weapon collider the bite waits for contact; without one it lands as soon as there
        // is a target.
        if (myself.TargetOrStop() is not { } target || hit || (myself.weapon is not null && !myself.weapon.IsTouching(target))) return;
        hit = true;
        Audio.PlayAt(SoundNames.DoggyAttack.Group, target.Transform.Position);
        myself.Strike(myself.damageIfEnemy);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();
}
