using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>
/// The shape every fighter's animator shares: an idle loop, actions entered from idle while their bool is set and left
/// when it is cleared, and a dead pose reached from any state.
/// </summary>
internal static class FighterGraphKit
{
    public static AnimatorGraphBuilder Bools(this AnimatorGraphBuilder graph, params string[] names)
    {
        foreach (var name in names) graph.Bool(name);
        return graph;
    }

    public static AnimatorGraphBuilder Idle(this AnimatorGraphBuilder graph, float length, Action<AnimatorStateBuilder>? build, params string[] frames) =>
        graph.State("Idle", length, state =>
        {
            state.Loop().Frames(frames.Length / length, frames).Default();
            build?.Invoke(state);
        });

    /// <summary>A state entered from <paramref name="from"/> while <paramref name="parameter"/> is set and left back to it once cleared.</summary>
    public static AnimatorGraphBuilder Action(this AnimatorGraphBuilder graph, string name, string parameter, float length,
        Action<AnimatorStateBuilder>? build, string[] frames, string from = "Idle", bool loop = false) =>
        graph.State(name, length, state =>
            {
                state.Loop(loop).Frames(frames.Length / length, frames);
                build?.Invoke(state);
            })
            .Transition(from, name, transition => transition.When(parameter))
            .Transition(name, from, transition => transition.WhenNot(parameter));

    public static AnimatorGraphBuilder Dead(this AnimatorGraphBuilder graph, Action<AnimatorStateBuilder>? build, string frame, float length = 1f) =>
        graph.State("Dead", length, state =>
            {
                state.Frames(1, frame);
                build?.Invoke(state);
            })
            .AnyState("Dead", transition => transition.When("isDead"));
}
