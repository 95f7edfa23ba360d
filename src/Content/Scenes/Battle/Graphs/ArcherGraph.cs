using Brakka.Platform.Animation;
using Frames = Brakka.Content.ArcherDrawings;

namespace Brakka.Content.Battle;

/// <summary>The archer's animator: idle, the shot (bow drawn, then the arrow leaves through "Shoot") and dead.</summary>
internal static class ArcherGraph
{
    public const float ShotLength = 1f;
    public const float ShootAt = 0.6f;

    public static AnimatorGraph Create() =>
        AnimatorGraph.Build("Archer", graph => graph
            .Bools("isAttacking", "isDead")
            .Idle(1.2f, null, Frames.Idle0, Frames.Idle1)
            .Action("Attack", "isAttacking", ShotLength, state => state.Event(ShootAt, "Shoot").Behaviour<RangedEnemyAttack>(), [Frames.Idle0, Frames.Draw, Frames.Draw, Frames.Loose, Frames.Loose])
            .Dead(state => state.Behaviour<RangedEnemyDead>(), Frames.Dead));
}
