using System.Numerics;
using System.Runtime.InteropServices;
using Brakka.Platform.UI;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws a rectangle of an item's units textured and tinted (alpha premultiplied), through the item's transform,
/// cut to its partial fill when it has one. Quads of one texture in a row go to the GPU together.
/// </summary>
internal sealed class QuadDrawer
{
    private readonly FillRegion fillRegion = new();
    private readonly PolygonClipper clipper = new();
    private readonly List<Vector2> clipped = new(64);
    private readonly Vector2[] corners = new Vector2[4];

    /// <summary>
    /// Draws <paramref name="min"/> to <paramref name="max"/> (item units, lower left and upper right) showing
    /// <paramref name="texture"/>, a render texture painted with the lower edge on its pixel row 0; the plain white texture when it is 0.
    /// </summary>
    public void Draw(uint texture, Vector2 min, Vector2 max, in Matrix3x2 toPixels, Raylib_cs.Color color, in ImageFill fill = default)
    {
        var regions = fillRegion.Build(fill);
        if (regions == 0) return;
        if (texture == 0) texture = Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(texture);
        if (regions < 0)
        {
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(new Vector2(min.X, max.Y), min, max, toPixels);
            Vertex(min, min, max, toPixels);
            Vertex(new Vector2(max.X, min.Y), min, max, toPixels);
            Vertex(max, min, max, toPixels);
            Rlgl.End();
        }
        else
        {
            corners[0] = min;
            corners[1] = new Vector2(max.X, min.Y);
            corners[2] = max;
            corners[3] = new Vector2(min.X, max.Y);
            for (var region = 0; region < regions; region++)
            {
                clipper.Clip(corners, CollectionsMarshal.AsSpan(region == 0 ? fillRegion.First : fillRegion.Second), clipped);
                DrawConvex(CollectionsMarshal.AsSpan(clipped), min, max, toPixels, color);
            }
        }
        Rlgl.SetTexture(0);
    }

    private static void DrawConvex(ReadOnlySpan<Vector2> polygon, Vector2 min, Vector2 max, in Matrix3x2 toPixels, Raylib_cs.Color color)
    {
        if (polygon.Length < 3) return;
        // As quads with the last corner doubled: starting another draw mode would drop the texture just set.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < polygon.Length; i++)
        {
            Vertex(polygon[0], min, max, toPixels);
            Vertex(polygon[i], min, max, toPixels);
            Vertex(polygon[i + 1], min, max, toPixels);
            Vertex(polygon[i + 1], min, max, toPixels);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 point, Vector2 min, Vector2 max, in Matrix3x2 toPixels)
    {
        var along = (point - min) / (max - min);
        Rlgl.TexCoord2f(along.X, 1f - along.Y);
        var pixel = Vector2.Transform(point, toPixels);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
