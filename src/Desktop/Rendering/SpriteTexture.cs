using System.Numerics;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// A sprite drawing painted once into a texture (alpha premultiplied, lower edge on pixel row 0): <see cref="Min"/> and
/// <see cref="Max"/> are the sprite units the texture covers, its lower left and upper right corners.
/// </summary>
internal sealed class SpriteTexture(Texture2D texture, Vector2 min, Vector2 max)
{
    public Texture2D Texture { get; } = texture;
    public Vector2 Min { get; } = min;
    public Vector2 Max { get; } = max;
    public int LastUsedFrame { get; set; }
}
