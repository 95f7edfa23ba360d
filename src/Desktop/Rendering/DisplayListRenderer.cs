using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>Draws a frame's display list onto the game surface. The only reader of the display list on the desktop.</summary>
internal sealed class DisplayListRenderer(FontSet fonts)
{
    private readonly ShapeDrawer shapes = new();
    private readonly TextDrawer texts = new(fonts);
    private readonly LightOverlayDrawer lights = new();
    private MaterialDrawer? materials;
    private Rect? activeClip;
    private float supersample;

    public void Draw(DisplayList list, Surface surface)
    {
        supersample = surface.Supersample;
        var toSurfacePixels = Matrix3x2.CreateScale(supersample);
        Raylib.BeginTextureMode(surface.Target);
        Raylib.ClearBackground(list.Background.WithAlpha(1f).ToRaylib());
        Rlgl.DisableBackfaceCulling();
        BeginSurfaceBlending();
        foreach (ref readonly var item in list.Items)
        {
            var toPixels = item.Transform * toSurfacePixels;
            SetClip(item.Clip);
            switch (item.Kind)
            {
                case DrawKind.Sprite when item.Sprite is not null && item.Material is { } material:
                    (materials ??= new MaterialDrawer(shapes)).Draw(item, material, toPixels, surface.Target.Texture.Height);
                    break;
                case DrawKind.LightOverlay:
                    DrawLights(item, toPixels, surface);
                    break;
                case DrawKind.Sprite when item.Sprite is { } sprite:
                    shapes.Draw(sprite, toPixels, item.Tint, item.Fill);
                    break;
                case DrawKind.Rect:
                    shapes.DrawRect(item.Rect, toPixels, item.Tint, item.Fill);
                    break;
                case DrawKind.Text:
                    texts.DrawText(item, toPixels);
                    break;
                case DrawKind.TextRun:
                    texts.DrawRun(item, toPixels);
                    break;
            }
        }
        SetClip(null);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private static void BeginSurfaceBlending()
    {
        // Blending the alpha channel additively keeps the surface opaque under see-through shapes.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>The light map is painted on its own target, so the surface is left and taken up again around it.</summary>
    private void DrawLights(in DrawItem item, in Matrix3x2 toPixels, Surface surface)
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        lights.Render(item, toPixels, surface.Target.Texture.Width, surface.Target.Texture.Height);
        Raylib.BeginTextureMode(surface.Target);
        lights.Apply();
        BeginSurfaceBlending();
    }

    /// <summary>Limits drawing to the item's clip rectangle (surface pixels, top left origin), if it has one.</summary>
    private void SetClip(Rect? clip)
    {
        if (clip == activeClip) return;
        if (activeClip is not null) Raylib.EndScissorMode();
        activeClip = clip;
        if (clip is not { } area) return;
        var x = (int)MathF.Floor(area.X * supersample);
        var y = (int)MathF.Floor(area.Y * supersample);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(area.XMax * supersample) - x), Math.Max(0, (int)MathF.Ceiling(area.YMax * supersample) - y));
    }
}
