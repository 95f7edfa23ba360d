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

    private readonly DesktopOptions options;
    private readonly SceneRegistry scenes;
    private ScreenOrientation? pendingOrientation;

    public DesktopApp(DesktopOptions options, SceneRegistry scenes) => (this.options, this.scenes) = (options, scenes);

    public InputState Input { get; } = new();

    public void Run()
    {
        var engine = new Engine(scenes, new SystemDeviceClock(), strict: false);
        engine.Screen.SetSize(540, 960);
        engine.Screen.OrientationChanged += orientation => pendingOrientation = orientation;
        var appEvents = AppEvents.Of(engine);
        using var signals = QuitSignals.Register(appEvents.RequestQuit);
        DesktopServices.Install(engine, options.DataDirectory, options.Server);
        var input = InputSystem.Of(engine);
        var inputFeed = new EngineInputFeed();

        using var window = GameWindow.Open(engine.Screen.Width, engine.Screen.Height, "Brakka");
        using var fonts = new FontSet();
        using var surface = new Surface();
        using var renderer = new DisplayListRenderer(fonts);
        var list = new DisplayList();
        var audio = RaylibAudioOutput.Open();
        try
        {
            AudioManager.Of(engine).Output = audio;
            Play(engine, window, surface, renderer, list, appEvents, input, inputFeed);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    private void Play(Engine engine, GameWindow window, Surface surface, DisplayListRenderer renderer, DisplayList list, AppEvents appEvents,
        InputSystem input, EngineInputFeed inputFeed)
    {
        engine.Scenes.LoadScene(options.Scene ?? FirstScene);
        var frameRate = engine.TargetFrameRate;
        window.SetTargetFrameRate(frameRate);
        var lastTime = engine.DeviceClock.MonotonicSeconds - 1.0 / frameRate;
        var frames = 0;
        var scriptedTaps = new ScriptedTaps(options.Taps ?? []);
        var inputBox = Letterbox.Fit(new Vector2(engine.Screen.Width, engine.Screen.Height), window.Size);
        void ReadInput()
        {
            InputReader.Read(Input, inputBox);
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
            renderer.Draw(list, surface);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(barColor);
            surface.Present(letterbox);
            Raylib.EndDrawing();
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
