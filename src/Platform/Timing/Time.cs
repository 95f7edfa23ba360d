/*
 * Forwards to the clock and frame rate of Engine.Current, looked up on every access, so it keeps
 * no state and follows whichever engine is current.
 */
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Timing;

/// <summary>The running engine's frame time.</summary>
public static class Time
{
    private static FrameClock Clock => Engine.Current.Clock;

    /// <summary>
    /// Switches to the fixed step while fixed steps run; UnscaledDeltaTime makes no such switch and
    /// still gives the frame's own delta.
    /// </summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => Clock.FixedDeltaTime; set => Clock.FixedDeltaTime = value; }
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
    public static double TimeSinceStart => Clock.TimeSinceStart;
    public static double UnscaledTimeSinceStart => Clock.UnscaledTimeSinceStart;
    public static float TimeSinceLevelLoad => Clock.TimeSinceLevelLoad;
    public static int FrameCount => Clock.FrameCount;
    public static int TargetFrameRate { get => Engine.Current.TargetFrameRate; set => Engine.Current.TargetFrameRate = value; }
}
