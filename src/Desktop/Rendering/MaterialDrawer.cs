/*
 * Multiplies the material's colours and alpha into the item's tint, then draws nothing, a plain
 * quad, or the same quad between the shader's Begin and End. The shader is owned here and freed by
 * Dispose. The quad drawer is passed in and left alone.
 */
using System.Numerics;
using Brakka.Platform.Materials;
using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Rendering;

/// <summary>Draws a sprite item that carries a material: its colour properties folded into the tint, its effects through the shader.</summary>
internal sealed class MaterialDrawer(QuadDrawer quads) : IDisposable
{
    private readonly MaterialShader shader = new();

    public void Draw(in DrawItem item, SpriteTexture texture, Material material, in Matrix3x2 toPixels, int targetHeight)
    {
        var tint = item.Tint;
        if (material.TryGetColor(MaterialProperty.Tint, out var extra)) tint *= extra;
        if (material.TryGetColor(MaterialProperty.Color, out var main)) tint *= main;
        if (material.TryGetFloat(MaterialProperty.Alpha, out var alpha)) tint = tint.WithAlpha(tint.A * Math.Clamp(alpha, 0f, 1f));
        if (tint.A <= 0) return;

        if (!MaterialShader.IsNeededFor(material))
        {
            quads.Draw(texture.Texture.Id, texture.Min, texture.Max, toPixels, tint.ToPremultiplied(), item.Fill);
            return;
        }
        var (min, max) = item.Sprite!.Bounds;
        var a = Vector2.Transform(min, toPixels);
        var b = Vector2.Transform(max, toPixels);
        var low = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        // The shader's fragment rows count from the bottom, so the box is flipped: on a target
        // 1080 high, a top of 100 and a height of 200 give 1080 - 100 - 200 = 780.
        var glBox = new Vector4(low.X, targetHeight - low.Y - size.Y, size.X, size.Y);
        // Noise cells grow with the sprite: 400 by 200 pixels gives cells of 50.
        shader.Begin(material, glBox, MathF.Max(size.X, size.Y) / 8f);
        quads.Draw(texture.Texture.Id, texture.Min, texture.Max, toPixels, tint.ToPremultiplied(), item.Fill);
        shader.End();
    }

    public void Dispose() => shader.Dispose();
}
