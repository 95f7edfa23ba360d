namespace Brakka.Platform.Text;

/// <summary>
/// The horizontal metrics of one font face in font units: advance widths by character, and the vertical
/// extent of a line. Divide by <see cref="UnitsPerEm"/> and multiply by the em size to get pixels.
/// </summary>
public sealed class FontMetrics
{
    private readonly IReadOnlyDictionary<int, int> glyphByCodepoint;
    private readonly ushort[] advanceByGlyph;
    private readonly float[] asciiAdvance = new float[128];

    internal FontMetrics(string name, int unitsPerEm, int ascender, int descender, int lineGap,
        IReadOnlyDictionary<int, int> glyphByCodepoint, ushort[] advanceByGlyph)
    {
        Name = name;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        this.glyphByCodepoint = glyphByCodepoint;
        this.advanceByGlyph = advanceByGlyph;
        for (var c = 0; c < asciiAdvance.Length; c++) asciiAdvance[c] = LookUp(c);
        asciiAdvance['\t'] = asciiAdvance[' '] * 4;
    }

    public string Name { get; }
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline (positive).</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline (negative, as stored in the font).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>The em fraction from the top of the ascender to the bottom of the descender.</summary>
    public float LineExtentEm => (Ascender - Descender) / (float)UnitsPerEm;

    public float AscentEm => Ascender / (float)UnitsPerEm;
    public float DescentEm => -Descender / (float)UnitsPerEm;
    public float LineGapEm => LineGap / (float)UnitsPerEm;

    public bool HasGlyph(int codepoint) => glyphByCodepoint.ContainsKey(codepoint);

    /// <summary>The advance width of a character in em; a tab is four spaces, characters the font lacks advance like '?'.</summary>
    public float AdvanceEm(int codepoint) =>
        (uint)codepoint < asciiAdvance.Length ? asciiAdvance[codepoint] : LookUp(codepoint);

    private float LookUp(int codepoint)
    {
        if (!glyphByCodepoint.TryGetValue(codepoint, out var glyph) && !glyphByCodepoint.TryGetValue('?', out glyph)) glyph = 0;
        var advance = advanceByGlyph.Length == 0 ? UnitsPerEm / 2 : advanceByGlyph[Math.Min(glyph, advanceByGlyph.Length - 1)];
        return advance / (float)UnitsPerEm;
    }

    /// <summary>Metrics for when no font file can be read: every character half an em wide.</summary>
    internal static FontMetrics Fallback(string name) =>
        new(name, 1000, 930, -240, 0, new Dictionary<int, int>(), Array.Empty<ushort>());
}
