using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// What plays behind a <see cref="Sequence"/>: a timeline of tweens, intervals and callbacks played as one tween.
/// It owns what it holds: its tweens play only through it, read their start values when the timeline reaches
/// them, stop with it and are let go with it. Its ease (linear unless set) bends the whole timeline; callbacks
/// fire when the timeline passes them going forwards; incremental loops play as restarts.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<Entry> entries = new();
    private double lastStart;
    private double cursor;
    private int pass;
    private bool passForward;
    private bool atPassStart;

    public void Begin(EngineObject owner)
    {
        Begin(owner, 0f, Ease.Linear);
        entries.Clear();
        lastStart = 0;
        cursor = 0;
        pass = -1;
        passForward = true;
        atPassStart = true;
    }

    public override void Release()
    {
        base.Release();
        entries.Clear();
    }

    /// <summary>The tweens held (not those inside them): they are let go with the sequence.</summary>
    public void CollectChildren(List<TweenCore> found)
    {
        foreach (var entry in entries)
            if (entry.Child is { } child) found.Add(child);
    }

    public void Insert(float at, TweenCore tween)
    {
        CheckOpen();
        CheckChild(tween);
        at = Math.Max(0f, at);
        tween.Parent = this;
        Add(new Entry(at, tween, null));
        lastStart = at;
        Duration = (float)Math.Max(Duration, at + tween.Span);
    }

    public void Join(TweenCore tween) => Insert((float)lastStart, tween);

    public void AppendInterval(float seconds)
    {
        CheckOpen();
        Duration += Math.Max(0f, seconds);
    }

    public void InsertCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckOpen();
        at = Math.Max(0f, at);
        Add(new Entry(at, null, callback));
        Duration = Math.Max(Duration, at);
    }

    public void CollectTweensOf(EngineObject target, List<TweenCore> found)
    {
        foreach (var entry in entries)
        {
            if (entry.Child is not { IsKilled: false } child) continue;
            if (child.Target == target) found.Add(child);
            if (child is SequenceCore inner) inner.CollectTweensOf(target, found);
        }
    }

    protected override void Render(int loop, float fraction)
    {
        var forward = LoopType != LoopType.Yoyo || loop % 2 == 0;
        if (loop != pass)
        {
            if (pass >= 0) MoveTo(passForward ? Duration : 0, callbacks: true);
            pass = loop;
            passForward = forward;
            var passStart = forward ? 0 : Duration;
            if (cursor != passStart) MoveTo(passStart, callbacks: false);
            atPassStart = true;
        }
        MoveTo(Duration * Eases.Evaluate(Ease, forward ? fraction : 1f - fraction), callbacks: true);
    }

    private void MoveTo(double time, bool callbacks)
    {
        if (time >= cursor) MoveForward(time, callbacks);
        else MoveBackward(time);
        cursor = time;
    }

    private void MoveForward(double time, bool callbacks)
    {
        for (var i = 0; i < entries.Count && !IsKilled; i++)
        {
            var (at, child, callback) = entries[i];
            if (child is not null)
            {
                var local = time - at;
                if (local >= 0 || child.HasStarted) child.Seek(Math.Clamp(local, 0, child.Span));
            }
            else if (callbacks && (atPassStart ? at >= cursor : at > cursor) && at <= time)
            {
                callback!();
            }
        }
        if (callbacks) atPassStart = false;
    }

    private void MoveBackward(double time)
    {
        for (var i = entries.Count - 1; i >= 0 && !IsKilled; i--)
        {
            var (at, child, _) = entries[i];
            if (child is { HasStarted: true }) child.Seek(Math.Clamp(time - at, 0, child.Span));
        }
    }

    /// <summary>Keeps entries in order of their start, entries with the same start in the order they were added.</summary>
    private void Add(Entry entry)
    {
        var index = entries.Count;
        while (index > 0 && entries[index - 1].At > entry.At) index--;
        entries.Insert(index, entry);
    }

    private void CheckOpen()
    {
        if (HasStarted || !IsActive) throw new InvalidOperationException("A sequence cannot change once it has started or ended.");
    }

    private void CheckChild(TweenCore tween)
    {
        if (tween.Parent is not null) throw new InvalidOperationException("The tween already belongs to a sequence.");
        if (tween.HasStarted || !tween.IsActive) throw new InvalidOperationException("Only a tween that has not started can join a sequence.");
        if (double.IsInfinity(tween.TotalDuration)) throw new InvalidOperationException("An endless tween cannot join a sequence.");
        for (TweenCore? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == tween) throw new InvalidOperationException("A sequence cannot hold itself.");
    }

    private readonly record struct Entry(double At, TweenCore? Child, Action? Callback);
}
