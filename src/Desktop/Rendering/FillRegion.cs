using System.Numerics;
using Brakka.Platform.UI;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// The part of an item a partial fill shows, as one or two convex polygons in the item's units: a strip of the
/// area for linear fills, a pie slice around a corner, an edge's middle or the centre for radial ones.
/// </summary>
internal sealed class FillRegion
{
    private const float ArcStep = MathF.PI / 12f;

    public List<Vector2> First { get; } = new(32);
    public List<Vector2> Second { get; } = new(32);

    /// <summary>How many polygons bound what shows: -1 when the whole item shows, 0 when nothing does.</summary>
    public int Build(in ImageFill fill)
    {
        First.Clear();
        Second.Clear();
        if (!fill.IsPartial) return -1;
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        if (amount <= 0f) return 0;
        var area = fill.Area;
        switch (fill.Method)
        {
            case FillMethod.Horizontal:
                var width = area.Width * amount;
                AddRect(fill.Origin == 1 ? area with { X = area.XMax - width, Width = width } : area with { Width = width }, First);
                return 1;
            case FillMethod.Vertical:
                var height = area.Height * amount;
                AddRect(fill.Origin == 1 ? area with { Y = area.YMax - height, Height = height } : area with { Height = height }, First);
                return 1;
            default:
                return BuildRadial(fill, amount);
        }
    }

    private int BuildRadial(in ImageFill fill, float amount)
    {
        var area = fill.Area;
        var corner = fill.Origin & 3;
        // The pie's centre and the angle where the area begins, turning anticlockwise (y up).
        var (center, start, span) = fill.Method switch
        {
            FillMethod.Radial90 => (Corner(area, corner), (MathF.PI / 2) * -corner, MathF.PI / 2),
            FillMethod.Radial180 => (EdgeMiddle(area, corner), (MathF.PI / 2) * -corner, MathF.PI),
            _ => (area.Center, -MathF.PI / 2 + corner * MathF.PI / 2, MathF.Tau),
        };
        if (fill.Method == FillMethod.Radial360) span = fill.Clockwise ? -MathF.Tau : MathF.Tau;
        else if (fill.Clockwise) (start, span) = (start + span, -span);

        var sweep = span * amount;
        var radius = 2f * area.Size.Length();
        if (MathF.Abs(sweep) <= MathF.PI)
        {
            AddSlice(center, radius, start, sweep, First);
            return 1;
        }
        AddSlice(center, radius, start, sweep / 2, First);
        AddSlice(center, radius, start + sweep / 2, sweep / 2, Second);
        return 2;
    }

    private static Vector2 Corner(Rect area, int corner) => corner switch
    {
        0 => area.Min,
        1 => new Vector2(area.XMin, area.YMax),
        2 => area.Max,
        _ => new Vector2(area.XMax, area.YMin),
    };

    private static Vector2 EdgeMiddle(Rect area, int edge) => edge switch
    {
        0 => new Vector2(area.Center.X, area.YMin),
        1 => new Vector2(area.XMin, area.Center.Y),
        2 => new Vector2(area.Center.X, area.YMax),
        _ => new Vector2(area.XMax, area.Center.Y),
    };

    private static void AddSlice(Vector2 center, float radius, float start, float sweep, List<Vector2> polygon)
    {
        polygon.Add(center);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / ArcStep));
        for (var i = 0; i <= steps; i++)
        {
            var angle = start + sweep * i / steps;
            polygon.Add(center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
    }

    private static void AddRect(Rect rect, List<Vector2> polygon) => ShapePath.AddRect(rect.Center, rect.Size / 2, polygon);
}
