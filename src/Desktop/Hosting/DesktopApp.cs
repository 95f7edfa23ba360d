using System.Numerics;
using Brakka.Desktop.Audio;
using Brakka.Desktop.Input;
using Brakka.Desktop.Rendering;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Timing;
using Raylib_cs;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// The game in a window: each frame reads input, ticks the engine with the real time passed, builds the display
/// list and draws it. Minimising pauses the application, closing pauses it and quits, as a quit signal does.
/// </summary>
public sealed class DesktopApp
{
    public const string FirstScene = "Init";
    private static readonly Raylib_cs.Color barColor = new(24, 16, 12, 255);

    private const int PortraitWidth = 540;
    private const int PortraitHeight = 960;

    private readonly DesktopOptions options;
    private readonly Task<SceneRegistry> scenes;
    private ScreenOrientation? pendingOrientation;
    private IAudioOutput? audio;

    /// <summary>A run of the game with the scenes <paramref name="scenes"/> will give once they are registered.</summary>
    public DesktopApp(DesktopOptions options, Task<SceneRegistry> scenes) => (this.options, this.scenes) = (options, scenes);

    public InputState Input { get; } = new();

    public void Run()
    {
        // The window opens while the content is still being registered; the engine waits for it.
        using var window = GameWindow.Open(PortraitWidth, PortraitHeight, "Brakka");
        using var exposeWatch = ExposeWatch.Start();
        using var fonts = new FontSet();
        using var surface = new Surface();
        using var renderer = new DisplayListRenderer(fonts);
        var list = new DisplayList();

        var engine = new Engine(scenes.GetAwaiter().GetResult(), new SystemDeviceClock(), strict: false);
        // A scene asked for by name is a developer's look at it: the log names any wiring its builder forgot.
        engine.ChecksWiring = options.Scene is not null;
        engine.Screen.SetSize(PortraitWidth, PortraitHeight);
        engine.Screen.OrientationChanged += orientation => pendingOrientation = orientation;
        var appEvents = AppEvents.Of(engine);
        using var signals = QuitSignals.Register(appEvents.RequestQuit);
        DesktopServices.Install(engine, options.DataDirectory, options.Server);
        var input = InputSystem.Of(engine);
        var inputFeed = new EngineInputFeed();
        using var pointer = new RaylibPointer(RawButtonWatch.Start());
        var inputReader = new InputReader(pointer);
        try
        {
            Play(engine, window, exposeWatch, surface, renderer, list, appEvents, input, inputReader, inputFeed);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    private void Play(Engine engine, GameWindow window, ExposeWatch exposeWatch, Surface surface, DisplayListRenderer renderer, DisplayList list, AppEvents appEvents,
        InputSystem input, InputReader inputReader, EngineInputFeed inputFeed)
    {
        engine.Scenes.LoadScene(options.Scene ?? FirstScene);
        var frameRate = engine.TargetFrameRate;
        window.SetTargetFrameRate(frameRate);
        var lastTime = engine.DeviceClock.MonotonicSeconds - 1.0 / frameRate;
        var frames = 0;
        var scriptedTaps = new ScriptedTaps(options.Taps ?? []);
        var inputBox = Letterbox.Fit(new Vector2(engine.Screen.Width, engine.Screen.Height), window.Size);
        var presentedSize = Vector2.Zero;
        var presentedMinimized = false;
        void ReadInput()
        {
            inputReader.Read(Input, inputBox, engine.Clock.FrameCount);
            inputFeed.Feed(Input, input);
        }
        Action readInput = ReadInput;

        while (!window.CloseRequested && !appEvents.HasQuit)
        {
            if (engine.TargetFrameRate != frameRate) window.SetTargetFrameRate(frameRate = engine.TargetFrameRate);
            appEvents.SetPaused(window.IsMinimized);

            scriptedTaps.Feed(frames, input);

            var now = engine.DeviceClock.MonotonicSeconds;
            engine.Tick((float)(now - lastTime));
            lastTime = now;
            if (pendingOrientation is { } orientation)
            {
                pendingOrientation = null;
                window.Turn(orientation);
            }

            DisplayListBuilder.Build(engine, list);
            var letterbox = Letterbox.Fit(new Vector2(list.Width, list.Height), window.Size);
            surface.Fit(list.Width, list.Height, letterbox.Scale);
            var drawn = renderer.Draw(list, surface);

            // A still frame is not shown again: the window keeps showing it until it is exposed, resized or restored.
            var exposed = exposeWatch.Exposed();
            if (drawn || exposed || window.Size != presentedSize || window.IsMinimized != presentedMinimized)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(barColor);
                surface.Present(letterbox, (int)window.Size.Y);
                Raylib.EndDrawing();
                presentedSize = window.Size;
                presentedMinimized = window.IsMinimized;
            }
            else Raylib.PollInputEvents();
            // Looking for a sound device can take a while; the first frame is shown first. Sounds already playing move over.
            if (audio is null) AudioManager.Of(engine).Output = audio = RaylibAudioOutput.Open();
            inputBox = Letterbox.Fit(new Vector2(engine.Screen.Width, engine.Screen.Height), window.Size);
            ReadInput();

            if (options.Frames is { } limit && ++frames >= limit) break;
            window.WaitForNextFrame(readInput);
        }

        try
        {
            if (options.ScreenshotPath is not { } path) return;
            ScreenshotWriter.Save(surface, path);
            Log.Info($"Screenshot saved to {path}");
        }
        finally
        {
            appEvents.Quit();
        }
    }
}
