using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// What the surface shows: the items of the frame last drawn on it, so that a still screen (a dialog, a pause)
/// is not drawn again. Items with a material never count as the same, as their effects move on their own. The
/// texts are copied, as a label rewrites its runs' characters in place when its text changes. Each item's box on
/// the surface is kept too, so that a frame can tell where its changed items were and are.
/// </summary>
internal sealed class LastFrame
{
    private DrawItem[] items = new DrawItem[256];
    private PixelBox?[] boxes = new PixelBox?[256];
    private char[] texts = new char[1024];
    private int count = -1;
    private Platform.Rendering.Color background;
    private int generation;

    public bool Matches(DisplayList list, int surfaceGeneration)
    {
        if (count != list.Count || generation != surfaceGeneration || background != list.Background) return false;
        var current = list.Items;
        for (var i = 0; i < count; i++)
            if (!Same(items[i], current[i])) return false;
        return true;
    }

    /// <summary>The items last drawn, none before the first frame or on another surface texture or background.</summary>
    public ReadOnlySpan<DrawItem> ItemsOn(DisplayList list, int surfaceGeneration) =>
        count < 0 || generation != surfaceGeneration || background != list.Background ? default : items.AsSpan(0, count);

    /// <summary>The surface pixels each item last drawn could touch, null where that was not worked out.</summary>
    public ReadOnlySpan<PixelBox?> Boxes => boxes.AsSpan(0, Math.Max(0, count));

    public void Remember(DisplayList list, int surfaceGeneration, ReadOnlySpan<PixelBox?> itemBoxes = default)
    {
        if (items.Length < list.Count)
        {
            items = new DrawItem[Math.Max(list.Count, items.Length * 2)];
            boxes = new PixelBox?[items.Length];
        }
        list.Items.CopyTo(items);
        if (itemBoxes.Length >= list.Count) itemBoxes[..list.Count].CopyTo(boxes);
        else boxes.AsSpan(0, list.Count).Clear();
        var used = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var text = items[i].Text.Span;
            if (text.IsEmpty) continue;
            if (texts.Length < used + text.Length) texts = new char[Math.Max(used + text.Length, texts.Length * 2)];
            text.CopyTo(texts.AsSpan(used));
            items[i].Text = texts.AsMemory(used, text.Length);
            used += text.Length;
        }
        Array.Clear(items, list.Count, Math.Max(0, count - list.Count));
        count = list.Count;
        background = list.Background;
        generation = surfaceGeneration;
    }

    /// <summary>Whether two items draw the very same pixels; an item with a material never does.</summary>
    public static bool Same(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind && a.Transform == b.Transform && a.Tint == b.Tint && ReferenceEquals(a.Sprite, b.Sprite)
        && a.Material is null && b.Material is null && a.Text.Span.SequenceEqual(b.Text.Span)
        && a.FontSize == b.FontSize && a.Alignment == b.Alignment && a.Rect == b.Rect && a.Fill == b.Fill
        && a.Clip == b.Clip && a.Bold == b.Bold;
}
