using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Audio;

/// <summary>Where a positional sound sits relative to the main camera: panned by its side, quieter far off screen.</summary>
internal static class Spatial
{
    private const float QuietestVolume = 0.2f;
    private const float MaxPan = 0.7f;

    public static (float Volume, float Pan) Place(Vector3 source, Camera? listener)
    {
        if (listener is null) return (1f, 0f);
        var halfWidth = Math.Max(0.01f, listener.HalfWidth);
        var offset = new Vector2(source.X, source.Y) - new Vector2(listener.Transform.Position.X, listener.Transform.Position.Y);
        var pan = Math.Clamp(offset.X / (2 * halfWidth), -1f, 1f) * MaxPan;
        var outside = Math.Max(0f, offset.Length() / halfWidth - 1.5f);
        var volume = Math.Max(QuietestVolume, 1f - outside / 2.5f);
        return (volume, pan);
    }
}
