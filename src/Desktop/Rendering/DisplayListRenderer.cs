using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws a frame's display list onto the game surface: sprites as quads of their cached textures, rects as plain
/// quads, texts from the font atlases, all alpha premultiplied. The only reader of the display list on the desktop.
/// The surface after the leading items that stay the same from frame to frame is kept (<see cref="KeptPrefix"/>):
/// a frame starts from it, paints again only the small places where some of those items changed, and draws the rest.
/// </summary>
internal sealed class DisplayListRenderer(FontSet fonts) : IDisposable
{
    // Painting a few changed places again among the kept items pays while they cover less than this share of the surface.
    private const int DamageBudgetShare = 8;

    private readonly SpriteTextureCache spriteTextures = new();
    private readonly QuadDrawer quads = new();
    private readonly TextDrawer texts = new(fonts);
    private readonly LightOverlayDrawer lights = new();
    private readonly LastFrame lastFrame = new();
    private readonly KeptPrefix keptPrefix = new();
    private readonly DamagedArea damaged = new();
    private SpriteTexture?[] prepared = new SpriteTexture?[256];
    private PixelBox?[] boxes = new PixelBox?[256];
    private MaterialDrawer? materials;
    private PixelBox? activeScissor;
    private float scale;

    /// <summary>Draws the list onto the surface; false when the surface already shows it and was left as it is.</summary>
    public bool Draw(DisplayList list, Surface surface)
    {
        if (lastFrame.Matches(list, surface.Generation)) return false;
        scale = surface.Scale;
        var toSurfacePixels = Matrix3x2.CreateScale(scale);
        PrepareItems(list, toSurfacePixels, surface);
        keptPrefix.Fit(surface);
        var keptCount = keptPrefix.CountFor(surface);
        var texture = surface.Target.Texture;
        var currentBoxes = boxes.AsSpan(0, list.Count);
        var plan = PrefixMatch.Plan(lastFrame.ItemsOn(list, surface.Generation), lastFrame.Boxes, list.Items, currentBoxes, keptCount,
            (long)texture.Width * texture.Height / DamageBudgetShare, damaged);
        Raylib.BeginTextureMode(surface.Target);
        Rlgl.DisableBackfaceCulling();
        if (plan.FromKept)
        {
            keptPrefix.Restore(surface);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            foreach (var box in damaged.Boxes) Repair(list, box, plan.RestoredAt, toSurfacePixels, surface);
        }
        else
        {
            Raylib.ClearBackground(list.Background.WithAlpha(1f).ToRaylib());
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        }
        DrawItems(list, plan.DrawnFrom, plan.KeepAfter, toSurfacePixels, surface);
        if (plan.Copies)
        {
            SetScissor(null);
            keptPrefix.Keep(surface, plan.KeepAfter);
        }
        else keptPrefix.Renumber(plan.KeepAfter);
        DrawItems(list, plan.KeepAfter, list.Count, toSurfacePixels, surface);
        SetScissor(null);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        lastFrame.Remember(list, surface.Generation, boxes.AsSpan(0, list.Count));
        return true;
    }

    /// <summary>Paints a damaged box again from the background up with the first <paramref name="itemCount"/> items, under a scissor, skipping the items that lie elsewhere.</summary>
    private void Repair(DisplayList list, PixelBox box, int itemCount, in Matrix3x2 toSurfacePixels, Surface surface)
    {
        SetScissor(box);
        Raylib.ClearBackground(list.Background.WithAlpha(1f).ToRaylib());
        var items = list.Items;
        for (var i = 0; i < itemCount; i++)
        {
            if (boxes[i] is { } itemBox && !itemBox.Overlaps(box)) continue;
            DrawItem(i, items[i], toSurfacePixels, surface, box);
        }
    }

    private void DrawItems(DisplayList list, int from, int to, in Matrix3x2 toSurfacePixels, Surface surface)
    {
        var items = list.Items;
        for (var i = from; i < to; i++) DrawItem(i, items[i], toSurfacePixels, surface, null);
    }

