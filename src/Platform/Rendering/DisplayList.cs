using System.Runtime.InteropServices;

namespace Brakka.Platform.Rendering;

/// <summary>Everything to draw in one frame, in drawing order. Rebuilt each frame into the same storage.</summary>
public sealed class DisplayList
{
    private readonly List<DrawItem> items = new(256);
    private DrawOrder[] orders = new DrawOrder[256];
    private DrawItem[] sorted = new DrawItem[256];

    public Color Background { get; internal set; } = Color.Black;
    public int Width { get; internal set; }
    public int Height { get; internal set; }
    public int Count => items.Count;
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Add(in DrawItem item) => items.Add(item);

    internal void Clear() => items.Clear();

    /// <summary>
    /// Puts a range in drawing order, which it mostly is already, as the renderers are kept in that order: the
    /// small order keys are sorted, then each item out of place is moved once.
    /// </summary>
    internal void SortRange(int start, int count)
    {
        if (count < 2) return;
        var span = CollectionsMarshal.AsSpan(items).Slice(start, count);
        if (orders.Length < count)
        {
            orders = new DrawOrder[Math.Max(count, orders.Length * 2)];
            sorted = new DrawItem[orders.Length];
        }
        var order = orders.AsSpan(0, count);
        for (var i = 0; i < count; i++) order[i] = new DrawOrder(span[i].SortKey, span[i].SortDepth, i);
        if (DrawOrder.AreInOrder(order)) return;
        order.Sort();
        var first = 0;
        while (first < count && order[first].Index == first) first++;
        if (first == count) return;
        var moved = sorted.AsSpan(first, count - first);
        for (var i = first; i < count; i++) moved[i - first] = span[order[i].Index];
        moved.CopyTo(span[first..]);
        moved.Clear();
    }

    /// <summary>The texts drawn this frame, world texts and UI text runs, for tests and tools.</summary>
    public IEnumerable<string> Texts()
    {
        foreach (var item in items)
            if (item is { Kind: DrawKind.Text or DrawKind.TextRun } && !item.Text.IsEmpty) yield return item.Text.ToString();
    }
}
