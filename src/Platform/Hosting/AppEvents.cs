using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Hosting;

/// <summary>
/// The application going to the background and coming back, and quitting, as a phone reports them. Each engine
/// has its own; the desktop raises them when the window is minimised, restored or closed, tests raise them directly.
/// A quit asked for from another thread (a signal) is carried out at the start of the next frame.
/// </summary>
public sealed class AppEvents : FrameSystem
{
    private readonly Engine engine;
    private string? quitRequest;

    private AppEvents(Engine engine) => this.engine = engine;

    public static AppEvents Of(Engine engine) => engine.GetSystem<AppEvents>() ?? engine.AddSystem(new AppEvents(engine));

    public override int Order => int.MinValue;

    public static AppEvents Current => Of(Engine.Current);

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }
    public bool QuitRequested => Volatile.Read(ref quitRequest) is not null;

    /// <summary>True when the application goes to the background, false when it comes back.</summary>
    public event Action<bool>? ApplicationPaused;

    /// <summary>Raised once, after the last pause, just before the application exits.</summary>
    public event Action? Quitting;

    /// <summary>Raises <see cref="ApplicationPaused"/> when the paused state changes.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit) return;
        IsPaused = paused;
        engine.MakeCurrent();
        engine.Run(() => ApplicationPaused?.Invoke(paused));
    }

    /// <summary>Pauses the application if it runs, then raises <see cref="Quitting"/> once.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        SetPaused(true);
        HasQuit = true;
        engine.Run(() => Quitting?.Invoke());
    }

    /// <summary>Asks, from any thread, for the quit that the next frame carries out on the frame loop's thread.</summary>
    public void RequestQuit(string reason) => Interlocked.CompareExchange(ref quitRequest, reason, null);

    public override void EarlyUpdate(Engine engine)
    {
        if (HasQuit || Volatile.Read(ref quitRequest) is not { } reason) return;
        Log.Info($"Quitting: {reason}");
        Quit();
    }
}
