using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>Reads and writes a tweened value through a caller's getter and setter, kept as plain delegates.</summary>
internal static class Access<T>
{
    public static readonly Func<Delegate?, EngineObject, T> Read = static (getter, _) => ((Func<T>)getter!)();
    public static readonly Action<Delegate?, EngineObject, T> Write = static (setter, _, value) => ((Action<T>)setter!)(value);
}

/// <summary>Reads and writes a tweened value of the target through static accessors handed the target.</summary>
internal static class Access<TTarget, T> where TTarget : EngineObject
{
    public static readonly Func<Delegate?, EngineObject, T> Read = static (read, target) => ((Func<TTarget, T>)read!)((TTarget)target);
    public static readonly Action<Delegate?, EngineObject, T> Write = static (write, target, value) => ((Action<TTarget, T>)write!)((TTarget)target, value);
}
