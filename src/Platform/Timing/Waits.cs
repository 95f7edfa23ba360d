namespace Brakka.Platform.Timing;

/// <summary>Something a routine can wait on; the routine resumes once it is done.</summary>
public interface IWaitCondition
{
    bool IsDone { get; }
}

/// <summary>Waits this many seconds of scaled time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    [ThreadStatic] private static WaitForSeconds? shared;

    public float Seconds { get; private set; } = seconds;

    /// <summary>
    /// A wait of <paramref name="seconds"/> for a routine to yield at once, without making one: a routine reads a
    /// wait when it yields it, so one instance, set anew by each call, serves every routine of the thread.
    /// </summary>
    public static WaitForSeconds Reused(float seconds)
    {
        shared ??= new WaitForSeconds(0f);
        shared.Seconds = seconds;
        return shared;
    }
}

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes at the end of the current frame, after every update and late update.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

public sealed class WaitUntil(Func<bool> condition) : IWaitCondition
{
    public bool IsDone => condition();
}

public sealed class WaitWhile(Func<bool> condition) : IWaitCondition
{
    public bool IsDone => !condition();
}
