using System.Runtime.CompilerServices;

namespace Brakka.Platform.Hosting;

/// <summary>
/// The application going to the background and coming back, and quitting, as a phone reports them. Each engine
/// has its own; the desktop raises them when the window is minimised, restored or closed, tests raise them directly.
/// </summary>
public sealed class AppEvents
{
    private static readonly ConditionalWeakTable<Engine, AppEvents> byEngine = new();

    private readonly Engine engine;

    private AppEvents(Engine engine) => this.engine = engine;

    public static AppEvents Of(Engine engine) => byEngine.GetValue(engine, static e => new AppEvents(e));

    public static AppEvents Current => Of(Engine.Current);

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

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
}
