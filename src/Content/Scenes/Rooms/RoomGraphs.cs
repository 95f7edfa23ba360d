/*
 * Builds the state machines that RoomContent puts on stations and goblins. Game components drive
 * them through named parameters, so the parameter names and the numbers compared here must match
 * what those components write. Station graphs loop and switch on a parameter alone, while the
 * goblin's states play once and leave at their exit time.
 */
using Brakka.Content.Drawings.Rooms;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Animation;
using static Brakka.Content.Drawings.Rooms.RoomStationDrawings;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>The animators of the room objects: a generator's three looks by "state", a finalizer's two by "unlocked",
/// and a caged goblin that picks a pose at the end of each idle spell.</summary>
internal static class RoomGraphs
{
    public static AnimatorGraph Generator(string station) => AnimatorGraph.Build(station, graph =>
    {
        graph.Int("state")
            .State("Idle", 1, state => state.Loop().Frames(1, station))
            .State("Running", 0.66f, state => state.Loop().Frames(3, station, Working(station)))
            .State("Finished", 1, state => state.Loop().Frames(1, Done(station)));
        // The position in this array is the value of "state": 0 idle, 1 running, 2 finished.
        // Reordering it would show the wrong look.
        string[] states = ["Idle", "Running", "Finished"];
        for (var from = 0; from < states.Length; from++)
            for (var to = 0; to < states.Length; to++)
                if (from != to)
                {
                    // A for loop has one shared variable, so the lambda captures this copy;
                    // capturing "to" would yield 3 if it ran after the loop.
                    var value = to;
                    graph.Transition(states[from], states[to], transition => transition.WhenEquals("state", value));
                }
    });

    public static AnimatorGraph Finalizer(string station) => AnimatorGraph.Build(station, graph => graph
        .Bool("unlocked")
        .State("Shut", 1, state => state.Loop().Frames(1, station))
        .State("Used", 1, state => state.Loop().Frames(1, Used(station)))
        .Transition("Shut", "Used", transition => transition.When("unlocked"))
        .Transition("Used", "Shut", transition => transition.WhenNot("unlocked")));

    /// <summary>
    /// The event in Idle calls DecideOnResult before the exit, so "result" is set when the
    /// transitions test it: 0 cheers, 1 sulks, and another value matches neither. Both poses then
    /// return to Idle for a new decision.
    /// </summary>
    public static AnimatorGraph Goblin(float idleSeconds) => AnimatorGraph.Build(RoomDrawings.Goblin, graph => graph
        .Int("result")
        .State("Idle", idleSeconds, state => state.Frames(1, RoomDrawings.Goblin).Event(0.9f, nameof(GoblinPrisonerResult.DecideOnResult)))
        .State("Cheer", 1.2f, state => state.Frames(5, RoomDrawings.GoblinCheer, RoomDrawings.Goblin, RoomDrawings.GoblinCheer, RoomDrawings.Goblin, RoomDrawings.GoblinCheer, RoomDrawings.GoblinCheer))
        .State("Sulk", 1.5f, state => state.Frames(1, RoomDrawings.GoblinSulk))
        .Transition("Idle", "Cheer", transition => transition.ExitTime().WhenEquals("result", 0))
        .Transition("Idle", "Sulk", transition => transition.ExitTime().WhenEquals("result", 1))
        .Transition("Cheer", "Idle", transition => transition.ExitTime())
        .Transition("Sulk", "Idle", transition => transition.ExitTime()));
}
