using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// A tween of one value: when it starts it reads the value through its getter and builds its path from it;
/// on every step it writes the point of the path through its setter.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, Func<float, T>>? pathFrom;
    private readonly Func<T, float, T>? step;
    private Func<float, T>? path;
    private T start = default!;

    internal Tweener(EngineObject target, Func<T> getter, Action<T> setter, Func<T, Func<float, T>> pathFrom, float duration)
        : this(target, getter, setter, duration) => this.pathFrom = pathFrom;

    /// <summary>A tween whose point at progress t is <paramref name="step"/>(start value, t).</summary>
    internal Tweener(EngineObject target, Func<T> getter, Action<T> setter, Func<T, float, T> step, float duration)
        : this(target, getter, setter, duration) => this.step = step;

    private Tweener(EngineObject target, Func<T> getter, Action<T> setter, float duration)
        : base(target, duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
    }

    /// <summary>
    /// Plays the tween again from before its delay, reading its start value anew when it starts, with the options
    /// and callbacks it has now (set them again first if they change) and, as a new tween, the engine's default
    /// for the time scale. A tween still playing starts over without completing. Lets an object that tweens the
    /// same way again and again keep one tween.
    /// </summary>
    public Tweener<T> Replay()
    {
        if (Parent is not null) throw new InvalidOperationException("A tween in a sequence plays only through its sequence.");
        Rewind();
        System!.Replay(this);
        return this;
    }

    private protected override void Capture()
    {
        start = getter();
        if (pathFrom is not null) path = pathFrom(start);
    }

    private protected override void Render(int loop, float fraction)
    {
        var progress = Progress(loop, fraction);
        setter(step is null ? path!(progress) : step(start, progress));
    }
}
