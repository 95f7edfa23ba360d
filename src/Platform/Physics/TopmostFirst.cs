using Brakka.Platform.Rendering;

namespace Brakka.Platform.Physics;

/// <summary>
/// Orders colliders as a tap sees them: those drawn by a sprite renderer by drawing order (the one drawn last
/// first), above those without; among the rest the most recently enabled first. A collider without a renderer of its
/// own takes the drawing of the nearest object above it that has one, as a tap area laid over its drawing does.
/// </summary>
internal sealed class TopmostFirst : IComparer<Collider2D>
{
    public static readonly TopmostFirst Instance = new();

    public int Compare(Collider2D? a, Collider2D? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a is null) return 1;
        if (b is null) return -1;
        var ra = DrawingOf(a);
        var rb = DrawingOf(b);
        if (ra is not null && rb is not null)
        {
            var byDrawing = DrawnLaterFirst(ra, rb);
            if (byDrawing != 0) return byDrawing;
        }
        else if (ra is not null || rb is not null)
        {
            return ra is not null ? -1 : 1;
        }
        return b.EnabledSequence.CompareTo(a.EnabledSequence);
    }

    private static SpriteRenderer? DrawingOf(Collider2D collider)
    {
        for (var at = collider.Transform; at is not null; at = at.Parent)
            if (at.GameObject.GetComponent<SpriteRenderer>() is { } drawing) return drawing;
        return null;
    }

    private static int DrawnLaterFirst(SpriteRenderer a, SpriteRenderer b)
    {
        var byLayer = b.SortingLayerOrder.CompareTo(a.SortingLayerOrder);
        if (byLayer != 0) return byLayer;
        var byOrder = b.SortingOrder.CompareTo(a.SortingOrder);
        return byOrder != 0 ? byOrder : a.Depth.CompareTo(b.Depth);
    }
}
