using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tweening;

/// <summary>
/// Makes and controls the tweens of the current engine. The tween system is installed on an engine by
/// <see cref="Install"/> or, failing that, by the first tween made on it. Every tween belongs to a target
/// object: it dies with it, and kill by target finds it. A tween reads its start value when it starts (after
/// its delay) and first moves in the frame after the one it was made in. Tweens are kept for reuse once they
/// end, so making one allocates nothing once the engine has made as many at a time before; the overloads that
/// take accessors of the target (static lambdas) make a tween without a closure.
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
    /// writing each step through <paramref name="setter"/>. The building block for tweens of other kinds.
    /// </summary>
    public static Tween To<T>(EngineObject target, Func<T> getter, Action<T> setter, T end, float duration, Lerp<T> lerp)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(lerp);
        return Start(target, duration, getter, Access<T>.Read, default!, Setter(setter), Access<T>.Write, Steps<T>.Lerped, new Motion<T>(end, lerp));
    }

    public static Tween To(EngineObject target, Func<float> getter, Action<float> setter, float end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Float);

    public static Tween To(EngineObject target, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector2);

    public static Tween To(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Vector3);

    public static Tween To(EngineObject target, Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(target, getter, setter, end, duration, Lerps.Color);

    /// <summary>
    /// Tweens a value of <paramref name="target"/> read and written by accessors that are handed the target, so that
    /// static lambdas serve and no closure is made (anchored positions, image colours, group alphas, fills).
    /// </summary>
    public static Tween To<TTarget, T>(TTarget target, Func<TTarget, T> read, Action<TTarget, T> write, T end, float duration, Lerp<T> lerp)
        where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(lerp);
        return Of(target, read, write, duration, Steps<T>.Lerped, new Motion<T>(end, lerp));
    }

    /// <summary>Tweens a plain value from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="onStep"/>.</summary>
    public static Tween Value<T>(EngineObject owner, T from, T to, float duration, Action<T> onStep, Lerp<T> lerp)
    {
        ArgumentNullException.ThrowIfNull(lerp);
        return Start(owner, duration, null, null, from, Setter(onStep), Access<T>.Write, Steps<T>.Lerped, new Motion<T>(to, lerp));
    }

    public static Tween Value(EngineObject owner, float from, float to, float duration, Action<float> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Float);

    public static Tween Value(EngineObject owner, Vector2 from, Vector2 to, float duration, Action<Vector2> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Vector2);

    public static Tween Value(EngineObject owner, Vector3 from, Vector3 to, float duration, Action<Vector3> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Vector3);

    public static Tween Value(EngineObject owner, Color from, Color to, float duration, Action<Color> onStep) =>
        Value(owner, from, to, duration, onStep, Lerps.Color);

    /// <summary>
    /// Moves a point in a straight line to <paramref name="end"/> while it hops <paramref name="jumps"/> times
    /// along y, each hop <paramref name="power"/> high. The ease bends the whole jump.
    /// </summary>
    public static Tween Jump(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return Start(target, duration, getter, Access<Vector3>.Read, default, Setter(setter), Access<Vector3>.Write, Steps.Jump, JumpMotion(end, power, jumps));
    }

    /// <summary>
    /// Swings a value out by <paramref name="strength"/> and back, <paramref name="vibrato"/> times, dying down
    /// to rest at the start value. <paramref name="elasticity"/> (0 to 1) is how far it swings past the start.
    /// </summary>
    public static Tween Punch(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return Start(target, duration, getter, Access<Vector3>.Read, default, Setter(setter), Access<Vector3>.Write, Steps.Punch, PunchMotion(strength, vibrato, elasticity));
    }

    /// <summary>
    /// Shakes a value around its start through <paramref name="vibrato"/> random offsets per second, each up to
    /// <paramref name="strength"/> and turned up to <paramref name="randomness"/> degrees away from straight back;
    /// with <paramref name="fadeOut"/> the offsets weaken. It ends at the start value. The offsets come from the
    /// engine's random numbers when the shake is made.
    /// </summary>
    public static Tween Shake(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        ArgumentNullException.ThrowIfNull(getter);
        return Start(target, duration, getter, Access<Vector3>.Read, default, Setter(setter), Access<Vector3>.Write, Steps.Shake,
            ShakeMotion(duration, strength, vibrato, randomness, fadeOut));
    }

    /// <summary>An empty sequence, owned by <paramref name="owner"/>.</summary>
    public static Sequence Sequence(EngineObject owner)
    {
        var system = Current;
        var core = system.Take<SequenceCore>();
        core.Begin(owner);
        system.Play(core);
        return new Sequence(core);
    }

    /// <summary>Kills every tween of <paramref name="target"/>; with <paramref name="complete"/> each first jumps to its end.</summary>
    public static int Kill(EngineObject target, bool complete = false) => Current.Kill(target, complete);

    /// <summary>Whether a live tween (paused ones too, unless <paramref name="playingOnly"/>) has this target.</summary>
    public static bool IsTweening(EngineObject target, bool playingOnly = false) => Current.IsTweening(target, playingOnly);

    /// <summary>A tween of a value of the target through static accessors.</summary>
    internal static Tween Of<TTarget, T>(TTarget target, Func<TTarget, T> read, Action<TTarget, T> write, float duration, Step<T> step, in Motion<T> motion)
        where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(read);
        ArgumentNullException.ThrowIfNull(write);
        return Start(target, duration, read, Access<TTarget, T>.Read, default!, write, Access<TTarget, T>.Write, step, motion);
    }

    internal static Motion<Vector3> JumpMotion(Vector3 end, float power, int jumps) => new(end, Power: power, Count: Math.Max(1, jumps));

    internal static Motion<Vector3> PunchMotion(Vector3 strength, int vibrato, float elasticity) =>
        new(strength, Count: Math.Max(1, vibrato), Elasticity: Math.Clamp(elasticity, 0f, 1f));

    internal static Motion<Vector3> ShakeMotion(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut) =>
        new(strength, Shake: new ShakePath(Engine.Current.Random, duration, strength, vibrato, randomness, fadeOut));

    private static Delegate Setter(Delegate setter) => setter ?? throw new ArgumentNullException(nameof(setter));

    private static Tween Start<T>(EngineObject target, float duration, Delegate? reader, Func<Delegate?, EngineObject, T>? read, T from,
        Delegate writer, Action<Delegate?, EngineObject, T> write, Step<T> step, in Motion<T> motion)
    {
        ArgumentNullException.ThrowIfNull(target);
        var system = Current;
        var core = system.Take<TweenerCore<T>>();
        core.Begin(target, duration, reader, read, from, writer, write, step, motion);
        system.Play(core);
        return new Tween(core);
    }
}
