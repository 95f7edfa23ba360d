/*
 * Forwards to the screen state of the current thread's engine, and throws when that thread has no
 * engine.
 */
namespace Brakka.Platform.Hosting;

/// <summary>The running engine's screen.</summary>
public static class Screen
{
    public static int Width => Engine.Current.Screen.Width;
    public static int Height => Engine.Current.Screen.Height;
    public static ScreenOrientation Orientation
    {
        get => Engine.Current.Screen.Orientation;
        set => Engine.Current.Screen.SetOrientation(value);
    }
}
