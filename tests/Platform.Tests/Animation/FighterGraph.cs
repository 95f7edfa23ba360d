/*
 * Builds the graph that AnimatorTests plays, with clip lengths and event times that fall on whole
 * or nearly whole frames of 0.125 seconds.
 */
using Brakka.Platform.Animation;

namespace Brakka.Platform.Tests.Animation;

/// <summary>A small fighter graph: idle, walk (events), attack (journalled), dead, with a trigger from any state.</summary>
public static class FighterGraph
{
    /// <summary>
    /// The tests depend on these numbers and on the order of states, since Attack's journal comes
    /// before Dead's. Transitions without a Duration switch at once; only Walk to Idle fades.
    /// </summary>
    public static AnimatorGraph Create() => AnimatorGraph.Build("Fighter", g => g
        .Bool("isWalking").Bool("isAttacking").Trigger("Death").Float("playSpeed", 1)
        .State("Idle", 1f, s => s.Loop())
        .State("Walk", 0.5f, s => s.Loop().SpeedParameter("playSpeed").Event(0.5f, "Step", 7).Event(0.9f, "Shout", "hey"))
        .State("Attack", 0.5f, s => s.Behaviour<JournalState>().Event(1f, "AnimationOver", 1.5f))
        .State("Dead", 0.5f, s => s.Behaviour<JournalState>().Event(0.5f, "Dead"))
        .Transition("Idle", "Walk", t => t.When("isWalking"))
        .Transition("Walk", "Idle", t => t.WhenNot("isWalking").Duration(0.25f))
        .Transition("Idle", "Attack", t => t.When("isAttacking"))
        .Transition("Attack", "Idle", t => t.WhenNot("isAttacking"))
        .Transition("Dead", "Idle", t => t.ExitTime())
        .AnyState("Dead", t => t.When("Death")));
}
