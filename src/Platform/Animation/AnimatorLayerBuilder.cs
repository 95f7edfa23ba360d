namespace Brakka.Platform.Animation;

/// <summary>Collects a layer's states and transitions; transitions are checked in the order they were added.</summary>
public sealed class AnimatorLayerBuilder
{
    private readonly List<AnimatorStateBuilder> states = new();
    private readonly List<(string From, AnimatorTransitionBuilder Transition)> transitions = new();
    private readonly List<AnimatorTransitionBuilder> anyState = new();

    internal AnimatorLayerBuilder(string name) => Name = name;

    internal string Name { get; }
    internal IReadOnlyList<AnimatorStateBuilder> States => states;

    /// <summary>A state playing a clip of <paramref name="length"/> seconds.</summary>
    public AnimatorLayerBuilder State(string name, float length, Action<AnimatorStateBuilder>? build = null)
    {
        var state = new AnimatorStateBuilder(name, length);
        build?.Invoke(state);
        states.Add(state);
        return this;
    }

    public AnimatorLayerBuilder Transition(string from, string to, Action<AnimatorTransitionBuilder>? build = null)
    {
        var transition = new AnimatorTransitionBuilder(to);
        build?.Invoke(transition);
        transitions.Add((from, transition));
        return this;
    }

    /// <summary>A transition that may leave whatever state the layer is in; these are checked first.</summary>
    public AnimatorLayerBuilder AnyState(string to, Action<AnimatorTransitionBuilder> build)
    {
        var transition = new AnimatorTransitionBuilder(to);
        build(transition);
        anyState.Add(transition);
        return this;
    }

    internal IEnumerable<(string From, AnimatorTransitionBuilder Transition)> Transitions => transitions;
    internal IReadOnlyList<AnimatorTransitionBuilder> AnyStateTransitions => anyState;
}
