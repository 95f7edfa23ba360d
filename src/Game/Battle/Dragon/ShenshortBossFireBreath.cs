using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Dragon;

/// <summary>The fire breath: past 0.28 of the clip the dragon breathes 19 ticks, one every 0.2 s, on their own timer, so they go on after the state is left.</summary>
public class ShenshortBossFireBreath : ShenshortBossState
{
    public const float BreathFrom = 0.28f;
    public const float TickEvery = 0.2f;
    public const float BreathSeconds = 3.8f;
    private static readonly int animFireBreath = Animator.StringToHash("isFireBreathing");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, animFireBreath);
        if (!hit && stateInfo.NormalizedTime >= BreathFrom)
        {
            hit = true;
            myself.StartFireBreath(TickEvery, BreathSeconds);
        }
        OpponentFallen();
    }
}
