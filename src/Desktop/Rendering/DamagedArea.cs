namespace Brakka.Desktop.Rendering;

/// <summary>
/// The parts of the surface to paint again because items under them changed: a few boxes, overlapping ones merged,
/// taken only while they stay within a pixel budget, past which drawing from the start costs less.
/// </summary>
internal sealed class DamagedArea
{
    private const int MaxBoxes = 8;

    private readonly List<PixelBox> boxes = new(MaxBoxes);
    private long area;

    public IReadOnlyList<PixelBox> Boxes => boxes;

    public void Clear()
    {
        boxes.Clear();
        area = 0;
    }

    /// <summary>Adds the box unless the area would then pass <paramref name="budget"/> pixels or need too many boxes.</summary>
    public bool TryAdd(PixelBox box, long budget)
    {
        if (box.IsEmpty) return true;
        var merged = box;
        var freed = 0L;
        var mergedCount = 0;
        // Merging can make the box reach others, so it is repeated until it stands apart.
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var other in boxes)
            {
                if (!other.Overlaps(merged) || other.Union(merged) == merged) continue;
                merged = other.Union(merged);
                grown = true;
            }
        }
        foreach (var other in boxes)
            if (other.Overlaps(merged))
            {
                freed += other.Area;
                mergedCount++;
            }
        if (area - freed + merged.Area > budget || boxes.Count - mergedCount + 1 > MaxBoxes) return false;
        for (var i = boxes.Count - 1; i >= 0; i--)
            if (boxes[i].Overlaps(merged)) boxes.RemoveAt(i);
        boxes.Add(merged);
        area += merged.Area - freed;
        return true;
    }
}
