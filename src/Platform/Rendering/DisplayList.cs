namespace Brakka.Platform.Rendering;

/// <summary>Everything to draw in one frame, in drawing order. Rebuilt each frame into the same storage.</summary>
public sealed class DisplayList
{
    private DrawItem[] items = new DrawItem[256];
    private int count;

    // Items past the count still hold last frame's objects until they are overwritten or let go.
    private int filled;
    private DrawOrder[] orders = new DrawOrder[256];
    private DrawItem[] sorted = new DrawItem[256];

    public Color Background { get; internal set; } = Color.Black;
    public int Width { get; internal set; }
    public int Height { get; internal set; }
    public int Count => count;
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    public void Add(in DrawItem item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
        if (count > filled) filled = count;
    }

    /// <summary>Empties the list for a new frame; the old items are overwritten as the new ones come.</summary>
    internal void Clear() => count = 0;

    /// <summary>Lets go of what the items of an earlier, longer frame still hold.</summary>
    internal void ReleaseUnused()
    {
        items.AsSpan(count, filled - count).Clear();
        filled = count;
    }

    /// <summary>
    /// Puts a range in drawing order, which it mostly is already, as the renderers are kept in that order: the
    /// small order keys are sorted, then each item out of place is moved once.
    /// </summary>
    internal void SortRange(int start, int length)
    {
        if (length < 2) return;
        var span = items.AsSpan(start, length);
        if (orders.Length < length)
        {
            orders = new DrawOrder[Math.Max(length, orders.Length * 2)];
            sorted = new DrawItem[orders.Length];
        }
        var order = orders.AsSpan(0, length);
        for (var i = 0; i < length; i++) order[i] = new DrawOrder(span[i].SortKey, span[i].SortDepth, i);
        if (DrawOrder.AreInOrder(order)) return;
        order.Sort();
        var first = 0;
        while (first < length && order[first].Index == first) first++;
        if (first == length) return;
        var moved = sorted.AsSpan(first, length - first);
        for (var i = first; i < length; i++) moved[i - first] = span[order[i].Index];
        moved.CopyTo(span[first..]);
        moved.Clear();
    }

    /// <summary>The texts drawn this frame, world texts and UI text runs, for tests and tools.</summary>
    public IEnumerable<string> Texts()
    {
        for (var i = 0; i < count; i++)
            if (items[i] is { Kind: DrawKind.Text or DrawKind.TextRun, Text: not null }) yield return items[i].Text!;
    }
}
