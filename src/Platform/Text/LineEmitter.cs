using System.Numerics;
using System.Text;
using Brakka.Platform.UI;

namespace Brakka.Platform.Text;

/// <summary>Places the elements of one laid-out line: character boxes, style runs, inline sprites and link boxes.</summary>
internal sealed class LineEmitter(
    ParsedText text,
    ElementMeasure[] measures,
    List<CharacterInfo> characters,
    List<TextRun> runs,
    List<InlineSprite> sprites,
    List<(int Link, int Line, Rect Box)> linkBoxes,
    int line,
    float baseline,
    bool visible,
    bool bold)
{
    private readonly StringBuilder runText = new();
    private int runStyle = -1;
    private Vector2 runOrigin;
    private float runWidth;
    private float runEm;

    public void Emit(int start, int end, float x)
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
                runText.Append(char.ConvertFromUtf32(element.Codepoint));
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
        runs.Add(new TextRun(runText.ToString(), runOrigin, runEm, style.Color, bold || style.Bold, style.Underline, runWidth));
        runText.Clear();
        runStyle = -1;
        runWidth = 0;
    }
}
