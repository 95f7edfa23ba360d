using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Platform.Audio;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;

namespace Brakka.Game.Tests.Village;

/// <summary>
/// A booted game standing in the village (or the crystal mines), with a finger to tap and a record of the wood
/// events. Frames last 1/32 s, so tap times are exact. Its engine owns a new game state.
/// </summary>
public sealed class VillageRun : IDisposable
{
    public const float Frame = 1f / 32f;

    private readonly List<(double Total, double Change)> woodEvents = new();

    public VillageRun(Action<BrakkaSaveGame>? prepare = null, bool online = true, string scene = StartQuitHandler.Village)
    {
        Shell = new ShellRun(scenes: registry => registry.Register("Elsewhere", _ => { })).Returning();
        // A record that was never in the village would be owed all the time since year one.
        globalVariables.save.SysTimeD = globalVariables.save.SysTimeCMD = Shell.Host.Clock.UtcNow;
        prepare?.Invoke(globalVariables.save);
        if (!online) Shell.Backend.Faults.SetAll(ServiceFault.NeverAnswer);
        Shell.Host.FrameSeconds = Frame;
        Finger = new PointerDriver(Shell.Host);
        Shell.Boot();
        Assert.True(Shell.RunUntilScene(StartQuitHandler.Village, online ? 10 : 30));
        if (scene != StartQuitHandler.Village) Shell.Host.LoadScene(scene);
        // The scene transition opens before the village takes taps.
        Shell.Host.RunFor(2);
        globalVariables.OnWoodUpdated += RecordWood;
    }

    public ShellRun Shell { get; }
    public PointerDriver Finger { get; }
    public IReadOnlyList<(double Total, double Change)> WoodEvents => woodEvents;
    public BrakkaSaveGame Save => globalVariables.save;
    public float SceneTime => Platform.Timing.Time.TimeSinceLevelLoad;

    public T Find<T>() where T : class => Shell.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");

    /// <summary>Stops a producer, so that only what a test does reaches the wood.</summary>
    public void Silence<T>() where T : Component => Find<T>().GameObject.SetActive(false);

    public void Step(int frames = 1) => Shell.Host.Step(frames);

    public void RunFor(double seconds) => Shell.Host.RunFor(seconds);

    /// <summary>A long wait in the longest frames the engine takes: for timers, not for taps or motion.</summary>
    public void FastForward(double seconds) => Shell.Host.FastForward(seconds);

    /// <summary>A finger taps the middle of the object's collider: down in one frame, up in the next.</summary>
    public void Tap(Component target) => Finger.Tap(PointerDriver.ScreenPointOf(target.GameObject));

    /// <summary>Presses at each time since the scene was loaded (in order), lifting the finger a frame later.</summary>
    public void TapAt(Component target, IEnumerable<double> times, Action<int>? afterEach = null)
    {
        var point = PointerDriver.ScreenPointOf(target.GameObject);
        var index = 0;
        foreach (var time in times)
        {
            while (SceneTime + Frame <= time + 1e-6) Step();
            Finger.Press(point);
            afterEach?.Invoke(index++);
            Finger.Release();
        }
    }

    public bool Sounded(string variation) => Audio.Manager.Voices.Any(v => v.VariationName == variation);

    public void ClearWoodEvents() => woodEvents.Clear();

    public void Dispose()
    {
        globalVariables.OnWoodUpdated -= RecordWood;
        Shell.Dispose();
    }

    private void RecordWood(double total, double change) => woodEvents.Add((total, change));
}
