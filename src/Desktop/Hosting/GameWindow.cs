using System.Numerics;
using Brakka.Platform.Hosting;
using Raylib_cs;

namespace Brakka.Desktop.Hosting;

/// <summary>The Raylib window: opened resizable, turned for landscape scenes, closed at the end.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int MinimumShortSide = 135;

    private readonly FramePacer pacer = new();

    private GameWindow()
    {
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimized => Raylib.IsWindowMinimized();

    public static GameWindow Open(int width, int height, string title)
    {
        var (probe, problem) = DisplayProbe.Connect();
        if (probe is null) throw new DisplayUnavailableException(problem!);
        // An X server with no other client (Xvfb) resets when the probe's connection closes and drops a connection
        // made meanwhile; Raylib's would then fail and crash it. Held open, the probe leaves once Raylib is connected.
        using (probe)
        {
            SoftwareRenderer.LimitThreads(probe.OffersDirectRendering);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(width, height, title);
        }
        if (!Raylib.IsWindowReady()) throw new DisplayUnavailableException("The window could not be opened: the display does not offer OpenGL drawing.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        var window = new GameWindow();
        window.FitToMonitor(width, height);
        return window;
    }

    public void SetTargetFrameRate(int framesPerSecond) => pacer.FrameRate = framesPerSecond;

    /// <summary>Waits until the next frame is due, passing every poll of the window's events to <paramref name="polled"/>.</summary>
    public void WaitForNextFrame(Action polled) => pacer.Wait(polled);

    /// <summary>Swaps the window's sides when they do not match the orientation.</summary>
    public void Turn(ScreenOrientation orientation)
    {
        var size = Size;
        var wantsLandscape = orientation == ScreenOrientation.LandscapeLeft;
        var minimum = wantsLandscape ? new Vector2(MinimumShortSide * 16 / 9, MinimumShortSide) : new Vector2(MinimumShortSide, MinimumShortSide * 16 / 9);
        Raylib.SetWindowMinSize((int)minimum.X, (int)minimum.Y);
        if (size.X > size.Y == wantsLandscape) return;
        // A turned window keeps its corner, so its long side can reach past the monitor: it is placed again.
        Place(new Vector2(size.Y, size.X));
    }

    /// <summary>Shrinks the window, keeping its shape, when the monitor is too small for it, and keeps it on the monitor.</summary>
    private void FitToMonitor(int width, int height)
    {
        Turn(width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);
        Place(new Vector2(width, height));
    }

    private static void Place(Vector2 wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (position, size) = WindowPlacement.Fit(Raylib.GetWindowPosition(), wanted,
            new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)position.X, (int)position.Y);
    }

    public void Dispose() => Raylib.CloseWindow();
}
