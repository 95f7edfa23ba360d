namespace Brakka.Platform.Tweening;

/// <summary>
/// Fluent options of a tween or sequence; each returns the handle itself, keeping its type. Callbacks replace
/// earlier ones. On a handle whose tween has been let go they do nothing.
/// </summary>
public static class TweenOptions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : struct, ITween
    {
        if (tween.Core is { } core) core.Ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : struct, ITween
    {
        if (!float.IsFinite(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay must be finite.");
        if (tween.Core is { } core) core.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 for no end), each loop as <paramref name="type"/> says.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : struct, ITween
    {
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "A tween plays at least once, or -1 for no end.");
        if (tween.Core is { } core)
        {
            core.Loops = loops;
            core.LoopType = type;
        }
        return tween;
    }

    /// <summary>Plays by unscaled time (true) or by the scaled game time (false).</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale) where T : struct, ITween
    {
        if (tween.Core is { } core) core.IgnoreTimeScale = ignoreTimeScale;
        return tween;
    }

    /// <summary>Called when the delay is over and the start value has been read.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : struct, ITween
    {
        if (tween.Core is { } core) core.StartAction = action;
        return tween;
    }

    /// <summary>Called after every step, the last one included.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : struct, ITween
    {
        if (tween.Core is { } core) core.UpdateAction = action;
        return tween;
    }

    /// <summary>Called once the end is reached, by playing or by <c>Kill(complete: true)</c>; never after a plain kill.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : struct, ITween
    {
        if (tween.Core is { } core) core.CompleteAction = action;
        return tween;
    }
}
