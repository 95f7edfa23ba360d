using System.Numerics;
using Brakka.Platform.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws the light overlay: a light map is cleared to the ambient light, the glows are added to it, and the map is
/// multiplied over what the surface shows so far, so lit places keep their colours and the rest goes dark.
/// </summary>
internal sealed class LightOverlayDrawer : IDisposable
{
    private RenderTexture2D lightMap;

    /// <summary>Paints the light map; call it outside any texture mode.</summary>
    public void Render(in DrawItem item, in Matrix3x2 toPixels, int width, int height)
    {
        Fit(width, height);
        Raylib.BeginTextureMode(lightMap);
        Raylib.ClearBackground(item.Tint.WithAlpha(1f).ToRaylib());
        Raylib.BeginBlendMode(BlendMode.Additive);
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        foreach (var glow in item.Sprite?.Shapes ?? [])
        {
            var centre = Vector2.Transform(glow.Center, toPixels);
            var radius = glow.Size.X / 2 * pixelsPerUnit;
            var inner = glow.Fill.WithAlpha(Math.Clamp(glow.Fill.A, 0f, 1f)).ToRaylib();
            Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, radius, inner, glow.Fill.WithAlpha(0).ToRaylib());
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Multiplies the light map over the target being drawn; leaves the default blend mode on.</summary>
    public void Apply()
    {
        var width = lightMap.Texture.Width;
        var height = lightMap.Texture.Height;
        Raylib.BeginBlendMode(BlendMode.Multiplied);
        Raylib.DrawTexturePro(lightMap.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    private void Fit(int width, int height)
    {
        if (lightMap.Id != 0 && lightMap.Texture.Width == width && lightMap.Texture.Height == height) return;
        if (lightMap.Id != 0) Raylib.UnloadRenderTexture(lightMap);
        lightMap = Raylib.LoadRenderTexture(width, height);
    }

    public void Dispose()
    {
        if (lightMap.Id != 0) Raylib.UnloadRenderTexture(lightMap);
        lightMap = default;
    }
}
