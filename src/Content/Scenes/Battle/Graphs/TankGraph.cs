using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Bosses;
using Brakka.Platform.Animation;
using Frames = Brakka.Content.Drawings.Enemies.TankDrawings;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>The tank's animator: idle, the hammer blow (raised in the first half, down in the second), the spear shot
/// ("isFiring", whose clip ends with "ResetTransitionsAnimator") and the wreck.</summary>
internal static class TankGraph
{
    public const float AttackLength = 1.2f;

    public static AnimatorGraph Create() =>
        AnimatorGraph.Build("Tank", graph => graph
            .Bools("isAttacking", "isFiring", "isDead")
            .Idle(0.8f, null, Frames.Idle0, Frames.Idle1)
            .Action("Attack", "isAttacking", AttackLength, state => state.Behaviour<TankBossAttack>().Behaviour<StrikeReach>(), [Frames.Attack0, Frames.Attack0, Frames.Attack0, Frames.Attack1, Frames.Attack1, Frames.Idle0])
            .Action("Firing", "isFiring", 1f, state => state.Event(1, "ResetTransitionsAnimator"), [Frames.Fire, Frames.Fire, Frames.Idle0])
            .Dead(state => state.Behaviour<TankBossDead>(), Frames.Dead));
}
