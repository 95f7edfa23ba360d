/*
 * Works out the box of a single text element from its style, the base size and the face metrics in
 * Fonts, so that LineEmitter can place it by adding up advances.
 */
namespace Brakka.Platform.Text;

/// <summary>The size of one text element at its style: em size, advance, extent above and below the baseline, raise.</summary>
internal readonly record struct ElementMeasure(float Em, float Advance, float Ascent, float Descent, float Offset)
{
    public static ElementMeasure Of(in TextElement element, in TextStyle style, float baseSize, bool bold)
    {
        var em = Math.Max(0f, style.Size?.Resolve(baseSize, baseSize) ?? baseSize);
        // A relative raise resolves against the element's own em, so it has to come after the
        // size.
        var offset = style.VerticalOffset?.Resolve(em, em) ?? 0f;
        var face = Fonts.Face(bold || style.Bold);
        switch (element.Kind)
        {
            case TextElementKind.Sprite:
                var size = element.Sprite!.Size;
                // A sprite is one em tall and keeps its proportions: 64 by 32 gives an advance of
                // 2 em. Zero height counts as square, which avoids dividing by zero.
                var aspect = size.Y > 0 ? size.X / size.Y : 1f;
                var drop = em * TextLayouter.SpriteDropEm;
                return new ElementMeasure(em, em * aspect, em - drop, drop, offset);
            case TextElementKind.LineBreak:
                return new ElementMeasure(em, 0, face.AscentEm * em, face.DescentEm * em, offset);
            default:
                return new ElementMeasure(em, face.AdvanceEm(element.Codepoint) * em, face.AscentEm * em, face.DescentEm * em, offset);
        }
    }
}
