using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Dragon;

/// <summary>The dragon's claw: one blockable strike per swing, as hard as the mode and the ramp say.</summary>
public class ShenshortBossAttack : ShenshortBossState
{
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, globalVariables.animAttack);
        if (myself.TargetOrStop() is not { } target || hit || !EnemyFighting.Touches(myself.weapon, target)) return;
        hit = true;
        Audio.PlayAt(SoundNames.ShenshortAttack.Group, myself.opponent!.Transform.Position);
        myself.Strike(myself.GetNormalDamage());
    }
}
