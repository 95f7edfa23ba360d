using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Hosting;

/// <summary>
/// Runs the frame loop without a window on a test clock: every frame advances the device clock and the
/// frame clock by <see cref="FrameSeconds"/>. Exceptions in game code fail the test unless told otherwise.
/// </summary>
public sealed class GameHost
{
    public GameHost(SceneRegistry? registry = null, DateTime? startUtc = null, int seed = 1, bool strict = true)
    {
        Clock = new ManualDeviceClock(startUtc ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Engine = new Engine(registry ?? new SceneRegistry(), Clock, seed, strict);
    }

    public Engine Engine { get; }
    public ManualDeviceClock Clock { get; }
    public float FrameSeconds { get; set; } = 1f / 30f;

    public void Step(int frames = 1)
    {
        Engine.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Engine.Tick(FrameSeconds);
        }
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void RunFor(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);
        Step(Math.Max(0, frames));
    }

    /// <summary>
    /// Lets at least <paramref name="seconds"/> of unscaled time pass in frames as long as the frame clock takes
    /// (<see cref="FrameClock.MaximumDeltaTime"/>), as on a device that stalls: timers, scheduled calls and fixed
    /// steps see all of the time, in a fraction of the frames. For long waits that need no frame-exact motion.
    /// </summary>
    public void FastForward(double seconds)
    {
        var frameSeconds = FrameSeconds;
        FrameSeconds = Engine.Clock.MaximumDeltaTime;
        try
        {
            RunFor(seconds);
        }
        finally
        {
            FrameSeconds = frameSeconds;
        }
    }

    /// <summary>Steps until the condition holds; false when <paramref name="maxSeconds"/> pass first.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 60)
    {
        var limit = Engine.Clock.UnscaledTimeSinceStart + maxSeconds;
        while (!condition())
        {
            if (Engine.Clock.UnscaledTimeSinceStart >= limit) return false;
            Step();
        }
        return true;
    }

    /// <summary>Loads a scene and runs the frame in which it goes live.</summary>
    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = Engine.Scenes.LoadScene(name, mode);
        RunUntil(() => operation.IsDone, 10);
        return operation.Scene ?? throw new InvalidOperationException($"Scene '{name}' did not load.");
    }
}
