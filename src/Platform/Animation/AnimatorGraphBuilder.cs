/*
 * Turns chained calls into a checked, immutable-style graph in two stages. The public methods
 * merely collect parameters and layer builders; names, types and ranges are examined when Build
 * runs, so a transition may mention a parameter or state that is declared later. Build then sends
 * the layers through BuildLayer, which uses Resolve to turn destination and parameter names into
 * indexes and Check to validate the finished states. Those indexes are positions in the parameter
 * and state lists, so the order of declaration must survive into the graph. A broken rule ends the
 * build with an ArgumentException that names the graph.
 */
namespace Brakka.Platform.Animation;

/// <summary>
/// Authors a graph in code. States, transitions and any-state transitions given here go to the base layer;
/// <see cref="Layer"/> adds more layers.
/// </summary>
public sealed class AnimatorGraphBuilder
{
    private readonly string name;
    private readonly List<AnimatorParameter> parameters = new();
    /// <summary>
    /// The base layer exists from the start, so the shorthand methods can use layers[0] without a
    /// check. It needs at least one state even when other layers are added, or BuildLayer throws.
    /// </summary>
    private readonly List<AnimatorLayerBuilder> layers = [new("Base Layer")];

    internal AnimatorGraphBuilder(string name) => this.name = name;

    public AnimatorGraphBuilder Bool(string parameter, bool initial = false) => Add(parameter, AnimatorParameterType.Bool, initial ? 1 : 0);
    /// <summary>
    /// The value is held as a float, which is exact for whole numbers up to 16,777,216; 16,777,217
    /// would be stored as 16,777,216.
    /// </summary>
    public AnimatorGraphBuilder Int(string parameter, int initial = 0) => Add(parameter, AnimatorParameterType.Int, initial);
    public AnimatorGraphBuilder Float(string parameter, float initial = 0) => Add(parameter, AnimatorParameterType.Float, initial);
    public AnimatorGraphBuilder Trigger(string parameter) => Add(parameter, AnimatorParameterType.Trigger, 0);

    public AnimatorGraphBuilder State(string state, float length, Action<AnimatorStateBuilder>? build = null)
    {
        layers[0].State(state, length, build);
        return this;
    }

    public AnimatorGraphBuilder Transition(string from, string to, Action<AnimatorTransitionBuilder>? build = null)
    {
        layers[0].Transition(from, to, build);
        return this;
    }

    public AnimatorGraphBuilder AnyState(string to, Action<AnimatorTransitionBuilder> build)
    {
        layers[0].AnyState(to, build);
        return this;
    }

    public AnimatorGraphBuilder Layer(string layer, Action<AnimatorLayerBuilder> build)
    {
        // The callback runs at once, and the layer is listed after it returns. The first layer
        // added this way gets index 1, the next 2, which are the numbers that Animator's layer
        // arguments expect.
        var builder = new AnimatorLayerBuilder(layer);
        build(builder);
        layers.Add(builder);
        return this;
    }

    internal AnimatorGraph Build()
    {
        return new AnimatorGraph(name, parameters.ToArray(), layers.Select(BuildLayer).ToArray());
    }

    private AnimatorGraphBuilder Add(string parameter, AnimatorParameterType type, float initial)
    {
        // Names must be unique across types, because lookups go by name and return the first
        // match: a Bool and a Trigger can't share one.
        if (parameters.Any(p => p.Name == parameter)) throw Fault($"the parameter '{parameter}' is declared twice");
        parameters.Add(new AnimatorParameter(parameter, type, initial));
        return this;
    }

    private AnimatorLayer BuildLayer(AnimatorLayerBuilder layer)
    {
        var names = layer.States.Select(s => s.Name).ToList();
        if (names.Count == 0) throw Fault($"the layer '{layer.Name}' has no states");
        var twice = names.GroupBy(n => n).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null) throw Fault($"the state '{twice.Key}' appears twice in the layer '{layer.Name}'");
        // Needed because the loop below picks transitions by matching From against known states;
        // one with a misspelt source would match none and vanish silently.
        foreach (var (from, _) in layer.Transitions)
            if (!names.Contains(from)) throw Fault($"a transition leaves the unknown state '{from}'");

