/*
 * Builds the animator graph of a knight. The look chooses only the graph's name and the frames;
 * states, bools and timing are the same for all looks, so the sleeping and rising states exist in
 * every knight's graph and wait for their bools. Walk, Attack, Block and Taunt go out from Idle
 * and back through FighterGraphKit, while Run, Nothing and Dead are entered from any state.
 */
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>
/// A knight's animator: idle, walk, swing (wind-up then strike), block and dead, the taunt whose clip ends with
/// "ResetTaunt", the run-off, and the zombie's sleep ("isNothing") and rising ("isAwake", ending with "ResetToIdle").
/// </summary>
internal static class KnightGraph
{
    /// <summary>
    /// Four frames of 0.2 seconds each, so the strike pose shows from 0.4 seconds on.
    /// </summary>
    public const float AttackLength = 0.8f;
    public const float BlockLength = 0.8f;

    /// <summary>
    /// Run has no transition of its own back to Idle, so clearing isRunning does not end it; only
    /// the any-state transitions lead out. Sleep leads through Awake to Idle, and that last step
    /// waits until isAwake is cleared.
    /// </summary>
    public static AnimatorGraph Create(KnightLook look)
    {
        string F(string pose) => KnightDrawings.Frame(look, pose);
        return AnimatorGraph.Build(look.Name, graph => graph
            .Bools("isAttacking", "isBlocking", "isWalking", "isDead", "isTaunting", "isRunning", "isAwake", "isNothing")
            .Idle(1.2f, null, F("Idle0"), F("Idle1"), F("Idle0"), F("Idle1"))
            .Action("Walk", "isWalking", 0.6f, null, [F("Walk0"), F("Walk1")], loop: true)
            .Action("Attack", "isAttacking", AttackLength, state => state.Behaviour<KnightEnemyAttack>().Behaviour<StrikeReach>(), [F("Attack0"), F("Attack0"), F("Attack1"), F("Attack1")])
            .Action("Block", "isBlocking", BlockLength, state => state.Behaviour<KnightEnemyBlocking>(), [F("Block")])
            .Action("Taunt", "isTaunting", 1.5f, state => state.Event(1, "ResetTaunt"), [F("Taunt"), F("Idle0"), F("Taunt")])
            .Dead(state => state.Behaviour<KnightEnemyDead>(), F(KnightDrawings.Dead))
            .State("Run", 0.4f, state => state.Loop().Frames(5, F(KnightDrawings.Run[0]), F(KnightDrawings.Run[1])))
            .AnyState("Run", transition => transition.When("isRunning"))
            .State("Nothing", 1, state => state.Loop().Frames(1, F(KnightDrawings.Sleep)))
            .AnyState("Nothing", transition => transition.When("isNothing"))
            .State("Awake", 1.2f, state => state.Frames(2.5f, F(KnightDrawings.Sleep), F("Rise"), F("Idle0")).Event(1, "ResetToIdle"))
            .Transition("Nothing", "Awake", transition => transition.When("isAwake"))
            .Transition("Awake", "Idle", transition => transition.WhenNot("isAwake")));
    }
}
