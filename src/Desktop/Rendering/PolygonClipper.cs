/*
 * Runs one pass per edge of the convex polygon, each taking the previous pass's output and keeping
 * what lies on the inner side. The points go through the caller's list and a scratch list reused
 * between calls, so one instance can't serve two calls at once.
 */
using System.Numerics;

namespace Brakka.Desktop.Rendering;

/// <summary>Cuts a polygon down to the part inside a convex polygon, one clipping edge at a time.</summary>
internal sealed class PolygonClipper
{
    private readonly List<Vector2> scratch = new(64);

    public void Clip(ReadOnlySpan<Vector2> subject, ReadOnlySpan<Vector2> convex, List<Vector2> result)
    {
        result.Clear();
        result.AddRange(subject);
        if (convex.Length < 3) return;
        // The sign lets the convex polygon wind either way, as inside then always means a side of
        // zero or more.
        var orientation = MathF.Sign(SignedArea(convex));
        for (var e = 0; e < convex.Length && result.Count > 0; e++)
        {
            var a = convex[e];
            var b = convex[(e + 1) % convex.Length];
            scratch.Clear();
            scratch.AddRange(result);
            result.Clear();
            for (var i = 0; i < scratch.Count; i++)
            {
                var current = scratch[i];
                var next = scratch[(i + 1) % scratch.Count];
                var currentSide = Side(a, b, current) * orientation;
                var nextSide = Side(a, b, next) * orientation;
                if (currentSide >= 0) result.Add(current);
                // The edge crosses the line here. Sides of 3 and -1 give 3 / 4, three quarters of
                // the way to next; as just one side is negative, the divisor can't be zero.
                if ((currentSide >= 0) != (nextSide >= 0)) result.Add(Vector2.Lerp(current, next, currentSide / (currentSide - nextSide)));
            }
        }
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    private static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - a.Y * b.X;
        }
        // This is twice the area, which is enough as only its sign is used.
        return area;
    }
}
