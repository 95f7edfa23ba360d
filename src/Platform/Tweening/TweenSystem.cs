using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Plays the tweens of one engine in the update phase, after the behaviours and the scheduler, by the scaled
/// frame time or, for tweens that ignore the time scale, the unscaled one. A tween first moves in the frame
/// after the one it was made in. A finished tween is let go in the next update and kept for a later one.
/// Reach it through <see cref="Tweens"/>.
/// </summary>
public sealed class TweenSystem : FrameSystem
{
    private readonly List<TweenCore> tweens = new();
    private readonly List<TweenCore> finished = new();
    private readonly Dictionary<Type, Stack<TweenCore>> spare = new();
    private readonly Predicate<TweenCore> gone;

    // Lists for kills by target, kept for the next one; a kill may run completions that kill again.
    private readonly Stack<List<TweenCore>> spareLists = new();

    internal TweenSystem(Engine engine)
    {
        Engine = engine;
        gone = Gone;
    }

    /// <summary>Before other update-phase systems, so they see this frame's tweened values.</summary>
    public override int Order => -50;

    public Engine Engine { get; }

    /// <summary>Whether tweens made from now on ignore the time scale.</summary>
    public bool DefaultIgnoreTimeScale { get; set; }

    /// <summary>Tweens and sequences that run on their own (not those inside a sequence).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
                if (tween.IsActive && tween.Parent is null) count++;
            return count;
        }
    }

    /// <summary>A core of kind <typeparamref name="T"/> to begin a new tween in: a spare one, or a new one.</summary>
    internal T Take<T>() where T : TweenCore, new() =>
        spare.TryGetValue(typeof(T), out var kept) && kept.Count > 0 ? (T)kept.Pop() : new T();

    /// <summary>Plays a core just begun, from the next frame on.</summary>
    internal void Play(TweenCore tween)
    {
        tween.IgnoreTimeScale = DefaultIgnoreTimeScale;
        tween.CreatedFrame = Engine.Clock.FrameCount;
        tweens.Add(tween);
        tween.Listed = true;
        tween.Target!.Own(tween);
    }

    public override void Update(Engine engine)
    {
        var clock = engine.Clock;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Parent is not null || tween.CreatedFrame == clock.FrameCount) continue;
            try
            {
                tween.Advance(tween.IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception exception)
            {
                tween.KillQuietly();
                engine.Report(exception);
            }
        }
        tweens.RemoveAll(gone);
        if (finished.Count > 0) KeepFinished();
    }

    /// <summary>Kills every live tween whose target is <paramref name="target"/>, also inside sequences; the count killed.</summary>
    public int Kill(EngineObject target, bool complete = false)
    {
        var found = TweensOf(target);
        try
        {
            foreach (var tween in found) tween.Kill(complete);
            return found.Count;
        }
        finally
        {
            Release(found);
        }
    }

    public bool IsTweening(EngineObject target, bool playingOnly = false)
    {
        var found = TweensOf(target);
        try
        {
            foreach (var tween in found)
                if (!playingOnly || tween.IsPlaying) return true;
            return false;
        }
        finally
        {
            Release(found);
        }
    }

    /// <summary>Takes out of the list what no longer plays on its own: finished tweens, to be let go, and tweens that joined a sequence.</summary>
    private bool Gone(TweenCore tween)
    {
        if (tween.Parent is null)
        {
            if (tween.IsActive) return false;
            finished.Add(tween);
        }
        tween.Listed = false;
        return true;
    }

    /// <summary>Lets the finished tweens go, with what their sequences hold, and keeps them for new tweens.</summary>
    private void KeepFinished()
    {
        for (var i = 0; i < finished.Count; i++)
            if (finished[i] is SequenceCore sequence) sequence.CollectChildren(finished);
        foreach (var tween in finished)
        {
            tween.Release();
            var type = tween.GetType();
            if (!spare.TryGetValue(type, out var kept)) spare[type] = kept = new Stack<TweenCore>();
            kept.Push(tween);
        }
        finished.Clear();
    }

    private void Release(List<TweenCore> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private List<TweenCore> TweensOf(EngineObject target)
    {
        var found = spareLists.Count > 0 ? spareLists.Pop() : new List<TweenCore>();
        foreach (var tween in tweens)
        {
            if (tween.Parent is not null || !tween.IsActive) continue;
            if (tween.Target == target) found.Add(tween);
            if (tween is SequenceCore sequence) sequence.CollectTweensOf(target, found);
        }
        return found;
    }
}
