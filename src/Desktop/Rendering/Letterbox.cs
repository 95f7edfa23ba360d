using System.Numerics;

namespace Brakka.Desktop.Rendering;

/// <summary>Where the fixed-aspect game surface sits in the window: as large as fits, centred, bars on the other axis.</summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 SurfaceSize)
{
    public static Letterbox Fit(Vector2 surfaceSize, Vector2 windowSize)
    {
        var scale = MathF.Max(1e-3f, MathF.Min(windowSize.X / surfaceSize.X, windowSize.Y / surfaceSize.Y));
        var offset = (windowSize - surfaceSize * scale) / 2f;
        return new Letterbox(new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y)), scale, surfaceSize);
    }

    public Vector2 DrawnSize => SurfaceSize * Scale;

    public Vector2 WindowToSurface(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public bool SurfaceContains(Vector2 surfacePoint) =>
        surfacePoint.X >= 0 && surfacePoint.Y >= 0 && surfacePoint.X < SurfaceSize.X && surfacePoint.Y < SurfaceSize.Y;
}
