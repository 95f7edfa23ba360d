namespace Brakka.Platform.Hosting;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}

/// <summary>The drawing surface's size in pixels and its orientation. The host keeps it in step with the window.</summary>
public sealed class ScreenState
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public ScreenOrientation Orientation { get; private set; } = ScreenOrientation.Portrait;

    /// <summary>Raised when the game asks for another orientation; the desktop turns the window.</summary>
    public event Action<ScreenOrientation>? OrientationChanged;

    public void SetOrientation(ScreenOrientation orientation)
    {
        if (orientation == Orientation) return;
        Orientation = orientation;
        (Width, Height) = orientation == ScreenOrientation.Portrait ? (Math.Min(Width, Height), Math.Max(Width, Height)) : (Math.Max(Width, Height), Math.Min(Width, Height));
        OrientationChanged?.Invoke(orientation);
    }

    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
