/*
 * Draws a polyline as one filled rectangle per pair of neighbouring points, using only their x and
 * y. While enabled, the renderer is registered with the engine's render world, which asks for its
 * drawing place and calls Emit for each camera that sees its layer. Emit hands each pair to
 * Segment, which places the rectangle and adds it to the display list.
 */
using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

/// <summary>A line of straight segments through world points, drawn with a width and a colour, and a darker edge when outlined.</summary>
public sealed class LineRenderer : Behaviour, IRenderable
{
    private Vector3[] points = [];

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public Color? Outline { get; set; }
    public float OutlineWidth { get; set; } = 0.06f;
    public int SortingOrder { get; set; }
    public int SortingLayerOrder => 0;
    public int Layer => GameObject.Layer;
    public float Depth => Transform.Position.Z;

    DrawOrder IRenderable.DrawingPlace(int joined, out int layer)
    {
        layer = Layer;
        return new DrawOrder(SortingLayerOrder, SortingOrder, Depth, joined);
    }

    public int PositionCount
    {
        get => points.Length;
        // Shrinking drops the last points and growing adds points at zero; a negative count means
        // none. Set the count before SetPosition, which throws past the end.
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public Vector3 GetPosition(int index) => points[index];

    protected internal override void OnEnable() => GameObject.Engine.Render.Add(this);

    protected internal override void OnDisable() => GameObject.Engine.Render.Remove(this);

    public void Emit(DisplayList list, in Matrix3x2 worldToScreen)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var from = new Vector2(points[i - 1].X, points[i - 1].Y);
            var to = new Vector2(points[i].X, points[i].Y);
            // The edge goes in first so the line covers its middle: with the default widths it is
            // 0.1 + 2 * 0.06 = 0.22 wide.
            if (Outline is { } edge) Segment(list, worldToScreen, from, to, Width + OutlineWidth * 2, edge);
            Segment(list, worldToScreen, from, to, Width, Color);
        }
    }

    private void Segment(DisplayList list, in Matrix3x2 worldToScreen, Vector2 a, Vector2 b, float width, Color tint)
    {
        var along = b - a;
        float length = along.Length();
        // Coinciding points give no direction and no area.
        if (length <= 0) return;
        // Rotation must come before translation. From (1, 2) to (1, 5) the rectangle's far end (3,
        // 0) turns to (0, 3), then moves to (1, 5).
        var place = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(a);
        list.Add(new DrawItem
        {
            Kind = DrawKind.Rect,
            Rect = new UI.Rect(0, -width / 2, length, width),
            Transform = place * worldToScreen,
            Tint = tint,
            Source = GameObject,
        });
    }
}
