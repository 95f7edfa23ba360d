/*
 * Raises the lava once per summon: the base state clears hit on entry, the first update past the
 * threshold sets it, and leaving the state chooses the next action.
 */
using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Dragon;

/// <summary>The summon: past half of the clip the lava field rises for 7 seconds.</summary>
public class ShenshortBossSummon : ShenshortBossState
{
    public const float LavaAfter = 0.5f;
    private static readonly int animSummon = Animator.StringToHash("isSummoning");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (myself is null) return;
        EnemyFighting.ClearWhenPlayed(animator, stateInfo, layerIndex, animSummon);
        if (!hit && stateInfo.NormalizedTime > LavaAfter)
        {
            hit = true;
            myself.SpawnLava();
        }
        // Checked on every update, so a hero who falls mid-summon ends the loop.
        OpponentFallen();
    }
}
