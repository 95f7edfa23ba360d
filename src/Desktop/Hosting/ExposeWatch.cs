using System.Runtime.InteropServices;
using static Brakka.Desktop.Native.Xlib;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// Tells when the window's contents were lost and must be shown again although the frame did not change: on X11,
/// through a connection of its own that listens for the window being exposed, mapped or reconfigured (an X
/// window may have many listeners). The window is found as the top window of this process. Elsewhere, and where
/// it cannot be found, it never asks; the window's size and minimising are watched by the caller.
/// </summary>
internal sealed unsafe partial class ExposeWatch : IDisposable
{
    private const nint ExposureMask = 1 << 15;
    private const nint VisibilityChangeMask = 1 << 16;
    private const nint StructureNotifyMask = 1 << 17;
    private const nint Cardinal = 6;
    private const int XEventLongs = 24;
    private const int SearchDepth = 3;

    private readonly nint[] xEvent = new nint[XEventLongs];
    private IntPtr display;

    private ExposeWatch(IntPtr display) => this.display = display;

    public static ExposeWatch Start()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new ExposeWatch(IntPtr.Zero);
        try
        {
            var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
            if (display == IntPtr.Zero) return new ExposeWatch(IntPtr.Zero);
            // Another client's window may go while it is being looked at: its errors are ignored meanwhile rather
            // than ending the process, as Xlib's own handler would.
            var previous = XSetErrorHandler(&IgnoreError);
            var pid = XInternAtom(display, "_NET_WM_PID", 1);
            var window = pid == 0 ? 0 : Find(display, XDefaultRootWindow(display), pid, SearchDepth);
            if (window != 0) _ = XSelectInput(display, window, ExposureMask | VisibilityChangeMask | StructureNotifyMask);
            _ = XSync(display, 0);
            XSetErrorHandler(previous);
            if (window != 0) return new ExposeWatch(display);
            _ = XCloseDisplay(display);
            return new ExposeWatch(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return new ExposeWatch(IntPtr.Zero);
        }
    }

    /// <summary>Whether anything happened to the window since the last call that can have lost what it shows.</summary>
    public bool Exposed()
    {
        if (display == IntPtr.Zero) return false;
        var exposed = false;
        while (XPending(display) > 0)
        {
            fixed (nint* buffer = xEvent) _ = XNextEvent(display, buffer);
            exposed = true;
        }
        return exposed;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    /// <summary>The first window at or below <paramref name="parent"/> whose process id is this process's, or 0.</summary>
    private static nint Find(IntPtr display, nint parent, nint pidAtom, int depth)
    {
        if (ProcessOf(display, parent, pidAtom) == Environment.ProcessId) return parent;
        if (depth == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
                if (Find(display, children[i], pidAtom, depth - 1) is var found and not 0) return found;
            return 0;
        }
        finally
        {
            if (children != null) _ = XFree(children);
        }
    }

    private static long ProcessOf(IntPtr display, nint window, nint pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var value) != 0) return -1;
        try
        {
            return format == 32 && items == 1 ? *(nint*)value : -1;
        }
        finally
        {
            if (value != null) _ = XFree(value);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<IntPtr, IntPtr, int> XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(IntPtr display, nint window, nint eventMask);

}
