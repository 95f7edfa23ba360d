using System.Runtime.InteropServices;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// Checks that an X display can be opened and can draw with OpenGL before Raylib tries, and stays connected to it
/// until disposed: Raylib crashes the process, rather than failing, when its window system or its OpenGL context
/// does not start.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private IntPtr display;

    private DisplayProbe(IntPtr display) => this.display = display;

    /// <summary>Whether the X server lets a client draw straight through the graphics card (DRI2 or DRI3); without it OpenGL draws in software.</summary>
    public bool OffersDirectRendering =>
        display == IntPtr.Zero || XQueryExtension(display, "DRI3", out _, out _, out _) != 0 || XQueryExtension(display, "DRI2", out _, out _, out _) != 0;

    /// <summary>
    /// A connection to the display (none where the platform is not X11's), or why no window can open here.
    /// </summary>
    public static (DisplayProbe? Probe, string? Problem) Connect()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return (new DisplayProbe(IntPtr.Zero), null);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return (null, "No display: DISPLAY is not set (run under a desktop session, or under xvfb-run).");
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return (null, $"The X display '{name}' does not answer.");
            var probe = new DisplayProbe(display);
            if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
            {
                probe.Dispose();
                return (null, $"The X display '{name}' cannot draw with OpenGL: it offers no GLX.");
            }
            if (!NativeLibrary.TryLoad("libGL.so.1", out var openGl))
            {
                probe.Dispose();
                return (null, "libGL.so.1 is missing; install the OpenGL library (libgl1).");
            }
            NativeLibrary.Free(openGl);
            return (probe, null);
        }
        catch (DllNotFoundException)
        {
            return (null, "libX11.so.6 is missing; install the X11 client library (libx11-6).");
        }
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
