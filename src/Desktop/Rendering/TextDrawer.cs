using System.Numerics;
using System.Text;
using Brakka.Platform.Rendering;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws a text item: its height is FontSize in the item's units, turned and stretched with its transform,
/// aligned left, centre or right on the item's origin and centred on it vertically, line by line.
/// </summary>
internal sealed unsafe class TextDrawer(FontSet fonts)
{
    private const float LineSpacing = 1.15f;
    private int[] codepoints = new int[256];

    public void Draw(in DrawItem item, in Matrix3x2 toPixels)
    {
        if (string.IsNullOrEmpty(item.Text)) return;
        var xAxis = new Vector2(toPixels.M11, toPixels.M12);
        var pixelsPerUnit = new Vector2(toPixels.M21, toPixels.M22).Length();
        var size = item.FontSize * pixelsPerUnit;
        if (size < 1f || pixelsPerUnit <= 0f) return;

        var count = Decode(item.Text);
        var font = fonts.For(size);
        var color = item.Tint.ToRaylib();
        var lineCount = 1;
        for (var i = 0; i < count; i++)
            if (codepoints[i] == '\n') lineCount++;

        Rlgl.PushMatrix();
        Rlgl.Translatef(toPixels.M31, toPixels.M32, 0);
        Rlgl.Rotatef(MathF.Atan2(xAxis.Y, xAxis.X) * 180f / MathF.PI, 0, 0, 1);
        Rlgl.Scalef(xAxis.Length() / pixelsPerUnit, 1, 1);
        var y = -(size + (lineCount - 1) * size * LineSpacing) / 2f;
        var start = 0;
        while (start <= count)
        {
            var end = start;
            while (end < count && codepoints[end] != '\n') end++;
            DrawLine(font, start, end - start, y, size, item.Alignment, color);
            y += size * LineSpacing;
            start = end + 1;
        }
        Rlgl.PopMatrix();
    }

    private void DrawLine(Font font, int start, int length, float y, float size, TextAlignment alignment, Raylib_cs.Color color)
    {
        if (length == 0) return;
        var width = Measure(font, start, length, size);
        var x = alignment switch
        {
            TextAlignment.Center => -width / 2f,
            TextAlignment.Right => -width,
            _ => 0f,
        };
        fixed (int* line = &codepoints[start]) Raylib.DrawTextCodepoints(font, line, length, new Vector2(x, y), size, 0f, color);
    }

    private float Measure(Font font, int start, int length, float size)
    {
        var advance = 0f;
        for (var i = start; i < start + length; i++)
        {
            var index = Raylib.GetGlyphIndex(font, codepoints[i]);
            var glyphAdvance = font.Glyphs[index].AdvanceX;
            advance += glyphAdvance != 0 ? glyphAdvance : font.Recs[index].Width;
        }
        return advance * size / font.BaseSize;
    }

    private int Decode(string text)
    {
        if (codepoints.Length < text.Length) codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        var count = 0;
        foreach (var rune in text.AsSpan().EnumerateRunes()) codepoints[count++] = rune.Value;
        return count;
    }
}
