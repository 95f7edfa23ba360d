namespace Brakka.Platform.Timing;

/// <summary>The engine's frame time: advanced once per frame by the host, read by everything else.</summary>
public sealed class FrameClock
{
    private float timeScale = 1f;

    /// <summary>A frame longer than this (a stall, a minimised window) counts as this long.</summary>
    public float MaximumDeltaTime { get; set; } = 0.25f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = 0.01f;
    public double TimeSinceStart { get; private set; }
    public double UnscaledTimeSinceStart { get; private set; }
    public double LevelLoadTime { get; private set; }
    public float TimeSinceLevelLoad => (float)(TimeSinceStart - LevelLoadTime);
    public int FrameCount { get; private set; }

    /// <summary>True while fixed steps run, so FixedUpdate code reads the fixed step as its delta.</summary>
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            timeScale = value;
        }
    }

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * timeScale;
        UnscaledTimeSinceStart += UnscaledDeltaTime;
        TimeSinceStart += DeltaTime;
        FrameCount++;
    }

    internal void ResetLevelTime() => LevelLoadTime = TimeSinceStart;
}
