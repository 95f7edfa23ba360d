/*
 * Supplies the shape helpers and colours from which the village drawings are assembled.
 * Single-shape helpers return one Shape, and the larger ones are lazy iterators that yield several
 * in paint order, built on the single-shape helpers. Drawing joins such sequences into one
 * SpriteDrawing, and Of turns loose shapes into a sequence it accepts. Everything depends on the
 * arguments and on constant colours, so helpers can be called in any order; only the order in
 * which their results are handed to Drawing matters.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Buildings;

/// <summary>The building blocks of the village's drawings: outlined boxes, roofs, windows, doors, flags and stones.</summary>
internal static class BuildingKit
{
    public const float Line = 0.08f;

    /// <summary>
    /// These colours are shared by the drawings, so changing one recolours each shape that uses it,
    /// in whichever building it appears.
    /// </summary>
    public static readonly Color Timber = Color.FromHex("#A66A3C");
    public static readonly Color TimberDark = Color.FromHex("#7A4A28");
    public static readonly Color Plaster = Color.FromHex("#F1D9A6");
    public static readonly Color Straw = Color.FromHex("#E2B65A");
    public static readonly Color StrawDark = Color.FromHex("#C08F3A");
    public static readonly Color RoofRed = Color.FromHex("#B5452B");
    public static readonly Color RoofRedDark = Color.FromHex("#8E3321");
    public static readonly Color Stone = Color.FromHex("#A9A097");
    public static readonly Color StoneDark = Color.FromHex("#7E766E");
    public static readonly Color Slate = Color.FromHex("#5E6B7A");
    public static readonly Color Glow = Color.FromHex("#FFD867");
    public static readonly Color Canvas = Color.FromHex("#E9D3A4");
    public static readonly Color CanvasDark = Color.FromHex("#C9AE7C");
    public static readonly Color Banner = Color.FromHex("#C7392B");
    public static readonly Color Iron = Color.FromHex("#5B5F66");
    public static readonly Color Crystal = Color.FromHex("#6FD3E8");
    public static readonly Color CrystalDeep = Color.FromHex("#3A8FC9");
    public static readonly Color Water = Color.FromHex("#5AA7D6");
    public static readonly Color Gold = Color.FromHex("#F2C230");
    public static readonly Color Leaf = Color.FromHex("#5C9A3E");

    /// <summary>
    /// Gives closed shapes their common ink border. Lines and Flat do not pass through here.
    /// </summary>
    public static Shape O(Shape shape) => shape.WithOutline(Palette.Ink, Line);

    /// <summary>
    /// The position is the centre, not a corner: Box(0, 1, 2.8, 2) covers x from -1.4 to 1.4 and y
    /// from 0 to 2. A radius near half the width turns the box into an arch-like opening.
    /// </summary>
    public static Shape Box(float cx, float cy, float w, float h, Color fill, float radius = 0.06f) =>
        O(new Shape(ShapeKind.RoundedRect, fill) { Center = new(cx, cy), Size = new(w, h), CornerRadius = radius });

    /// <summary>
    /// Same geometry as Box, but without the ink border and with square corners unless a radius is
    /// given.
    /// </summary>
    public static Shape Flat(float cx, float cy, float w, float h, Color fill, float radius = 0f) =>
        new(ShapeKind.RoundedRect, fill) { Center = new(cx, cy), Size = new(w, h), CornerRadius = radius };

    /// <summary>
    /// Points are joined in the order given, so they must run around the edge; swapping two can
    /// make the outline cross itself.
    /// </summary>
    public static Shape Poly(Color fill, params Vector2[] points) => O(Shape.Polygon(fill, points));

    /// <summary>
    /// The result is a filled disc with an ink border, not a hollow ring.
    /// </summary>
    public static Shape Ring(float cx, float cy, float r, Color fill) => O(Shape.Circle(new(cx, cy), r, fill));

    /// <summary>
    /// Has no border; callers wanting one lay a wider ink stroke along the same points first.
    /// </summary>
    public static Shape Stroke(Color color, float width, params Vector2[] points) => Shape.Line(color, width, points);

    /// <summary>A gable roof over a wall from <paramref name="left"/> to <paramref name="right"/>, its eaves at <paramref name="eaves"/>.</summary>
    public static IEnumerable<Shape> Roof(float left, float right, float eaves, float height, Color fill, Color shade)
    {
        var middle = (left + right) / 2;
        // The roof overhangs the wall by 0.3 at each side. Walls from -1.5 to 1.5 with eaves at
        // 1.95 and height 1.4 give corners at -1.8 and 1.8 and a ridge at 3.35.
        yield return Poly(fill, new(left - 0.3f, eaves), new(middle, eaves + height), new(right + 0.3f, eaves));
        yield return Stroke(shade, 0.07f, new(left, eaves + 0.12f), new(right, eaves + 0.12f));
    }

    /// <summary>A straw roof: a rounded cone with two bands.</summary>
    public static IEnumerable<Shape> StrawRoof(float cx, float eaves, float width, float height)
    {
        // The flat top spans 24 percent of the width, so a roof 3.8 wide is about 0.91 wide at the
        // top.
        yield return Poly(Straw, new(cx - width / 2, eaves), new(cx - width * 0.12f, eaves + height), new(cx + width * 0.12f, eaves + height), new(cx + width / 2, eaves));
        // Band lengths follow the slope: at 0.3 of the height the roof's half width is about 0.386
        // of the full width, and the band uses 0.38 to stay inside. The next band does the same
        // with 0.264 and 0.25.
        yield return Stroke(StrawDark, 0.06f, new(cx - width * 0.38f, eaves + height * 0.3f), new(cx + width * 0.38f, eaves + height * 0.3f));
        yield return Stroke(StrawDark, 0.06f, new(cx - width * 0.25f, eaves + height * 0.62f), new(cx + width * 0.25f, eaves + height * 0.62f));
    }

    public static IEnumerable<Shape> Window(float cx, float cy, float size, bool lit = true)
    {
        yield return Box(cx, cy, size, size, lit ? Glow : Palette.Ink, 0.04f);
        yield return Stroke(TimberDark, 0.05f, new(cx, cy - size / 2), new(cx, cy + size / 2));
        yield return Stroke(TimberDark, 0.05f, new(cx - size / 2, cy), new(cx + size / 2, cy));
    }

    /// <summary>
    /// The floor is the door's bottom edge, so half the height is added to get the box's centre.
    /// The radius is just under half the width, which rounds the ends almost fully.
    /// </summary>
    public static Shape Door(float cx, float floor, float w, float h) => Box(cx, floor + h / 2, w, h, Palette.Earth, w * 0.45f);

    /// <summary>A pole with a pennant at its top, standing on <paramref name="floor"/>.</summary>
    public static IEnumerable<Shape> Flag(float x, float floor, float height, Color color)
    {
        yield return Stroke(Palette.Ink, 0.12f, new(x, floor), new(x, floor + height));
        yield return Stroke(Palette.Bark, 0.06f, new(x, floor), new(x, floor + height));
        // The pennant scales with the pole and points towards positive x: on a pole 4.6 high it is
        // 2.07 long and 1.1 deep at the pole.
        yield return Poly(color, new(x, floor + height), new(x + height * 0.45f, floor + height - height * 0.12f), new(x, floor + height - height * 0.24f));
    }

    /// <summary>Mortar lines that make a face read as stone.</summary>
    public static IEnumerable<Shape> Stones(float cx, float cy, float w, float h, int rows)
    {
        // Counting from one gives one line fewer than there are courses, and nothing at all for
        // one row or less.
        for (var row = 1; row < rows; row++)
        {
            // The float h comes first, so the division is not an integer one; row / rows alone
            // would be zero. A face 2.2 high on the ground with four rows gets lines at 0.55, 1.1
            // and 1.65.
            var y = cy - h / 2 + h * row / rows;
            yield return Stroke(StoneDark, 0.04f, new(cx - w / 2 + 0.08f, y), new(cx + w / 2 - 0.08f, y));
            // Alternating the start shifts the upright joints from course to course, as in laid
            // stone. Each joint runs from its line down one course.
            var offset = row % 2 == 0 ? 0.25f : 0.55f;
            for (var x = cx - w / 2 + offset; x < cx + w / 2 - 0.1f; x += 0.6f)
                yield return Stroke(StoneDark, 0.04f, new(x, y), new(x, y - h / rows));
        }
    }

    /// <summary>Battlements along a top edge.</summary>
    public static IEnumerable<Shape> Crenels(float cx, float top, float w, int count, Color fill)
    {
        // Blocks and the gaps between them are equally wide, with one gap fewer than blocks: six
        // blocks over 5.2 make eleven steps of about 0.47.
        var step = w / (count * 2 - 1);
        // The half step puts the first block flush with the left end and the last flush with the
        // right. Raising the centre by half the block's height rests it on the top edge.
        for (var i = 0; i < count; i++)
            yield return Box(cx - w / 2 + step * (i * 2 + 0.5f), top + step * 0.4f, step, step * 0.8f, fill, 0.02f);
    }

    /// <summary>Vertical plank seams over a wooden face.</summary>
    public static IEnumerable<Shape> Planks(float cx, float cy, float w, float h, float spacing = 0.35f)
    {
        // The spacing must be positive or the loop does not end. Starting one spacing in and
        // stopping 0.05 early keeps seams off both edges: a face 2.8 wide at 0.35 gets seven.
        for (var x = cx - w / 2 + spacing; x < cx + w / 2 - 0.05f; x += spacing)
            yield return Stroke(TimberDark, 0.04f, new(x, cy - h / 2 + 0.05f), new(x, cy + h / 2 - 0.05f));
    }

    /// <summary>A cluster of three crystals standing on <paramref name="floor"/>.</summary>
    public static IEnumerable<Shape> Cluster(float cx, float floor, float size)
    {
        // The bases overlap, so order shows: the middle crystal covers the left one and the right
        // one covers the middle. The cluster is twice the size wide and 2.1 times the size tall.
        yield return Poly(CrystalDeep, new(cx - size, floor), new(cx - size * 0.75f, floor + size * 1.3f), new(cx - size * 0.25f, floor));
        yield return Poly(Crystal, new(cx - size * 0.45f, floor), new(cx, floor + size * 2.1f), new(cx + size * 0.45f, floor));
        yield return Poly(CrystalDeep, new(cx + size * 0.25f, floor), new(cx + size * 0.8f, floor + size * 1.25f), new(cx + size, floor));
        // The highlight is a translucent copy of white, and its width scales with the cluster.
        yield return Stroke(Color.White with { A = 0.6f }, size * 0.08f, new(cx - size * 0.15f, floor + size * 0.4f), new(cx - size * 0.05f, floor + size * 1.5f));
    }

    /// <summary>
    /// ToArray runs the lazy parts here, once, and keeps both the order of the parts and the order
    /// within each; that order is the paint order.
    /// </summary>
    public static SpriteDrawing Drawing(string name, params IEnumerable<Shape>[] parts) => new(name, parts.SelectMany(p => p).ToArray());

    /// <summary>
    /// Hands back the array itself as a sequence, so single shapes can be listed beside iterators
    /// in a Drawing call.
    /// </summary>
    public static IEnumerable<Shape> Of(params Shape[] shapes) => shapes;
}
