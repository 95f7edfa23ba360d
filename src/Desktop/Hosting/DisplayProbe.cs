using System.Runtime.InteropServices;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// Checks that an X display can be opened and can draw with OpenGL before Raylib tries: Raylib crashes the
/// process, rather than failing, when its window system or its OpenGL context does not start.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Why no window can open here, or null when a display answers (or the platform is not X11's).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "No display: DISPLAY is not set (run under a desktop session, or under xvfb-run).";
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return $"The X display '{name}' does not answer.";
            bool drawsWithOpenGl = XQueryExtension(display, "GLX", out _, out _, out _) != 0;
            XCloseDisplay(display);
            if (!drawsWithOpenGl) return $"The X display '{name}' cannot draw with OpenGL: it offers no GLX.";
            if (!NativeLibrary.TryLoad("libGL.so.1", out var openGl)) return "libGL.so.1 is missing; install the OpenGL library (libgl1).";
            NativeLibrary.Free(openGl);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "libX11.so.6 is missing; install the X11 client library (libx11-6).";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
