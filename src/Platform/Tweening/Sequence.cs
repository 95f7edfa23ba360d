namespace Brakka.Platform.Tweening;

/// <summary>
/// A handle of a timeline of tweens, intervals and callbacks that plays as one tween. It owns what it holds: its
/// tweens play only through it, read their start values when the timeline reaches them, and stop with it. Build
/// it in full before it starts, with each tween's options set before it is added. Its ease (linear unless set)
/// bends the whole timeline; callbacks fire when the timeline passes them going forwards; incremental loops play
/// as restarts. Read and control it as a <see cref="Tween"/>.
/// </summary>
public readonly struct Sequence : ITween
{
    private readonly Tween tween;

    internal Sequence(SequenceCore core) => tween = new Tween(core);

    TweenCore? ITween.Core => Core;

    private SequenceCore Core => (SequenceCore?)tween.Core
        ?? throw new InvalidOperationException("The sequence has ended; a new one is needed.");

    public static implicit operator Tween(Sequence sequence) => sequence.tween;

    /// <summary>Seconds of one pass through the timeline, as far as it is built.</summary>
    public float Duration => tween.Duration;

    public bool HasStarted => tween.HasStarted;
    public bool IsActive => tween.IsActive;
    public bool IsPlaying => tween.IsPlaying;
    public bool IsComplete => tween.IsComplete;
    public int CompletedLoops => tween.CompletedLoops;

    public void Pause() => tween.Pause();

    public void Play() => tween.Play();

    public void Kill(bool complete = false) => tween.Kill(complete);

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Core.Duration, tween);

    /// <summary>Adds a tween that starts with the one added last.</summary>
    public Sequence Join(Tween tween)
    {
        Core.Join(CoreOf(tween));
        return this;
    }

    /// <summary>Adds a tween that starts <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        Core.Insert(at, CoreOf(tween));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Core.AppendInterval(seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Core.Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        Core.InsertCallback(at, callback);
        return this;
    }

    private static TweenCore CoreOf(Tween tween) =>
        tween.Core ?? throw new InvalidOperationException("Only a tween that has not started can join a sequence.");
}
