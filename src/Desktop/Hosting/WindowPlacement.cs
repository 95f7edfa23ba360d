using System.Numerics;

namespace Brakka.Desktop.Hosting;

/// <summary>Where a window of a wanted size goes on its monitor: shrunk, keeping its shape, to what the monitor can
/// show, and moved as little as needed so no side runs past the monitor's edges.</summary>
internal static class WindowPlacement
{
    /// <summary>The share of the monitor a window may take, leaving room for the desktop's bars.</summary>
    public const float MonitorShare = 0.9f;

    public static (Vector2 Position, Vector2 Size) Fit(Vector2 position, Vector2 size, Vector2 monitor)
    {
        if (monitor.X <= 0 || monitor.Y <= 0 || size.X <= 0 || size.Y <= 0) return (position, size);
        var available = monitor * MonitorShare;
        var scale = MathF.Min(1f, MathF.Min(available.X / size.X, available.Y / size.Y));
        var fitted = new Vector2(MathF.Floor(size.X * scale), MathF.Floor(size.Y * scale));
        var placed = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(Vector2.Zero, monitor - fitted));
        return (placed, fitted);
    }
}
