/*
 * Turns one UI graphic into draw items for the canvas walk, choosing by type between images,
 * labels and particles, with other graphics drawing themselves through a scratch list. The items
 * start from the same template, which holds the faded tint, the clip and the matrix to the screen,
 * and each case then puts its own shape or text in front of that matrix. Sort keys stay zero,
 * since canvas items are not sorted afterwards and the order of adding is the order of drawing.
 */
using System.Numerics;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Bench.DisplayListAsBefore;

/// <summary>The UI graphics' items as they made them before, each placed on the world matrix of that time.</summary>
internal static class GraphicsAsBefore
{
    public static void Emit(Graphic graphic, List<DrawItemInOrder> items, DisplayList others, in UiDrawContext context)
    {
        switch (graphic)
        {
            case Image image:
                Emit(image, items, context);
                break;
            case Label label:
                Emit(label, items, context);
                break;
            case UiParticles particles:
                Emit(particles, items, context);
                break;
            // The scratch list is emptied first, or the items of an earlier graphic would be
            // copied again.
            default:
                others.Clear();
                graphic.Emit(others, context);
                DisplayListBuildAsBefore.Move(others, items);
                break;
        }
    }

    private static void Emit(Image image, List<DrawItemInOrder> items, in UiDrawContext context)
    {
        var tint = ShownColor(image, context);
        // A filled image with nothing filled would show nothing, so it adds no item.
        if (tint.A <= 0f || (image.Type == ImageType.Filled && image.FillAmount <= 0f)) return;
        var rect = image.RectTransform.Rect;
        if (image.Sprite is null)
        {
            var item = Item(image, DrawKind.Rect, tint, context);
            item.Rect = rect;
            item.Fill = FillOf(image, rect);
            items.Add(new DrawItemInOrder { Item = item });
            return;
        }
        var size = image.Sprite.Size;
        // Fit divides by both sides of the size, so an empty sprite must stop here.
        if (size.X <= 0 || size.Y <= 0) return;
        var sprite = Item(image, DrawKind.Sprite, tint, context);
        sprite.Sprite = image.Sprite;
        // The left matrix applies first: sprite space to the box, then the box to the screen.
        sprite.Transform = Graphic.SpriteToBox(image.Sprite, image.PreserveAspect ? Fit(rect, size) : rect) * sprite.Transform;
        // The fill area is in the sprite's own coordinates, because the transform above already
        // maps those to the box; the plain rectangle uses the box itself.
        sprite.Fill = FillOf(image, Rect.FromMinMax(image.Sprite.Bounds.Min, image.Sprite.Bounds.Max));
        items.Add(new DrawItemInOrder { Item = sprite });
    }

    /// <summary>
    /// Adds the text runs first, each followed by its underline, and then the inline sprites, which
    /// therefore draw over the text.
    /// </summary>
    private static void Emit(Label label, List<DrawItemInOrder> items, in UiDrawContext context)
    {
        var tint = ShownColor(label, context);
        if (tint.A <= 0f) return;
        var shown = label.Layout;
        var runs = shown.Runs;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            // A run with its own color takes only the alpha of the label's tint: 0.5 under a tint
            // of 0.4 shows at 0.2.
            var color = run.Color is { } own ? own with { A = own.A * tint.A } : tint;
            var item = Item(label, DrawKind.TextRun, color, context);
            // Mirrors the run vertically about its own origin before moving it into place; scaling
            // after the translation would mirror the origin too.
            item.Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(run.Origin) * item.Transform;
            item.Text = run.Characters;
            item.FontSize = run.FontSize;
            item.Bold = run.Bold;
            items.Add(new DrawItemInOrder { Item = item });
            if (!run.Underline) continue;
            var underline = Item(label, DrawKind.Rect, color, context);
            // The thickness never falls below 1: font size 20 gives 1.2, while size 10 would give
            // 0.6 and is raised to 1.
            underline.Rect = new Rect(run.Origin.X, run.Origin.Y - run.FontSize * 0.14f, run.Width, Math.Max(1f, run.FontSize * 0.06f));
            items.Add(new DrawItemInOrder { Item = underline });
        }
        var sprites = shown.Sprites;
        for (var s = 0; s < sprites.Count; s++)
        {
            var sprite = sprites[s];
            var item = Item(label, DrawKind.Sprite, Color.White with { A = tint.A }, context);
            item.Sprite = sprite.Sprite;
            item.Transform = Graphic.SpriteToBox(sprite.Sprite, sprite.Box) * item.Transform;
            items.Add(new DrawItemInOrder { Item = item });
        }
    }

    private static void Emit(UiParticles graphic, List<DrawItemInOrder> items, in UiDrawContext context)
    {
        if (graphic.GetComponent<ParticleSystem>() is not { ParticleCount: > 0 } system) return;
        // Makes the world renderer skip this system. Cameras are drawn before canvases, so a flag
        // first set here takes effect in the camera pass of the next build.
        system.DrawnByCanvas = true;
        RenderersAsBefore.EmitParticles(system, items, LocalToScreen(graphic), Item(graphic, DrawKind.Sprite, ShownColor(graphic, context), context));
    }

    /// <summary>
    /// World units of a canvas serve as screen units, so no camera matrix follows. The parent chain
    /// is multiplied again on every call, once for each item.
    /// </summary>
    private static Matrix3x2 LocalToScreen(Graphic graphic) => Projection.Flatten(WorldMatricesAsBefore.LocalToWorld(graphic.Transform));

    private static Color ShownColor(Graphic graphic, in UiDrawContext context)
    {
        var color = graphic.Color * graphic.StateTint;
        return color with { A = color.A * context.Alpha };
    }

    private static DrawItem Item(Graphic graphic, DrawKind kind, Color tint, in UiDrawContext context) => new()
    {
        Kind = kind,
        Tint = tint,
        Clip = context.Clip,
        Source = graphic.GameObject,
        Transform = LocalToScreen(graphic),
    };

    private static ImageFill FillOf(Image image, Rect area) =>
        image.Type == ImageType.Filled ? new ImageFill(image.FillMethod, image.FillAmount, image.FillOrigin, image.FillClockwise, area) : default;

    /// <summary>
    /// Largest box of the sprite's proportions inside the rect, centered: a 200 by 100 sprite in a
    /// 100 by 100 rect scales by 0.5 to 100 by 50, with 25 left free above and below.
    /// </summary>
    private static Rect Fit(Rect rect, Vector2 size)
    {
        var scale = Math.Min(rect.Width / size.X, rect.Height / size.Y);
        var fitted = size * scale;
        return new Rect(rect.Center.X - fitted.X / 2, rect.Center.Y - fitted.Y / 2, fitted.X, fitted.Y);
    }
}
