using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Dragon;
using Brakka.Platform.Animation;
using Frames = Brakka.Content.Drawings.Enemies.DragonDrawings;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>
/// The dragon's animator: idle, the claw strike, the fire breath (long enough for a whole breath of 19 ticks, which
/// starts at 0.28 of the clip), the lava summon, talking and dead.
/// </summary>
internal static class DragonGraph
{
    public const float AttackLength = 1.2f;
    public const float BreathLength = 5.6f;
    public const float SummonLength = 1.6f;

    public static AnimatorGraph Create() =>
        AnimatorGraph.Build("Dragon", graph => graph
            .Bools("isAttacking", "isFireBreathing", "isSummoning", "isTalking", "isDead")
            .Idle(1.6f, state => state.Behaviour<ShenshortBossIdle>(), Frames.Idle0, Frames.Idle1)
            .Action("Attack", "isAttacking", AttackLength, state => state.Behaviour<ShenshortBossAttack>().Behaviour<StrikeReach>(), [Frames.Attack0, Frames.Attack0, Frames.Attack1, Frames.Attack1, Frames.Idle0, Frames.Idle0])
            .Action("FireBreath", "isFireBreathing", BreathLength, state => state.Behaviour<ShenshortBossFireBreath>().Behaviour<BreathFlames>(), [Frames.Idle1, Frames.Breath, Frames.Breath, Frames.Breath, Frames.Breath, Frames.Breath, Frames.Breath, Frames.Idle0])
            .Action("Summon", "isSummoning", SummonLength, state => state.Behaviour<ShenshortBossSummon>(), [Frames.Summon, Frames.Summon, Frames.Summon, Frames.Idle0])
            .Action("Talking", "isTalking", 0.5f, null, [Frames.Talk0, Frames.Talk1], loop: true)
            .Dead(state => state.Behaviour<ShenshortBossDead>(), Frames.Dead));
}
