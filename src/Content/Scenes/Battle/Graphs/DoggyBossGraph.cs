/*
 * Builds two separate animators: Create for the dog in a given look, and Demon for the demon. The
 * dog's states hang around Idle through the helpers of FighterGraphKit. The demon has no idle
 * state to return to, so its path from Rise to Hover to Dead is wired by hand.
 */
using Brakka.Game.Battle.Doggy;
using Brakka.Platform.Animation;
using Frames = Brakka.Content.Drawings.Enemies.DoggyBossDrawings;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>The dog boss's animator: idle, walk (its flights), bite, guard and dead; and the demon's: rising (which
/// ends with "SetActive"), hovering and bursting (which ends with "OnRippasch").</summary>
internal static class DoggyBossGraph
{
    /// <summary>
    /// Three frames share these 0.7 seconds, so the idle pose holds for about 0.23 and the bite
    /// pose for the rest.
    /// </summary>
    public const float AttackLength = 0.7f;

    public static AnimatorGraph Create(string look)
    {
        string F(string pose) => Frames.Frame(look, pose);
        return AnimatorGraph.Build(look, graph => graph
            .Bools("isAttacking", "isBlocking", "isWalking", "isDead")
            .Idle(1f, null, F("Idle0"), F("Idle1"))
            .Action("Walk", "isWalking", 0.4f, null, [F("Walk0"), F("Walk1")], loop: true)
            .Action("Attack", "isAttacking", AttackLength, state => state.Behaviour<DoggyBossAttack>(), [F("Idle0"), F("Attack"), F("Attack")])
            .Action("Block", "isBlocking", 0.8f, state => state.Behaviour<DoggyBossBlock>(), [F("Block")])
            .Dead(null, F("Dead")));
    }

    /// <summary>
    /// Hover needs both a finished Rise and a cleared isAttacking, so a bool still set holds the
    /// demon in Rise. Only isDead leads out of Hover. The frame rate fits the clips: three frames
    /// at 2.5 a second fill 1.2 seconds, and two fill 0.8.
    /// </summary>
    public static AnimatorGraph Demon() => AnimatorGraph.Build("Demon", graph => graph
        .Bools("isAttacking", "isDead")
        .State("Rise", 1.2f, state => state.Frames(2.5f, Frames.DemonRise, Frames.DemonIdle0, Frames.DemonIdle1).Event(1, "SetActive"))
        .State("Hover", 0.8f, state => state.Loop().Frames(2.5f, Frames.DemonIdle0, Frames.DemonIdle1))
        .Transition("Rise", "Hover", transition => transition.WhenNot("isAttacking").ExitTime(1))
        .State("Dead", 0.8f, state => state.Frames(2.5f, Frames.DemonHurt, Frames.DemonDead).Event(1, "OnRippasch"))
        .AnyState("Dead", transition => transition.When("isDead")));
}
