using System.Numerics;
using Brakka.Desktop.Rendering;
using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Tests.Rendering;

/// <summary>
/// A small software surface that paints display list items as the window does: each covers a block of pixels and is
/// blended over what is there with premultiplied alpha, in list order, within an optional scissor. Rect items cover
/// their rectangle; a text item covers a square of its font size at its origin, a box the frame planner is not told.
/// </summary>
internal sealed class PixelCanvas(int width, int height)
{
    private Vector4[] pixels = new Vector4[width * height];

    public int Width => width;
    public int Height => height;
    public PixelBox Whole => new(0, 0, width, height);

    public static PixelBox Cover(in DrawItem item)
    {
        var origin = Vector2.Transform(Vector2.Zero, item.Transform);
        var (min, max) = item.Kind == DrawKind.Rect ? (item.Rect.Min, item.Rect.Max) : (Vector2.Zero, new Vector2(item.FontSize));
        return new PixelBox((int)(origin.X + min.X), (int)(origin.Y + min.Y), (int)(origin.X + max.X), (int)(origin.Y + max.Y));
    }

    /// <summary>The boxes the renderer works out: the cover of rects, clamped to the surface; none for texts.</summary>
    public PixelBox?[] Boxes(DisplayList list)
    {
        var boxes = new PixelBox?[list.Count];
        for (var i = 0; i < list.Count; i++)
            boxes[i] = list.Items[i].Kind == DrawKind.Rect ? Cover(list.Items[i]).Intersect(Whole) : null;
        return boxes;
    }

    public void Clear(PixelBox area, Color background)
    {
        var box = area.Intersect(Whole);
        for (var y = box.Top; y < box.Bottom; y++)
            for (var x = box.Left; x < box.Right; x++)
                pixels[y * width + x] = new Vector4(background.R, background.G, background.B, 1f);
    }

    public void Draw(ReadOnlySpan<DrawItem> items, int from, int to, PixelBox? scissor = null)
    {
        for (var i = from; i < to; i++)
        {
            var item = items[i];
            var box = Cover(item).Intersect(scissor ?? Whole).Intersect(Whole);
            var source = new Vector4(item.Tint.R * item.Tint.A, item.Tint.G * item.Tint.A, item.Tint.B * item.Tint.A, item.Tint.A);
            for (var y = box.Top; y < box.Bottom; y++)
                for (var x = box.Left; x < box.Right; x++)
                {
                    ref var pixel = ref pixels[y * width + x];
                    pixel = source + pixel * (1f - source.W);
                }
        }
    }

    public PixelCanvas Copy() => new(width, height) { pixels = (Vector4[])pixels.Clone() };

    /// <summary>How many pixels differ from the other canvas, bit for bit.</summary>
    public int Differences(PixelCanvas other)
    {
        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i] != other.pixels[i]) count++;
        return count;
    }
}
