using Brakka.Platform.Rendering;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Walks the last frame's items and this frame's side by side, to see how much of the surface can be kept. Where
/// they part (an item moved, particles came or went), the walk finds them again at the nearest pair that is the
/// same, within a few items, and counts the boxes of what lies between as damaged; outside those boxes both
/// frames' items up to there draw the same pixels in the same order.
/// </summary>
internal static class PrefixMatch
{
    private const int Reach = 6;

    /// <summary>How to draw this frame on a surface kept after the last frame's first <paramref name="keptItems"/> items (none: 0).</summary>
    public static FramePlan Plan(ReadOnlySpan<DrawItem> last, ReadOnlySpan<PixelBox?> lastBoxes, ReadOnlySpan<DrawItem> current, ReadOnlySpan<PixelBox?> currentBoxes,
        int keptItems, long budget, DamagedArea damaged)
    {
        var reusable = Walk(last, lastBoxes, current, currentBoxes, keptItems, budget, damaged, out var restoredAt);
        if (keptItems == 0 || restoredAt < 0)
        {
            damaged.Clear();
            return new FramePlan(-1, reusable, reusable > 0);
        }
        return new FramePlan(restoredAt, reusable, reusable != restoredAt || damaged.Boxes.Count > 0);
    }

    /// <summary>
    /// The count of this frame's leading items that can stand on a kept surface, ending before the first difference
    /// whose box is not known or would take <paramref name="damaged"/> past <paramref name="budget"/> pixels; and
    /// <paramref name="restoredAt"/>, the item of this frame to go on drawing from on a surface kept after the last
    /// frame's first <paramref name="keptItems"/> items, or -1 when such a surface cannot be used.
    /// </summary>
    private static int Walk(ReadOnlySpan<DrawItem> last, ReadOnlySpan<PixelBox?> lastBoxes, ReadOnlySpan<DrawItem> current, ReadOnlySpan<PixelBox?> currentBoxes,
        int keptItems, long budget, DamagedArea damaged, out int restoredAt)
    {
        damaged.Clear();
        restoredAt = keptItems == 0 ? 0 : -1;
        int i = 0, j = 0;
        while (i < last.Length && j < current.Length)
        {
            if (LastFrame.Same(last[i], current[j]))
            {
                if (++i == keptItems) restoredAt = j + 1;
                j++;
                continue;
            }
            // With no pair the same nearby (a particle system's particles all move), the two items are taken as one that changed.
            if (!FindAgain(last, current, i, j, out var skippedLast, out var skippedCurrent)) skippedLast = skippedCurrent = 1;
            if (!AddDamage(lastBoxes.Slice(i, skippedLast), budget, damaged) || !AddDamage(currentBoxes.Slice(j, skippedCurrent), budget, damaged)) return j;
            if (i < keptItems && i + skippedLast >= keptItems) restoredAt = j + skippedCurrent;
            i += skippedLast;
            j += skippedCurrent;
        }
        // The last frame's items past this frame's end must be painted over where the kept surface holds them.
        if (restoredAt < 0 && i < keptItems && AddDamage(lastBoxes[i..keptItems], budget, damaged)) restoredAt = j;
        return j;
    }

    /// <summary>The nearest items of the two frames past a difference that are the same again, as the counts skipped on each side.</summary>
    private static bool FindAgain(ReadOnlySpan<DrawItem> last, ReadOnlySpan<DrawItem> current, int i, int j, out int skippedLast, out int skippedCurrent)
    {
        for (var sum = 1; sum <= 2 * Reach; sum++)
            for (var a = Math.Max(0, sum - Reach); a <= Math.Min(sum, Reach); a++)
            {
                var b = sum - a;
                if (i + a >= last.Length || j + b >= current.Length || !LastFrame.Same(last[i + a], current[j + b])) continue;
                skippedLast = a;
                skippedCurrent = b;
                return true;
            }
        skippedLast = skippedCurrent = 0;
        return false;
    }

    private static bool AddDamage(ReadOnlySpan<PixelBox?> boxes, long budget, DamagedArea damaged)
    {
        foreach (var box in boxes)
            if (box is not { } known || !damaged.TryAdd(known, budget)) return false;
        return true;
    }
}
