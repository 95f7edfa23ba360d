using System.Numerics;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// A sprite drawing painted once into a texture (alpha premultiplied, mipmapped): <see cref="Min"/> and
/// <see cref="Max"/> are the sprite units the texture covers, its lower left and upper right corners.
/// </summary>
internal sealed class SpriteTexture(RenderTexture2D target, Vector2 min, Vector2 max)
{
    public RenderTexture2D Target { get; } = target;
    public Vector2 Min { get; } = min;
    public Vector2 Max { get; } = max;
    public long Texels => (long)Target.Texture.Width * Target.Texture.Height;
    public int LastUsedFrame { get; set; }
}
