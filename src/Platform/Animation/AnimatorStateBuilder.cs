namespace Brakka.Platform.Animation;

/// <summary>Sets up one state: looping, speed, events, state behaviours and sprite frames.</summary>
public sealed class AnimatorStateBuilder
{
    private readonly string name;
    private readonly float length;
    private readonly List<AnimationEvent> events = new();
    private readonly List<Type> behaviours = new();
    private bool loop;
    private float speed = 1;
    private string? speedParameter;
    private SpriteFrames? frames;

    internal AnimatorStateBuilder(string name, float length)
    {
        this.name = name;
        this.length = length;
    }

    internal string Name => name;
    internal bool IsDefault { get; private set; }

    public AnimatorStateBuilder Loop(bool value = true)
    {
        loop = value;
        return this;
    }

    public AnimatorStateBuilder Speed(float value)
    {
        speed = value;
        return this;
    }

    /// <summary>A float parameter that multiplies the state's speed.</summary>
    public AnimatorStateBuilder SpeedParameter(string parameter)
    {
        speedParameter = parameter;
        return this;
    }

    /// <summary>Calls the method on the animator's object at the normalized time, with a string, int or float argument or none.</summary>
    public AnimatorStateBuilder Event(float normalizedTime, string method, object? argument = null)
    {
        events.Add(new AnimationEvent(normalizedTime, method, argument));
        return this;
    }

    public AnimatorStateBuilder Behaviour<T>() where T : StateBehaviour, new()
    {
        behaviours.Add(typeof(T));
        return this;
    }

    public AnimatorStateBuilder Frames(float framesPerSecond, params string[] drawings)
    {
        frames = new SpriteFrames(framesPerSecond, drawings);
        return this;
    }

    /// <summary>Makes this the state the layer starts in (otherwise the first state is).</summary>
    public AnimatorStateBuilder Default()
    {
        IsDefault = true;
        return this;
    }

    internal AnimatorState Build(IReadOnlyList<AnimatorTransition> transitions) => new(name, length)
    {
        Loop = loop,
        Speed = speed,
        SpeedParameter = speedParameter,
        Events = events.OrderBy(e => e.NormalizedTime).ToArray(),
        Behaviours = behaviours.ToArray(),
        Frames = frames,
        Transitions = transitions,
    };
}
