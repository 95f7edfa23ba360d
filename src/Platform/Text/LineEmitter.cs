using System.Numerics;
using System.Text;
using Brakka.Platform.UI;

namespace Brakka.Platform.Text;

/// <summary>
/// Places the elements of laid-out lines, one line at a time: character boxes, style runs, inline sprites and
/// link boxes. One emitter serves layout after layout, keeping its lists; the layout copies out what it keeps.
/// </summary>
internal sealed class LineEmitter
{
    private readonly StringBuilder runText = new();
    private readonly List<CharacterInfo> characters = new();
    private readonly List<TextRun> runs = new();
    private readonly List<InlineSprite> sprites = new();
    private readonly List<(int Link, int Line, Rect Box)> linkBoxes = new();
    private ParsedText text = ParsedText.Empty;
    private ElementMeasure[] measures = [];
    private bool bold;
    private int runStyle = -1;
    private Vector2 runOrigin;
    private float runWidth;
    private float runEm;

    public List<CharacterInfo> Characters => characters;
    public List<TextRun> Runs => runs;
    public List<InlineSprite> Sprites => sprites;
    public List<(int Link, int Line, Rect Box)> LinkBoxes => linkBoxes;

    public void Begin(ParsedText laidOut, ElementMeasure[] measured, bool allBold)
    {
        (text, measures, bold) = (laidOut, measured, allBold);
        characters.Clear();
        runs.Clear();
        sprites.Clear();
        linkBoxes.Clear();
    }

    /// <summary>Lets go of the text laid out, so that the shared emitter keeps nothing alive.</summary>
    public void End()
    {
        (text, measures) = (ParsedText.Empty, []);
        runs.Clear();
        sprites.Clear();
    }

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
            characters.Add(new CharacterInfo(element.Codepoint, element.Kind == TextElementKind.Sprite, box.Min, box.Max, y, line, shows, style.Link));
            if (style.Link >= 0) linkBoxes.Add((style.Link, line, box));

            if (element.Kind == TextElementKind.Character && visible)
            {
                if (element.Style != runStyle) Flush();
                if (runStyle < 0) (runStyle, runOrigin, runEm) = (element.Style, new Vector2(x, y), m.Em);
                runText.AppendCodepoint(element.Codepoint);
                runWidth += m.Advance;
            }
            else
            {
                Flush();
                if (element.Kind == TextElementKind.Sprite && visible) sprites.Add(new InlineSprite(element.Sprite!, box));
            }
            x += m.Advance;
        }
        Flush();
    }

    private void Flush()
    {
        if (runStyle < 0) return;
        var style = text.Styles[runStyle];
        runs.Add(new TextRun(RunString(), runOrigin, runEm, style.Color, bold || style.Bold, style.Underline, runWidth));
        runText.Clear();
        runStyle = -1;
        runWidth = 0;
    }

    private string RunString() => runText.Equals(text.Source.AsSpan()) ? text.Source : runText.ToString();
}