    private void DrawItem(int index, in DrawItem item, in Matrix3x2 toSurfacePixels, Surface surface, PixelBox? limit)
    {
        var toPixels = item.Transform * toSurfacePixels;
        var clip = ClipBox(item.Clip);
        SetScissor(limit is { } area ? clip?.Intersect(area) ?? area : clip);
        switch (item.Kind)
        {
            case DrawKind.Sprite when prepared[index] is { } texture && item.Material is { } material:
                (materials ??= new MaterialDrawer(quads)).Draw(item, texture, material, toPixels, surface.Target.Texture.Height);
                break;
            case DrawKind.Sprite when prepared[index] is { } texture && item.Tint.A > 0:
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

    /// <summary>
    /// Finds each sprite's texture for the scale it is drawn at, painting the missing ones before the surface is
    /// taken up, and the box each item can touch on the surface (null where that is not worked out: texts, lights, materials).
    /// </summary>
    private void PrepareItems(DisplayList list, in Matrix3x2 toSurfacePixels, Surface surface)
    {
        spriteTextures.BeginFrame();
        var items = list.Items;
        if (prepared.Length < items.Length)
        {
            prepared = new SpriteTexture?[Math.Max(items.Length, prepared.Length * 2)];
            boxes = new PixelBox?[prepared.Length];
        }
        var whole = new PixelBox(0, 0, surface.Target.Texture.Width, surface.Target.Texture.Height);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var toPixels = item.Transform * toSurfacePixels;
            prepared[i] = item is { Kind: DrawKind.Sprite, Sprite: { } sprite } ? spriteTextures.Get(sprite, PixelsPerUnit(toPixels)) : null;
            boxes[i] = item switch
            {
                { Kind: DrawKind.Sprite, Material: null } when prepared[i] is { } texture && item.Tint.A > 0 => QuadBox(texture.Min, texture.Max, toPixels, item.Clip, whole),
                { Kind: DrawKind.Sprite, Material: null } => default(PixelBox),
                { Kind: DrawKind.Rect } when item.Tint.A > 0 => QuadBox(item.Rect.Min, item.Rect.Max, toPixels, item.Clip, whole),
                { Kind: DrawKind.Rect } => default(PixelBox),
                _ => null,
            };
        }
    }

    /// <summary>The pixels a quad can touch, a pixel more all round for the rasteriser's rounding, within its clip and the surface.</summary>
    private PixelBox QuadBox(Vector2 min, Vector2 max, in Matrix3x2 toPixels, Rect? clip, PixelBox whole)
    {
        var a = Vector2.Transform(min, toPixels);
        var b = Vector2.Transform(max, toPixels);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), toPixels);
        var d = Vector2.Transform(new Vector2(max.X, min.Y), toPixels);
        var low = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var high = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        if (!float.IsFinite(low.X + low.Y + high.X + high.Y)) return whole;
        var box = new PixelBox((int)MathF.Max(-1f, MathF.Floor(low.X) - 1), (int)MathF.Max(-1f, MathF.Floor(low.Y) - 1),
            (int)MathF.Min(whole.Right + 1, MathF.Ceiling(high.X) + 1), (int)MathF.Min(whole.Bottom + 1, MathF.Ceiling(high.Y) + 1)).Intersect(whole);
        return ClipBox(clip) is { } limit ? box.Intersect(limit) : box;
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

    /// <summary>An item's clip rectangle (surface units) as the surface pixels it leaves drawable.</summary>
    private PixelBox? ClipBox(Rect? clip) => clip is { } area
        ? new PixelBox((int)MathF.Floor(area.X * scale), (int)MathF.Floor(area.Y * scale), (int)MathF.Ceiling(area.XMax * scale), (int)MathF.Ceiling(area.YMax * scale))
        : null;

    /// <summary>Limits drawing to a box of surface pixels (top left origin), or lifts the limit.</summary>
    private void SetScissor(PixelBox? box)
    {
        if (box == activeScissor) return;
        if (activeScissor is not null) Raylib.EndScissorMode();
        activeScissor = box;
        if (box is not { } area) return;
        Raylib.BeginScissorMode(area.Left, area.Top, Math.Max(0, area.Right - area.Left), Math.Max(0, area.Bottom - area.Top));
    }

    public void Dispose()
    {
        spriteTextures.Dispose();
        keptPrefix.Dispose();
        lights.Dispose();
        materials?.Dispose();
    }
}
