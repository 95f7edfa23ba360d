using System.Numerics;
using System.Text;
using Brakka.Platform.UI;

namespace Brakka.Platform.Text;

/// <summary>
/// Places the elements of laid-out lines, one line at a time, into a layout: character boxes, style runs (their
/// characters written into the layout's run storage), inline sprites and link boxes. One emitter serves layout
/// after layout, keeping its link boxes list.
/// </summary>
internal sealed class LineEmitter
{
    private readonly List<(int Link, int Line, Rect Box)> linkBoxes = new();
    private ParsedText text = ParsedText.Empty;
    private ElementMeasure[] measures = [];
    private TextLayout layout = TextLayout.Empty;
    private bool bold;
    private int runStyle = -1;
    private int runStart;
    private int runEnd;
    private Vector2 runOrigin;
    private float runWidth;
    private float runEm;

    public List<(int Link, int Line, Rect Box)> LinkBoxes => linkBoxes;

    public void Begin(ParsedText laidOut, ElementMeasure[] measured, bool allBold, TextLayout into)
    {
        (text, measures, bold, layout) = (laidOut, measured, allBold, into);
        layout.CharacterList.Clear();
        layout.RunList.Clear();
        layout.SpriteList.Clear();
        linkBoxes.Clear();
        // Room for every element as a surrogate pair, so that the storage never moves under the runs made.
        var room = laidOut.Elements.Count * 2;
        if (layout.RunCharacters.Length < room) layout.RunCharacters = new char[Math.Max(room, layout.RunCharacters.Length * 2)];
        runStart = runEnd = 0;
    }

    /// <summary>Lets go of the text laid out, so that the shared emitter keeps nothing alive.</summary>
    public void End() => (text, measures, layout) = (ParsedText.Empty, [], TextLayout.Empty);

    public void Emit(int line, float baseline, bool visible, int start, int end, float x)
    {
        for (var k = start; k < end; k++)
        {
            var element = text.Elements[k];
            var m = measures[k];
            var style = text.StyleOf(element);
            var y = baseline + m.Offset;
            var box = new Rect(x, y - m.Descent, m.Advance, m.Ascent + m.Descent);
            var shows = visible && element.Kind != TextElementKind.LineBreak && !TextLayouter.IsSpace(element);
            layout.CharacterList.Add(new CharacterInfo(element.Codepoint, element.Kind == TextElementKind.Sprite, box.Min, box.Max, y, line, shows, style.Link));
            if (style.Link >= 0) linkBoxes.Add((style.Link, line, box));

            if (element.Kind == TextElementKind.Character && visible)
            {
                if (element.Style != runStyle) Flush();
                if (runStyle < 0) (runStyle, runOrigin, runEm) = (element.Style, new Vector2(x, y), m.Em);
                runEnd += new Rune(element.Codepoint).EncodeToUtf16(layout.RunCharacters.AsSpan(runEnd));
                runWidth += m.Advance;
            }
            else
            {
                Flush();
                if (element.Kind == TextElementKind.Sprite && visible) layout.SpriteList.Add(new InlineSprite(element.Sprite!, box));
            }
            x += m.Advance;
        }
        Flush();
    }

    private void Flush()
    {
        if (runStyle < 0) return;
        var style = text.Styles[runStyle];
        var characters = layout.RunCharacters.AsMemory(runStart, runEnd - runStart);
        layout.RunList.Add(new TextRun(characters, runOrigin, runEm, style.Color, bold || style.Bold, style.Underline, runWidth));
        runStart = runEnd;
        runStyle = -1;
        runWidth = 0;
    }
}
