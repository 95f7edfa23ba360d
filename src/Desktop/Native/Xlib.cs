using System.Runtime.InteropServices;

namespace Brakka.Desktop.Native;

/// <summary>The few Xlib calls the window's own X connections share: opening one, its root, and reading its events.</summary>
internal static unsafe partial class Xlib
{
    private const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(Library)]
    internal static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    internal static partial nint XDefaultRootWindow(IntPtr display);

    [LibraryImport(Library)]
    internal static partial int XSync(IntPtr display, int discard);

    [LibraryImport(Library)]
    internal static partial int XPending(IntPtr display);

    [LibraryImport(Library)]
    internal static partial int XNextEvent(IntPtr display, nint* xEvent);
}
