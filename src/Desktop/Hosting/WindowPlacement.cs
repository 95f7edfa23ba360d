using System.Numerics;

namespace Brakka.Desktop.Hosting;

/// <summary>Where a window goes so that all of it stays on its monitor, moving it as little as it can.</summary>
internal static class WindowPlacement
{
    /// <summary>
    /// The window's top-left corner moved back inside the monitor's area (<paramref name="monitorOrigin"/> and
    /// <paramref name="monitorSize"/>); a window larger than the monitor keeps its top-left corner on it.
    /// </summary>
    public static Vector2 KeptOnMonitor(Vector2 position, Vector2 size, Vector2 monitorOrigin, Vector2 monitorSize)
    {
        var far = monitorOrigin + Vector2.Max(Vector2.Zero, monitorSize - size);
        return Vector2.Clamp(position, monitorOrigin, far);
    }
}
