using System.Runtime.InteropServices;
using static Brakka.Desktop.Native.Xlib;

namespace Brakka.Desktop.Input;

/// <summary>
/// Counts the presses and releases of the left mouse button as the input devices report them. The window only keeps
/// whether the button is down, so a click that begins and ends between two of its polls leaves no trace there. On
/// X11 the watch listens on a connection of its own to the raw button events of the whole display (XInput 2.1 and
/// later sends them to every listener, during grabs too); it does not know which window a click went to, so the
/// caller asks only while the pointer is over the game. Elsewhere, and without XInput 2.1, it counts nothing.
/// </summary>
internal sealed unsafe partial class RawButtonWatch : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int XEventLongs = 24;
    private const int MaxButtons = 256;

    // Offsets in the event cookie and in the raw event it carries (LP64).
    private const int CookieExtension = 32;
    private const int CookieType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly nint[] xEvent = new nint[XEventLongs];
    private readonly byte[] logicalButtons;
    private readonly int opcode;
    private IntPtr display;

    private RawButtonWatch(IntPtr display, int opcode, byte[] logicalButtons) =>
        (this.display, this.opcode, this.logicalButtons) = (display, opcode, logicalButtons);

    public static RawButtonWatch Start()
    {
        var none = new RawButtonWatch(IntPtr.Zero, 0, []);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return none;
        try
        {
            var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
            if (display == IntPtr.Zero) return none;
            if (Listen(display) is { } opcode)
            {
                // Raw events name the device's own button; the pointer's mapping (a left-handed mouse) says which it is.
                var map = new byte[MaxButtons];
                var count = XGetPointerMapping(display, map, map.Length);
                return new RawButtonWatch(display, opcode, map[..Math.Max(0, count)]);
            }
            _ = XCloseDisplay(display);
            return none;
        }
        catch (DllNotFoundException)
        {
            return none;
        }
        catch (EntryPointNotFoundException)
        {
            return none;
        }
    }

    private static int? Listen(IntPtr display)
    {
        if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0) return null;
        int major = 2, minor = 1;
        if (XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1)) return null;
        var bits = stackalloc byte[RawButtonRelease / 8 + 1];
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = RawButtonRelease / 8 + 1, Bits = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) return null;
        _ = XSync(display, 0);
        return opcode;
    }

    public (int Presses, int Releases) TakeLeftButtonEvents()
    {
        if (display == IntPtr.Zero) return (0, 0);
        int presses = 0, releases = 0;
        fixed (nint* cookie = xEvent)
        {
            var bytes = (byte*)cookie;
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, cookie);
                if (*(int*)bytes != GenericEvent || *(int*)(bytes + CookieExtension) != opcode || XGetEventData(display, cookie) == 0) continue;
                var type = *(int*)(bytes + CookieType);
                var raw = *(byte**)(bytes + CookieData);
                if (Logical(*(int*)(raw + RawDetail)) == LeftButton)
                {
                    if (type == RawButtonPress) presses++;
                    else if (type == RawButtonRelease) releases++;
                }
                XFreeEventData(display, cookie);
            }
        }
        return (presses, releases);
    }

    private int Logical(int button) => button >= 1 && button <= logicalButtons.Length ? logicalButtons[button - 1] : button;

    public void Dispose()
    {
        if (display != IntPtr.Zero) _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetPointerMapping(IntPtr display, [Out] byte[] map, int count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, nint* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, nint* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, nint window, EventMask* masks, int count);
}
