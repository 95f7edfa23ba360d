/*
 * Turns parsed elements into placed lines, characters, runs and links. Layout measures the
 * elements, then BreakLines picks index ranges, MeasureLines gives each range its height and
 * width, and Place computes baselines and left edges for the emitter. The order matters: Place
 * needs the height of all lines before it can set the first baseline. The working lists are kept
 * per thread and overwritten by the next layout, so nothing may hold on to them.
 */
using System.Numerics;
using System.Text;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Text;

/// <summary>
/// Lays parsed text out in a box: sizes from the font's advance widths, word wrapping at spaces (a word wider
/// than the line stays whole and runs past it, so that an auto-sized label shrinks instead of splitting the word),
/// per-line alignment and margins, and vertical alignment.
/// </summary>
public static class TextLayouter
{
    /// <summary>An inline sprite is one em high and sits this many ems below the baseline.</summary>
    public const float SpriteDropEm = 0.2f;

    // Working storage shared by the layouts of a thread; a layout keeps only what it copies out of it.
    [ThreadStatic]
    private static LineEmitter? sharedEmitter;
    [ThreadStatic]
    private static List<(int Start, int End)>? sharedBreaks;
    [ThreadStatic]
    private static ElementMeasure[]? sharedMeasures;
    /// <summary>
    /// Measure hands out only the size from this layout, since the next measurement overwrites it.
    /// </summary>
    [ThreadStatic]
    private static TextLayout? sharedScratch;

    public static TextLayout Layout(ParsedText text, in TextLayoutSettings settings) => Layout(text, settings, null);

    /// <summary>The size the text takes (<see cref="TextLayout.Size"/>), laid out in storage kept for measuring.</summary>
    internal static Vector2 Measure(ParsedText text, in TextLayoutSettings settings) =>
        Layout(text, settings, sharedScratch ??= new TextLayout()).Size;

    /// <summary>Lays out into <paramref name="reused"/> and its storage instead of a new layout.</summary>
    internal static TextLayout Layout(ParsedText text, in TextLayoutSettings settings, TextLayout? reused)
    {
        // TextLayout.Empty is one shared instance, so it is never written into; a new layout takes
        // its place.
        var layout = reused is null || reused == TextLayout.Empty ? new TextLayout() : reused;
        var elements = text.Elements;
        // The array is replaced only by a larger one and may be longer than the text; entries from
        // elements.Count on can be left over from earlier layouts and must not be read.
        var measures = sharedMeasures is { } kept && kept.Length >= elements.Count ? kept : sharedMeasures = new ElementMeasure[Math.Max(64, elements.Count)];
        for (var i = 0; i < elements.Count; i++) measures[i] = ElementMeasure.Of(elements[i], text.StyleOf(elements[i]), settings.FontSize, settings.Bold);

        var breaks = BreakLines(text, measures, settings);
        MeasureLines(text, measures, breaks, settings, layout.LineList);
        Place(text, measures, breaks, settings, layout);
        return layout;
    }

    /// <summary>
    /// The ranges cover the elements without gaps, End excluded; a line break or space belongs to
    /// the line it ends. There is at least one range, and text ending in a line break gets an empty
    /// last one: two letters and a break give (0,3) and (3,3).
    /// </summary>
    private static List<(int Start, int End)> BreakLines(ParsedText text, ElementMeasure[] measures, in TextLayoutSettings settings)
    {
        var elements = text.Elements;
        var lines = sharedBreaks ??= new List<(int, int)>();
        lines.Clear();
        int lineStart = 0, lastBreak = -1;
        var pen = 0f;
        var available = Available(text, measures, lineStart, settings);
        for (var k = 0; k < elements.Count; k++)
        {
            if (elements[k].Kind == TextElementKind.LineBreak)
            {
                lines.Add((lineStart, k + 1));
                (lineStart, lastBreak, pen) = (k + 1, -1, 0f);
                available = Available(text, measures, lineStart, settings);
                continue;
            }
            var isSpace = IsSpace(elements[k]);
            // Only an element that is not a space can trigger a wrap, so spaces may hang past the
            // edge. With 100 units and advances of 20, "aaa bbb" overflows at the second b (100 +
            // 20): the first line becomes (0,4), and pen restarts at 20 for the b already passed.
            // The 0.01 absorbs rounding in the summed advances.
            if (settings.Wrap && !isSpace && lastBreak > lineStart && pen + measures[k].Advance > available + 0.01f)
            {
                var breakAt = lastBreak;
                lines.Add((lineStart, breakAt));
                (lineStart, lastBreak, pen) = (breakAt, -1, 0f);
                for (var j = breakAt; j < k; j++) pen += measures[j].Advance;
                available = Available(text, measures, lineStart, settings);
            }
            pen += measures[k].Advance;
            if (isSpace) lastBreak = k + 1;
        }
        lines.Add((lineStart, elements.Count));
        return lines;
    }

