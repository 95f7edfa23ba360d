using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Makes and controls the tweens of the current engine. The tween system is installed on an engine by
/// <see cref="Install"/> or, failing that, by the first tween made on it. Every tween belongs to a target
/// object: it dies with it, and kill by target finds it. A tween reads its start value when it starts (after
/// its delay) and first moves in the frame after the one it was made in.
/// </summary>
public static class Tweens
{
    [ThreadStatic] private static TweenSystem? lastUsed;

    /// <summary>Installs the tween system on <paramref name="engine"/>, once; later calls return the same system.</summary>
    public static TweenSystem Install(Engine engine)
    {
        if (lastUsed?.Engine == engine) return lastUsed;
        lastUsed = engine.GetSystem<TweenSystem>() ?? engine.AddSystem(new TweenSystem(engine));
        return lastUsed;
    }

    /// <summary>The tween system of the current engine.</summary>
    public static TweenSystem Current => Install(Engine.Current);

    /// <summary>Whether tweens made from now on ignore the time scale (each tween can still choose with SetUpdate).</summary>
    public static bool DefaultIgnoreTimeScale
    {
        get => Current.DefaultIgnoreTimeScale;
        set => Current.DefaultIgnoreTimeScale = value;
    }

    /// <summary>
    /// Tweens any value from what <paramref name="getter"/> reads when the tween starts to <paramref name="end"/>,
    /// writing each step through <paramref name="setter"/>. The building block for tweens of other kinds
    /// (anchored positions, image colours, group alphas, fills, material values).
    /// </summary>
    public static Tweener<T> To<T>(EngineObject target, Func<T> getter, Action<T> setter, T end, float duration, Lerp<T> lerp)
    {
        ArgumentNullException.ThrowIfNull(lerp);
        return Stepping(target, getter, setter, duration, (start, t) => lerp(start, end, t));
    }

    public static Tweener<float> To(EngineObject target, Func<float> getter, Action<float> setter, float end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Float);

    public static Tweener<Vector2> To(EngineObject target, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector2);

    public static Tweener<Vector3> To(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector3);

    public static Tweener<Color> To(EngineObject target, Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Color);

    /// <summary>Tweens a plain value from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="onStep"/>.</summary>
    public static Tweener<T> Value<T>(EngineObject owner, T from, T to, float duration, Action<T> onStep, Lerp<T> lerp) =>
        To(owner, () => from, onStep, to, duration, lerp);

    public static Tweener<float> Value(EngineObject owner, float from, float to, float duration, Action<float> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Float);

    public static Tweener<Vector2> Value(EngineObject owner, Vector2 from, Vector2 to, float duration, Action<Vector2> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Vector2);

    public static Tweener<Vector3> Value(EngineObject owner, Vector3 from, Vector3 to, float duration, Action<Vector3> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Vector3);

    public static Tweener<Color> Value(EngineObject owner, Color from, Color to, float duration, Action<Color> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Color);

    /// <summary>
    /// Moves a point in a straight line to <paramref name="end"/> while it hops <paramref name="jumps"/> times
    /// along y, each hop <paramref name="power"/> high. The ease bends the whole jump.
    /// </summary>
    public static Tweener<Vector3> Jump(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
    {
        jumps = Math.Max(1, jumps);
        return Stepping(target, getter, setter, duration,
            (start, t) => Lerps.Vector3(start, end, t) + new Vector3(0, power * Motions.Hop(t, jumps), 0));
    }

    /// <summary>
    /// Swings a value out by <paramref name="strength"/> and back, <paramref name="vibrato"/> times, dying down
    /// to rest at the start value. <paramref name="elasticity"/> (0 to 1) is how far it swings past the start.
    /// </summary>
    public static Tweener<Vector3> Punch(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var swings = Math.Max(1, vibrato);
        var rebound = Math.Clamp(elasticity, 0f, 1f);
        return Stepping(target, getter, setter, duration, (start, t) => start + strength * Motions.Punch(t, swings, rebound));
    }

    /// <summary>
    /// Shakes a value around its start through <paramref name="vibrato"/> random offsets per second, each up to
    /// <paramref name="strength"/> and turned up to <paramref name="randomness"/> degrees away from straight back;
    /// with <paramref name="fadeOut"/> the offsets weaken. It ends at the start value. The offsets come from the
    /// engine's random numbers when the shake is made.
    /// </summary>
    public static Tweener<Vector3> Shake(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var path = new ShakePath(Engine.Current.Random, duration, strength, vibrato, randomness, fadeOut);
        return Stepping(target, getter, setter, duration, (start, t) => start + path.At(t));
    }

    /// <summary>An empty sequence, owned by <paramref name="owner"/>.</summary>
    public static Sequence Sequence(EngineObject owner) => Current.Add(new Sequence(owner));

    /// <summary>Kills every tween of <paramref name="target"/>; with <paramref name="complete"/> each first jumps to its end.</summary>
    public static int Kill(EngineObject target, bool complete = false) => Current.Kill(target, complete);

    /// <summary>Whether a live tween (paused ones too, unless <paramref name="playingOnly"/>) has this target.</summary>
    public static bool IsTweening(EngineObject target, bool playingOnly = false) => Current.IsTweening(target, playingOnly);

    /// <summary>A tween whose path is built from its start value when it starts.</summary>
    internal static Tweener<T> Stepping<T>(EngineObject target, Func<T> getter, Action<T> setter, float duration, Func<T, float, T> step) =>
        Current.Add(new Tweener<T>(target, getter, setter, step, duration));

    /// <summary>A tween whose path is built from its start value when it starts.</summary>
    internal static Tweener<T> Along<T>(EngineObject target, Func<T> getter, Action<T> setter, float duration, Func<T, Func<float, T>> pathFrom) =>
        Current.Add(new Tweener<T>(target, getter, setter, pathFrom, duration));
}
