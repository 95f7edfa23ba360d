using System.Runtime.InteropServices;

namespace Brakka.Platform.Rendering;

/// <summary>Everything to draw in one frame, in drawing order. Rebuilt each frame into the same storage.</summary>
public sealed class DisplayList
{
    private readonly List<DrawItem> items = new(256);

    public Color Background { get; internal set; } = Color.Black;
    public int Width { get; internal set; }
    public int Height { get; internal set; }
    public int Count => items.Count;
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Add(in DrawItem item) => items.Add(item);

    internal void Clear() => items.Clear();

    internal void SortRange(int start, int count)
    {
        var span = CollectionsMarshal.AsSpan(items).Slice(start, count);
        for (var i = 0; i < span.Length; i++) span[i].Sequence = i;
        span.Sort(static (a, b) =>
        {
            var byKey = a.SortKey.CompareTo(b.SortKey);
            if (byKey != 0) return byKey;
            var byDepth = b.SortDepth.CompareTo(a.SortDepth);
            return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
        });
    }

    /// <summary>The texts drawn this frame, world texts and UI text runs, for tests and tools.</summary>
    public IEnumerable<string> Texts()
    {
        foreach (var item in items)
            if (item is { Kind: DrawKind.Text or DrawKind.TextRun, Text: not null }) yield return item.Text;
    }
}