        var states = new AnimatorState[names.Count];
        for (var i = 0; i < states.Length; i++)
        {
            // Where keeps the order in which transitions were added, and names[i] belongs to
            // layer.States[i], so a position in names is also the state's index in the layer.
            var outgoing = layer.Transitions.Where(t => t.From == names[i]).Select(t => Resolve(t.Transition, names)).ToArray();
            states[i] = Check(layer.States[i].Build(outgoing));
        }
        // Pairs states with their positions and keeps those marked as default. With none marked
        // the array is empty and FirstOrDefault gives 0, the first state; with the third marked it
        // gives 2.
        var defaults = layer.States.Select((s, i) => (s, i)).Where(x => x.s.IsDefault).Select(x => x.i).ToArray();
        if (defaults.Length > 1) throw Fault($"the layer '{layer.Name}' has more than one default state");
        var anyState = layer.AnyStateTransitions.Select(t => Resolve(t, names)).ToArray();
        return new AnimatorLayer(layer.Name, states, defaults.FirstOrDefault(), anyState);
    }

    private AnimatorState Check(AnimatorState state)
    {
        // The negated comparison also rejects NaN, for which a plain "Length <= 0" would be false.
        // The frame rate test below uses the same form.
        if (!(state.Length > 0) || float.IsInfinity(state.Length)) throw Fault($"the state '{state.Name}' needs a positive clip length");
        foreach (var e in state.Events)
        {
            // Times above 1 are accepted, since normalized time counts on past 1 after the first
            // pass of the clip.
            if (e.NormalizedTime < 0 || string.IsNullOrEmpty(e.Method)) throw Fault($"an event of '{state.Name}' needs a method and a time of 0 or more");
            if (e.Argument is not (null or string or int or float)) throw Fault($"the event '{e.Method}' of '{state.Name}' takes a string, int or float argument");
        }
        if (state.Frames is { } frames && (!(frames.FramesPerSecond > 0) || frames.Drawings.Count == 0))
            throw Fault($"the frames of '{state.Name}' need drawings and a positive frame rate");
        // Without a speed parameter the index stays -1, which Animator.SpeedOf takes as "no
        // multiplier".
        if (state.SpeedParameter is null) return state;
        var index = ParameterOf(state.SpeedParameter, AnimatorParameterType.Float);
        return state with { SpeedParameterIndex = index };
    }

    private AnimatorTransition Resolve(AnimatorTransitionBuilder builder, List<string> stateNames)
    {
        var transition = builder.Build();
        var destination = stateNames.IndexOf(transition.Destination);
        if (destination < 0) throw Fault($"a transition leads to the unknown state '{transition.Destination}'");
        if (transition.Conditions.Count == 0 && transition.ExitTime is null)
            throw Fault($"the transition to '{transition.Destination}' has neither conditions nor an exit time");
        if (transition.Duration < 0) throw Fault($"the transition to '{transition.Destination}' has a negative duration");
        // Copies the conditions with their parameter index filled in, so that values can be read
        // by position while playing, without a name search.
        var conditions = transition.Conditions.Select(c => c with { ParameterIndex = ParameterFor(c) }).ToArray();
        return transition with { DestinationIndex = destination, Conditions = conditions };
    }

    /// <summary>
    /// The mode decides which parameter types fit. A trigger goes with If alone, so IfNot on a
    /// trigger fails the build; the last arm takes the numeric comparisons, such as Greater on an
    /// Int or Float.
    /// </summary>
    private int ParameterFor(AnimatorCondition condition) => condition.Mode switch
    {
        ConditionMode.If => ParameterOf(condition.Parameter, AnimatorParameterType.Bool, AnimatorParameterType.Trigger),
        ConditionMode.IfNot => ParameterOf(condition.Parameter, AnimatorParameterType.Bool),
        _ => ParameterOf(condition.Parameter, AnimatorParameterType.Int, AnimatorParameterType.Float),
    };

    private int ParameterOf(string parameter, params AnimatorParameterType[] types)
    {
        // The index found here is later used on both graph.Parameters and the animator's Values,
        // which follow this list's order.
        var index = parameters.FindIndex(p => p.Name == parameter);
        if (index < 0) throw Fault($"the parameter '{parameter}' is not declared");
        if (!types.Contains(parameters[index].Type))
            throw Fault($"the parameter '{parameter}' is a {parameters[index].Type}, here a {string.Join(" or ", types)} is needed");
        return index;
    }

    private ArgumentException Fault(string problem) => new($"Animator graph '{name}': {problem}.");
}
