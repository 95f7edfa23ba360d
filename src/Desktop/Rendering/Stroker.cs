/*
 * Turns a path into triangles that together cover a line of the given width. Stroke first copies
 * the path into a reused list without repeated points, then lays a quad along each segment and
 * fills the gaps at the turns with fans. An open path gets a disc at each end, while a closed one
 * gets a segment back to its start and a join at every corner. Overlapping pieces are painted over
 * each other, so a translucent colour builds up there.
 */
using System.Numerics;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>Draws thick lines along a path in surface pixels: a quad per segment and round joins and caps.</summary>
internal sealed class Stroker
{
    private const float JoinStep = MathF.PI / 8f;
    private readonly List<Vector2> points = new(64);

    public void Closed(ReadOnlySpan<Vector2> path, float width, Color color) => Stroke(path, width, color, closed: true);

    public void Open(ReadOnlySpan<Vector2> path, float width, Color color) => Stroke(path, width, color, closed: false);

    private void Stroke(ReadOnlySpan<Vector2> path, float width, Color color, bool closed)
    {
        var half = width / 2f;
        if (half <= 0.05f) return;
        // Must come before the directions are computed: normalizing the zero vector between two
        // equal points gives NaN.
        RemoveRepeats(path, closed);
        // A path that shrinks to one point still shows, as a dot as wide as the line.
        if (points.Count == 1) Disc(points[0], half, color);
        if (points.Count < 2) return;

        var segments = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            var side = Perpendicular(Vector2.Normalize(b - a)) * half;
            Quad(a + side, b + side, b - side, a - side, color);
        }

        // An open path's first and last points have no turn; the discs below cover them.
        for (var i = closed ? 0 : 1; i < (closed ? points.Count : points.Count - 1); i++)
        {
            var previous = points[(i + points.Count - 1) % points.Count];
            var next = points[(i + 1) % points.Count];
            Join(points[i], Vector2.Normalize(points[i] - previous), Vector2.Normalize(next - points[i]), half, color);
        }

        if (closed) return;
        Disc(points[0], half, color);
        Disc(points[^1], half, color);
    }

    /// <summary>Fills the wedge that opens on the outside of a turn between two segments.</summary>
    private static void Join(Vector2 corner, Vector2 incoming, Vector2 outgoing, float half, Color color)
    {
        var turn = MathF.Atan2(Cross(incoming, outgoing), Vector2.Dot(incoming, outgoing));
        // The gap's outer edge is about turn times half long, so under half a pixel it is skipped:
        // 0.2 radians at a half width of 2 gives 0.4.
        if (MathF.Abs(turn) * half < 0.5f) return;
        // A positive turn bends towards the perpendicular's side, so the gap opens on the opposite
        // one.
        var outside = Perpendicular(incoming) * (turn > 0 ? -half : half);
        // A right angle takes 4 steps of 22.5 degrees. The check above rules out a turn of zero,
        // so there is at least one step to divide by.
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / JoinStep);
        Fan(corner, outside, turn / steps, steps, color);
    }

    private static void Disc(Vector2 center, float radius, Color color) =>
        Fan(center, new Vector2(radius, 0), MathF.Tau / 16, 16, color);

    /// <summary>
    /// The triangles wind one way or the other with the sign of the step, so backface culling has
    /// to be off, as SpriteTextureCache sets it, for all of them to show.
    /// </summary>
    private static void Fan(Vector2 center, Vector2 arm, float stepAngle, int steps, Color color)
    {
        var rotation = Matrix3x2.CreateRotation(stepAngle);
        for (var i = 0; i < steps; i++)
        {
            var nextArm = Vector2.Transform(arm, rotation);
            Raylib.DrawTriangle(center, center + arm, center + nextArm, color);
            arm = nextArm;
        }
    }

    private static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Raylib.DrawTriangle(a, b, c, color);
        Raylib.DrawTriangle(a, c, d, color);
    }

    /// <summary>
    /// Points within 0.01 pixels of the last one kept count as repeats (1e-4 is the square); on a
    /// closed path the last point is also checked against the first.
    /// </summary>
    private void RemoveRepeats(ReadOnlySpan<Vector2> path, bool closed)
    {
        points.Clear();
        foreach (var point in path)
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > 1e-4f) points.Add(point);
        if (closed && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= 1e-4f) points.RemoveAt(points.Count - 1);
    }

    private static Vector2 Perpendicular(Vector2 direction) => new(-direction.Y, direction.X);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
