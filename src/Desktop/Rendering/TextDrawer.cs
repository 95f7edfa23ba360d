using System.Numerics;
using System.Text;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Draws world texts (FontSize is the line height in item units; aligned on the origin, centred on it
/// vertically, line by line) and laid-out UI text runs (FontSize is the em size, the origin the start of the
/// baseline, glyphs placed by the font's advance widths). Both turn and stretch with their transform.
/// </summary>
internal sealed unsafe class TextDrawer(FontSet fonts)
{
    private const float LineSpacing = 1.15f;
    private int[] codepoints = new int[256];

    public void DrawText(in DrawItem item, in Matrix3x2 toPixels)
    {
        if (item.Text.IsEmpty || !Begin(toPixels, item.FontSize, out var size)) return;
        var count = Decode(item.Text.Span);
        var font = fonts.For(size, bold: false);
        var color = item.Tint.ToPremultiplied();
        var lineCount = 1;
        for (var i = 0; i < count; i++)
            if (codepoints[i] == '\n') lineCount++;

        var y = -(size + (lineCount - 1) * size * LineSpacing) / 2f;
        for (var start = 0; start <= count; start++)
        {
            var end = start;
            while (end < count && codepoints[end] != '\n') end++;
            DrawLine(font, start, end - start, y, size, item.Alignment, color);
            y += size * LineSpacing;
            start = end;
        }
        Rlgl.PopMatrix();
    }

    public void DrawRun(in DrawItem item, in Matrix3x2 toPixels)
    {
        if (item.Text.IsEmpty || !Begin(toPixels, item.FontSize, out var em)) return;
        var metrics = Fonts.Face(item.Bold);
        var lineHeight = em * metrics.LineExtentEm;
        var font = fonts.For(lineHeight, item.Bold);
        var color = item.Tint.ToPremultiplied();
        var top = -metrics.AscentEm * em;
        var x = 0f;
        foreach (var rune in item.Text.Span.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune)) Raylib.DrawTextCodepoint(font, rune.Value, new Vector2(x, top), lineHeight, color);
            x += metrics.AdvanceEm(rune.Value) * em;
        }
        Rlgl.PopMatrix();
    }

    /// <summary>Moves the drawing origin to the item's, turned and stretched like it; false when the text is too small to see.</summary>
    private static bool Begin(in Matrix3x2 toPixels, float fontSize, out float pixelSize)
    {
        var xAxis = new Vector2(toPixels.M11, toPixels.M12);
        var pixelsPerUnit = new Vector2(toPixels.M21, toPixels.M22).Length();
        pixelSize = fontSize * pixelsPerUnit;
        if (pixelSize < 1f) return false;
        Rlgl.PushMatrix();
        Rlgl.Translatef(toPixels.M31, toPixels.M32, 0);
        Rlgl.Rotatef(MathF.Atan2(xAxis.Y, xAxis.X) * 180f / MathF.PI, 0, 0, 1);
        Rlgl.Scalef(xAxis.Length() / pixelsPerUnit, 1, 1);
        return true;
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

    private int Decode(ReadOnlySpan<char> text)
    {
        if (codepoints.Length < text.Length) codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        var count = 0;
        foreach (var rune in text.EnumerateRunes()) codepoints[count++] = rune.Value;
        return count;
    }
}