    private static void MeasureLines(ParsedText text, ElementMeasure[] measures, List<(int Start, int End)> breaks, in TextLayoutSettings settings, List<TextLineInfo> lines)
    {
        lines.Clear();
        var baseMeasure = ElementMeasure.Of(new TextElement(TextElementKind.LineBreak, '\n', null, 0), TextStyle.Plain, settings.FontSize, settings.Bold);
        for (var l = 0; l < breaks.Count; l++)
        {
            var (start, end) = breaks[l];
            float ascent = 0, descent = 0, width = 0, trailing = 0;
            var measured = false;
            for (var k = start; k < end; k++)
            {
                var m = measures[k];
                // A positive offset raises the element, which adds to the room needed above the
                // baseline and takes from the room below.
                ascent = Math.Max(ascent, m.Ascent + m.Offset);
                descent = Math.Max(descent, m.Descent - m.Offset);
                measured = true;
                if (text.Elements[k].Kind == TextElementKind.LineBreak) continue;
                width += m.Advance;
                // Trailing spaces are summed apart and taken off the width, so they do not shift
                // centred or right-aligned text. A line break leaves the sum alone.
                trailing = IsSpace(text.Elements[k]) ? trailing + m.Advance : 0;
            }
            // An empty line still takes the height of the plain base style.
            if (!measured) (ascent, descent) = (baseMeasure.Ascent, baseMeasure.Descent);
            lines.Add(new TextLineInfo(start, end - start, 0, ascent, descent, width - trailing, true));
        }
    }

    private static void Place(ParsedText text, ElementMeasure[] measures, List<(int Start, int End)> breaks, in TextLayoutSettings settings, TextLayout layout)
    {
        var lines = layout.LineList;
        var box = settings.Box;
        var gap = settings.FontSize * (Fonts.Regular.LineGapEm + settings.LineSpacing);
        var total = gap * (lines.Count - 1);
        foreach (var line in lines) total += line.Ascent + line.Descent;
        // The space above the text is a share of the height left over: a box of 100 and a total of
        // 40 put the top of middle text 30 below YMax. Text taller than the box makes the rest
        // negative, so middle and bottom text starts above the box.
        var top = box.YMax - (box.Height - total) * settings.VerticalAlignment switch
        {
            VerticalAlignment.Middle => 0.5f,
            VerticalAlignment.Bottom => 1f,
            _ => 0f,
        };

        var emitter = sharedEmitter ??= new LineEmitter();
        emitter.Begin(text, measures, settings.Bold, layout);
        var widest = 0f;
        var baseline = top;
        var visible = true;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            baseline -= line.Ascent;
            if (l > 0) baseline -= lines[l - 1].Descent + gap;
            // Once a line is hidden, all later ones are too. Half a unit of overhang is allowed.
            visible &= settings.Overflow == TextOverflow.Overflow || baseline - line.Descent >= box.YMin - 0.5f;
            lines[l] = line with { Baseline = baseline, IsVisible = visible };

            var (marginLeft, marginRight) = Margins(text, measures, breaks[l].Start, box.Width);
            var available = box.Width - marginLeft - marginRight;
            widest = Math.Max(widest, line.Width + marginLeft + marginRight);
            // Alignment, like the margins, comes from the line's first element; a change later in
            // the line does not affect it.
            var alignment = StyleAt(text, breaks[l].Start).Alignment ?? settings.Alignment;
            var x = box.XMin + marginLeft + (available - line.Width) * alignment switch
            {
                TextAlignment.Center => 0.5f,
                TextAlignment.Right => 1f,
                _ => 0f,
            };
            emitter.Emit(l, baseline, visible, breaks[l].Start, breaks[l].End, x);
        }

        // LinkBoxes belongs to the reused emitter, so it is read before End.
        layout.Links = CollectLinks(text, layout.CharacterList, emitter.LinkBoxes);
        layout.Size = new Vector2(widest, total);
        layout.FontSize = settings.FontSize;
        emitter.End();
    }

    private static IReadOnlyList<TextLink> CollectLinks(ParsedText text, List<CharacterInfo> characters, List<(int Link, int Line, Rect Box)> boxes)
    {
        if (text.LinkIds.Count == 0) return Array.Empty<TextLink>();
        var links = new List<TextLink>();
        // Each id gets an entry, even with no boxes or characters, so that Links keeps the indexes
        // of LinkIds.
        for (var id = 0; id < text.LinkIds.Count; id++)
        {
            var linkBoxes = boxes.Where(b => b.Link == id).GroupBy(b => b.Line)
                .Select(g => Rect.FromMinMax(g.Select(b => b.Box.Min).Aggregate(Vector2.Min), g.Select(b => b.Box.Max).Aggregate(Vector2.Max)))
                .ToList();
            var shown = new StringBuilder();
            foreach (var character in characters)
                if (character.Link == id && !character.IsSprite) shown.AppendCodepoint(character.Codepoint);
            links.Add(new TextLink(text.LinkIds[id], shown.ToString(), linkBoxes));
        }
        return links;
    }

    private static float Available(ParsedText text, ElementMeasure[] measures, int start, in TextLayoutSettings settings)
    {
        if (!settings.Wrap) return float.PositiveInfinity;
        var (left, right) = Margins(text, measures, start, settings.Box.Width);
        return settings.Box.Width - left - right;
    }

    /// <summary>
    /// The start index equals the element count for an empty last line; the last element then
    /// supplies both style and em.
    /// </summary>
    private static (float Left, float Right) Margins(ParsedText text, ElementMeasure[] measures, int start, float width)
    {
        if (text.Elements.Count == 0) return (0, 0);
        var style = StyleAt(text, start);
        var em = measures[Math.Min(start, text.Elements.Count - 1)].Em;
        return (style.MarginLeft?.Resolve(width, em) ?? 0, style.MarginRight?.Resolve(width, em) ?? 0);
    }

    private static TextStyle StyleAt(ParsedText text, int index) =>
        text.Elements.Count == 0 ? TextStyle.Plain : text.StyleOf(text.Elements[Math.Min(index, text.Elements.Count - 1)]);

    internal static bool IsSpace(in TextElement element) =>
        element.Kind == TextElementKind.Character && element.Codepoint is ' ' or '\t' or 0x3000 or 0xA0;
}
