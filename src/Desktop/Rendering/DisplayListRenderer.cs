using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws a frame's display list onto the game surface: sprites as quads of their cached textures, rects as plain
/// quads, texts from the font atlases, all alpha premultiplied. The only reader of the display list on the desktop.
/// </summary>
internal sealed class DisplayListRenderer(FontSet fonts) : IDisposable
{
    private readonly SpriteTextureCache spriteTextures = new();
    private readonly QuadDrawer quads = new();
    private readonly TextDrawer texts = new(fonts);
    private readonly LightOverlayDrawer lights = new();
    private readonly LastFrame lastFrame = new();
    private SpriteTexture?[] prepared = new SpriteTexture?[256];
    private MaterialDrawer? materials;
    private Rect? activeClip;
    private float scale;

    /// <summary>Draws the list onto the surface; false when the surface already shows it and was left as it is.</summary>
    public bool Draw(DisplayList list, Surface surface)
    {
        if (lastFrame.Matches(list, surface.Generation)) return false;
        scale = surface.Scale;
        var toSurfacePixels = Matrix3x2.CreateScale(scale);
        PrepareSprites(list, toSurfacePixels);
        Raylib.BeginTextureMode(surface.Target);
        Raylib.ClearBackground(list.Background.WithAlpha(1f).ToRaylib());
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var toPixels = item.Transform * toSurfacePixels;
            SetClip(item.Clip);
            switch (item.Kind)
            {
                case DrawKind.Sprite when prepared[i] is { } texture && item.Material is { } material:
                    (materials ??= new MaterialDrawer(quads)).Draw(item, texture, material, toPixels, surface.Target.Texture.Height);
                    break;
                case DrawKind.Sprite when prepared[i] is { } texture && item.Tint.A > 0:
                    // A partly filled sprite is its whole texture cut to the fill.
                    quads.Draw(texture.Texture.Id, texture.Min, texture.Max, toPixels, item.Tint.ToPremultiplied(), item.Fill);
                    break;
                case DrawKind.LightOverlay:
                    DrawLights(item, toPixels, surface);
                    break;
                case DrawKind.Rect when item.Tint.A > 0:
                    quads.Draw(0, item.Rect.Min, item.Rect.Max, toPixels, item.Tint.ToPremultiplied(), item.Fill);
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
        lastFrame.Remember(list, surface.Generation);
        return true;
    }

    /// <summary>Finds each sprite's texture for the scale it is drawn at, painting the missing ones before the surface is taken up.</summary>
    private void PrepareSprites(DisplayList list, in Matrix3x2 toSurfacePixels)
    {
        spriteTextures.BeginFrame();
        var items = list.Items;
        if (prepared.Length < items.Length) prepared = new SpriteTexture?[Math.Max(items.Length, prepared.Length * 2)];
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item is not { Kind: DrawKind.Sprite, Sprite: { } sprite })
            {
                prepared[i] = null;
                continue;
            }
            prepared[i] = spriteTextures.Get(sprite, PixelsPerUnit(item.Transform * toSurfacePixels));
        }
    }

    /// <summary>The larger of the two axes' stretch, so a sprite squeezed on one side stays sharp on the other.</summary>
    private static float PixelsPerUnit(in Matrix3x2 toPixels) =>
        MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    /// <summary>The light map is painted on its own target, so the surface is left and taken up again around it.</summary>
    private void DrawLights(in DrawItem item, in Matrix3x2 toPixels, Surface surface)
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        lights.Render(item, toPixels, surface.Target.Texture.Width, surface.Target.Texture.Height);
        Raylib.BeginTextureMode(surface.Target);
        lights.Apply();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Limits drawing to the item's clip rectangle (surface pixels, top left origin), if it has one.</summary>
    private void SetClip(Rect? clip)
    {
        if (clip == activeClip) return;
        if (activeClip is not null) Raylib.EndScissorMode();
        activeClip = clip;
        if (clip is not { } area) return;
        var x = (int)MathF.Floor(area.X * scale);
        var y = (int)MathF.Floor(area.Y * scale);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(area.XMax * scale) - x), Math.Max(0, (int)MathF.Ceiling(area.YMax * scale) - y));
    }

    public void Dispose()
    {
        spriteTextures.Dispose();
        lights.Dispose();
        materials?.Dispose();
    }
}
