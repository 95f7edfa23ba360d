using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Plays the tweens of one engine in the update phase, after the behaviours and the scheduler, by the scaled
/// frame time or, for tweens that ignore the time scale, the unscaled one. A tween first moves in the frame
/// after the one it was made in. Reach it through <see cref="Tweens"/>.
/// </summary>
public sealed class TweenSystem : FrameSystem
{
    private static readonly Predicate<Tween> Gone = tween =>
    {
        var gone = !tween.IsActive || tween.Parent is not null;
        if (gone) tween.Listed = false;
        return gone;
    };

    private readonly List<Tween> tweens = new();

    // Lists for kills by target, kept for the next one; a kill may run completions that kill again.
    private readonly Stack<List<Tween>> spareLists = new();

    internal TweenSystem(Engine engine) => Engine = engine;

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

    internal T Add<T>(T tween) where T : Tween
    {
        tween.IgnoreTimeScale = DefaultIgnoreTimeScale;
        tween.System = this;
        Play(tween);
        return tween;
    }

    /// <summary>Plays a rewound tween again from the next frame on, following the time scale default as a new tween would.</summary>
    internal void Replay(Tween tween)
    {
        tween.IgnoreTimeScale = DefaultIgnoreTimeScale;
        Play(tween);
    }

    private void Play(Tween tween)
    {
        tween.CreatedFrame = Engine.Clock.FrameCount;
        if (!tween.Listed)
        {
            tweens.Add(tween);
            tween.Listed = true;
        }
        tween.Target.Own(tween);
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
        tweens.RemoveAll(Gone);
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

    private void Release(List<Tween> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private List<Tween> TweensOf(EngineObject target)
    {
        var found = spareLists.Count > 0 ? spareLists.Pop() : new List<Tween>();
        foreach (var tween in tweens)
        {
            if (tween.Parent is not null || !tween.IsActive) continue;
            if (tween.Target == target) found.Add(tween);
            if (tween is Sequence sequence) sequence.CollectTweensOf(target, found);
        }
        return found;
    }
}
