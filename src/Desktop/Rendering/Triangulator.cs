/*
 * Turns a polygon outline into index triples. Triangulate takes the winding from the signed area,
 * then emits a fan for a convex outline or hands over to ClipEars, which cuts one corner at a time
 * out of the shared index list. That list is refilled at the start of each clipping run, so one
 * instance must not serve two calls at once.
 */
using System.Numerics;

namespace Brakka.Desktop.Rendering;

/// <summary>Cuts a simple polygon into triangles: a fan when it is convex, ear clipping when it is not.</summary>
internal sealed class Triangulator
{
    private readonly List<int> remaining = new(64);

    /// <summary>Fills <paramref name="triangles"/> with index triples into <paramref name="points"/>.</summary>
    public void Triangulate(ReadOnlySpan<Vector2> points, List<int> triangles)
    {
        triangles.Clear();
        if (points.Length < 3) return;
        // Multiplying later cross products by this sign makes a convex corner positive for either
        // winding. A zero sum leaves no winding to test against, so the list stays empty.
        var orientation = MathF.Sign(SignedArea(points));
        if (orientation == 0) return;
        if (IsConvex(points, orientation))
        {
            // Five points give (0,1,2), (0,2,3) and (0,3,4).
            for (var i = 1; i + 1 < points.Length; i++) AddTriangle(triangles, 0, i, i + 1);
            return;
        }
        ClipEars(points, orientation, triangles);
    }

    /// <summary>
    /// For (0,0), (4,0), (4,4), (3,1) the corner at index 3 is reflex; index 0 is cut first as
    /// (3,0,1), which leaves 1, 2, 3 as the last triangle.
    /// </summary>
    private void ClipEars(ReadOnlySpan<Vector2> points, float orientation, List<int> triangles)
    {
        remaining.Clear();
        for (var i = 0; i < points.Length; i++) remaining.Add(i);

        while (remaining.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                var previous = remaining[(i + remaining.Count - 1) % remaining.Count];
                var current = remaining[i];
                var next = remaining[(i + 1) % remaining.Count];
                var turn = Cross(points[current] - points[previous], points[next] - points[current]) * orientation;
                // A straight corner (turn of zero) passes this test and is removed without a
                // triangle, as it would have no area.
                if (turn < 0 || (turn > 0 && ContainsOtherPoint(points, previous, current, next))) continue;
                if (turn > 0) AddTriangle(triangles, previous, current, next);
                remaining.RemoveAt(i);
                clipped = true;
                // The neighbours have changed, so the search restarts at the front.
                break;
            }
            if (!clipped) break;
        }

        // What is left is a triangle, or a self-crossing rest that is filled as a fan rather than dropped.
        for (var i = 1; i + 1 < remaining.Count; i++) AddTriangle(triangles, remaining[0], remaining[i], remaining[i + 1]);
    }

    private bool ContainsOtherPoint(ReadOnlySpan<Vector2> points, int a, int b, int c)
    {
        foreach (var index in remaining)
        {
            if (index == a || index == b || index == c) continue;
            if (InTriangle(points[index], points[a], points[b], points[c])) return true;
        }
        return false;
    }

    /// <summary>
    /// Signs that are not mixed mean inside, whichever way the triangle winds. A point on an edge
    /// gives a zero there and counts as inside.
    /// </summary>
    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        var hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
        var hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(hasNegative && hasPositive);
    }

    private static bool IsConvex(ReadOnlySpan<Vector2> points, float orientation)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            if (Cross(b - a, c - b) * orientation < 0) return false;
        }
        return true;
    }

    /// <summary>
    /// Shoelace sum: (0,0), (1,0), (1,1), (0,1) gives 1, and the reverse order gives -1.
    /// </summary>
    private static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++) area += Cross(points[i], points[(i + 1) % points.Length]);
        return area / 2f;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static void AddTriangle(List<int> triangles, int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
