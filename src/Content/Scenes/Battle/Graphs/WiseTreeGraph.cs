using Brakka.Game.Battle.WiseTree;
using Brakka.Platform.Animation;
using Frames = Brakka.Content.Drawings.Enemies.WiseTreeDrawings;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>The wise tree's animator: talking from the start, idle (whose played share gates its attacks), the root
/// attack, the awakening that ends with "Idle", and dead.</summary>
internal static class WiseTreeGraph
{
    public const float IdleLength = 2f;
    public const float AttackLength = 1.6f;

    public static AnimatorGraph Create() =>
        AnimatorGraph.Build("WiseTree", graph => graph
            .Bools("isTalking", "isAttacking", "isAwake", "isDead")
            .Idle(IdleLength, state => state.Behaviour<WiseTreeBossIdle>(), Frames.Idle0, Frames.Idle1)
            .Action("Talking", "isTalking", 0.5f, null, [Frames.Talk0, Frames.Talk1], loop: true)
            .Action("Attack", "isAttacking", AttackLength, state => state.Behaviour<WiseTreeBossAttack>().Behaviour<RootBurst>(), [Frames.Awake, Frames.Attack, Frames.Attack, Frames.Attack])
            .Action("Awake", "isAwake", 1.2f, state => state.Event(1, "Idle"), [Frames.Awake, Frames.Idle0, Frames.Awake])
            .Dead(state => state.Behaviour<WiseTreeBossDead>(), Frames.Dead));
}
