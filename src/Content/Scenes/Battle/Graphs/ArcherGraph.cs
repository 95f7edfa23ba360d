using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Animation;
using Frames = Brakka.Content.Drawings.Enemies.ArcherDrawings;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>The archer's animator (the elves' archer's has the same states and timing over its own frames): idle, the shot (bow drawn, then the arrow leaves through "Shoot") and dead.</summary>
internal static class ArcherGraph
{
    public const float ShotLength = 1f;
    public const float ShootAt = 0.6f;

    public static AnimatorGraph Create(bool elven = false)
    {
        string F(string frame) => Frames.Frame(frame, elven);
        return AnimatorGraph.Build(F("Archer"), graph => graph
            .Bools("isAttacking", "isDead")
            .Idle(1.2f, null, F(Frames.Idle0), F(Frames.Idle1))
            .Action("Attack", "isAttacking", ShotLength, state => state.Event(ShootAt, "Shoot").Behaviour<RangedEnemyAttack>(), [F(Frames.Idle0), F(Frames.Draw), F(Frames.Draw), F(Frames.Loose), F(Frames.Loose)])
            .Dead(state => state.Behaviour<RangedEnemyDead>(), F(Frames.Dead)));
    }
}
