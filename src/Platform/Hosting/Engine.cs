using System.Runtime.ExceptionServices;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Platform.Hosting;

/// <summary>
/// One running game world: its scenes, clock, scheduler and frame systems. The engine of the current thread
/// is <see cref="Current"/>; hosts set it when they are created.
/// </summary>
public sealed class Engine
{
    [ThreadStatic] private static Engine? current;

    // Rebuilt when a system is added, so a system added mid-frame (a first tween, say) never disturbs the loop.
    private FrameSystem[] systems = Array.Empty<FrameSystem>();
    private int lifecycleSuspensions;
    private double fixedAccumulator;

    public Engine(SceneRegistry registry, IDeviceClock deviceClock, int seed = 0, bool strict = false)
    {
        current = this;
        DeviceClock = deviceClock;
        Random = seed == 0 ? new Random() : new Random(seed);
        Strict = strict;
        ChecksWiring = strict;
        Wiring = new WiringWatch(this);
        Clock = new FrameClock();
        Scheduler = new Scheduler(this);
        Behaviours = new BehaviourRunner(this);
        Destroyer = new Destroyer(this);
        Scenes = new SceneManager(this, registry);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");
    public static bool HasCurrent => current is not null;

    public FrameClock Clock { get; }
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public IDeviceClock DeviceClock { get; }
    public Random Random { get; }
    public ScreenState Screen { get; } = new();
    public Rendering.RenderWorld Render { get; } = new();
    public int TargetFrameRate { get; set; } = 30;
    public int MaxFixedStepsPerFrame { get; set; } = 100;

    /// <summary>When set, an exception in game code stops the frame (tests); otherwise it is logged and the frame goes on.</summary>
    public bool Strict { get; }

    /// <summary>
    /// When set, each scene built is checked for needed fields left unset (see <see cref="NeededAttribute"/>) after its
    /// first frame. On in strict engines; a showcase turns it on to log what it misses.
    /// </summary>
    public bool ChecksWiring { get; set; }

    internal BehaviourRunner Behaviours { get; }
    internal Destroyer Destroyer { get; }
    internal WiringWatch Wiring { get; }
    internal bool LifecycleSuspended => lifecycleSuspensions > 0;

    public void MakeCurrent() => current = this;

    public T AddSystem<T>(T system) where T : FrameSystem
    {
        systems = systems.Append(system).OrderBy(s => s.Order).ToArray();
        return system;
    }

    public T? GetSystem<T>() where T : FrameSystem
    {
        foreach (var system in systems)
            if (system is T found) return found;
        return null;
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public void Tick(float unscaledDelta)
    {
        current = this;
        Clock.BeginFrame(unscaledDelta);
        Scenes.ProcessOperations();
        foreach (var system in systems) system.EarlyUpdate(this);

        RunFixedSteps();

        Behaviours.RunStarts();
        Behaviours.RunUpdates();
        Scheduler.Update();
        foreach (var system in systems) system.Update(this);
        Behaviours.RunLateUpdates();
        foreach (var system in systems) system.LateUpdate(this);

        Scheduler.EndOfFrame();
        Destroyer.Flush();
        Wiring.EndOfFrame();
    }

    private void RunFixedSteps()
    {
        var step = Clock.FixedDeltaTime;
        if (step <= 0) return;
        fixedAccumulator += Clock.DeltaTime;
        var steps = 0;
        Clock.InFixedStep = true;
        try
        {
            while (fixedAccumulator + 1e-7 >= step && steps < MaxFixedStepsPerFrame)
            {
                fixedAccumulator -= step;
                steps++;
                Behaviours.RunFixedUpdates();
                foreach (var system in systems) system.FixedStep(this, step);
            }
        }
        finally
        {
            Clock.InFixedStep = false;
        }
        if (steps == MaxFixedStepsPerFrame) fixedAccumulator = 0;
    }

    /// <summary>Runs game code, so that its failure is reported rather than breaking the frame.</summary>
    internal void Run(Action action) => Run(static action => action(), action);

    /// <summary>Runs game code handed its <paramref name="state"/>, so that a static lambda serves where a closure would be made.</summary>
    internal void Run<TState>(Action<TState> action, TState state)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception)
    {
        if (Strict) ExceptionDispatchInfo.Capture(exception).Throw();
        Log.Exception(exception);
    }

    /// <summary>Holds lifecycle calls back while a tree of objects is being built; the caller syncs it afterwards.</summary>
    public IDisposable SuspendLifecycle()
    {
        lifecycleSuspensions++;
        return new Resumer(this);
    }

    /// <summary>Builds objects with their lifecycle held back, then wakes the resulting tree at once.</summary>
    public GameObject Build(Func<GameObject> builder)
    {
        GameObject root;
        using (SuspendLifecycle()) root = builder();
        Lifecycle.Sync(root);
        return root;
    }

    private sealed class Resumer(Engine engine) : IDisposable
    {
        private bool disposed;

        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            engine.lifecycleSuspensions--;
        }
    }
}
