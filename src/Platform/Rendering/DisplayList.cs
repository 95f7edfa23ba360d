namespace Brakka.Platform.Rendering;

/// <summary>Everything to draw in one frame, in drawing order. Rebuilt each frame into the same storage.</summary>
public sealed class DisplayList
{
    private DrawItem[] items = new DrawItem[256];
    private int count;

    // Items past the count still hold last frame's objects until they are overwritten or let go.
    private int filled;

    public Color Background { get; internal set; } = Color.Black;
    public int Width { get; internal set; }
    public int Height { get; internal set; }
    public int Count => count;
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    public void Add(in DrawItem item) => Append() = item;

    /// <summary>Adds an empty item and returns it to be filled in where it lies; fill it before adding the next.</summary>
    internal ref DrawItem Append()
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref var item = ref items[count++];
        if (count > filled) filled = count;
        else item = default;
        return ref item;
    }

    /// <summary>Empties the list for a new frame; the old items are overwritten as the new ones come.</summary>
    internal void Clear() => count = 0;

    /// <summary>Lets go of what the items of an earlier, longer frame still hold.</summary>
    internal void ReleaseUnused()
    {
        items.AsSpan(count, filled - count).Clear();
        filled = count;
    }

    /// <summary>The texts drawn this frame, world texts and UI text runs, for tests and tools.</summary>
    public IEnumerable<string> Texts()
    {
        for (var i = 0; i < count; i++)
            if (items[i] is { Kind: DrawKind.Text or DrawKind.TextRun } && !items[i].Text.IsEmpty) yield return items[i].Text.ToString();
    }
}
