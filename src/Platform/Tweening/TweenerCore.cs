using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// A tween of one value: when it starts it reads the value (or takes a fixed start) and on every step writes the
/// point of its path. Reading and writing go through static delegates handed the target or a caller's delegate,
/// and the path is a static step over a <see cref="Motion{T}"/>, so a tween is made without a closure.
/// </summary>
internal sealed class TweenerCore<T> : TweenCore
{
    private Delegate? reader;
    private Func<Delegate?, EngineObject, T>? read;
    private Delegate? writer;
    private Action<Delegate?, EngineObject, T> write = null!;
    private Step<T> step = null!;
    private Motion<T> motion;
    private T start = default!;

    /// <summary>Makes the core a new tween; with no <paramref name="read"/> it starts from <paramref name="from"/>.</summary>
    public void Begin(EngineObject target, float duration, Delegate? reader, Func<Delegate?, EngineObject, T>? read, T from,
        Delegate? writer, Action<Delegate?, EngineObject, T> write, Step<T> step, in Motion<T> motion)
    {
        Begin(target, duration, Ease.Default);
        this.reader = reader;
        this.read = read;
        this.writer = writer;
        this.write = write;
        this.step = step;
        this.motion = motion;
        start = from;
    }

    public override void Release()
    {
        base.Release();
        reader = writer = null;
        read = null;
        motion = default;
        start = default!;
    }

    protected override void Capture()
    {
        if (read is not null) start = read(reader, Target!);
    }

    protected override void Render(int loop, float fraction) =>
        write(writer, Target!, step(start, in motion, Progress(loop, fraction)));
}
