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
        Raylib.SetWindowSize((int)size.Y, (int)size.X);
        KeepOnMonitor(new Vector2(size.Y, size.X));
    }

    // A portrait window centred on the screen, turned on the spot, would reach past the screen's edge.
    private static void KeepOnMonitor(Vector2 size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (area.X <= 0 || area.Y <= 0) return;
        var position = Raylib.GetWindowPosition();
        var kept = WindowPlacement.KeptOnMonitor(position, size, Raylib.GetMonitorPosition(monitor), area);
        if (kept != position) Raylib.SetWindowPosition((int)kept.X, (int)kept.Y);
    }

    /// <summary>Shrinks the window, keeping its shape, when the monitor is too small for it.</summary>
    private void FitToMonitor(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var available = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)) * 0.9f;
        Turn(width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);
        if (available.X <= 0 || available.Y <= 0) return;
        var scale = MathF.Min(1f, MathF.Min(available.X / width, available.Y / height));
        if (scale < 1f) Raylib.SetWindowSize((int)(width * scale), (int)(height * scale));
    }

    public void Dispose() => Raylib.CloseWindow();
}
