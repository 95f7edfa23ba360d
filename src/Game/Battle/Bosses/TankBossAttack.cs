/*
 * Times the tank's hammer from animator callbacks. Entry clears the hit flag and plays the wind-up
 * sounds; each update first checks for a target, then lands at most one blow once the swing is far
 * enough along and the weapon touches. Leaving the state asks the tank for its next action, which
 * is scheduled only while it may still act.
 */
using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The tank's hammer: it can only land in the second half of the swing, and knocks the hero back.</summary>
public class TankBossAttack : StateBehaviour
{
    /// <summary>
    /// A share of the clip, compared strictly: contact at 0.5 does not count, contact at 0.6 does.
    /// </summary>
    public const float StrikeAfter = 0.5f;

    public TankBoss? myself;
    public bool hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        hit = false;
        var at = animator.Transform.Position;
        Audio.PlayAt(SoundNames.BattleSounds.SwordInit, at, pitch: 0.9f);
        Audio.PlayAt(SoundNames.BattleSounds.Swing, at, pitch: 0.9f, delay: 0.25f);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animAttack);
        if (myself.TargetOrStop() is not { } target) return;
        if (hit || !(stateInfo.NormalizedTime > StrikeAfter) || !EnemyFighting.Touches(myself.weapon, target)) return;
        // Set before the strike, so continued contact cannot land a second blow in this swing.
        hit = true;
        Audio.PlayAt(SoundNames.BattleSounds.SwordImpact, target.Transform.Position, pitch: 0.8f, delay: 0.1f);
        Audio.PlayAt(SoundNames.BattleSounds.trapImpact, target.Transform.Position, pitch: 0.6f);
        myself.Strike(myself.damageIfEnemy, knockable: true);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => myself?.ChooseNextAction();
}
