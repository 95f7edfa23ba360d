using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Platform.Rendering;

public enum DrawKind
{
    Sprite,
    Text,

    /// <summary>
    /// The 2D lighting over the world: the screen is darkened to <see cref="DrawItem.Tint"/>'s light level and lit
    /// again inside the glows of <see cref="DrawItem.Sprite"/> (ellipses in world units, fill = light colour, alpha = intensity).
    /// </summary>
    LightOverlay,

    /// <summary>A filled rectangle: <see cref="DrawItem.Rect"/> in the item's own units.</summary>
    Rect,

    /// <summary>
    /// One run of laid-out UI text in one style: the item's origin is the left end of the run's baseline,
    /// its units run right and down, <see cref="DrawItem.FontSize"/> is the em size and glyphs advance by the
    /// font's own advance widths (Text/Fonts), so drawing needs no layout of its own.
    /// </summary>
    TextRun,
}

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// One thing to draw this frame, already placed on the screen: <see cref="Transform"/> maps the item's own
/// units to screen pixels (origin top left, y down).
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Matrix3x2 Transform;
    public Color Tint;
    public SpriteDrawing? Sprite;

    /// <summary>The shading of the renderer: dissolve, flash, alpha, tint; none draws plainly.</summary>
    public Materials.Material? Material;

    /// <summary>
    /// The characters of a text or text run: a world text's string, or a slice of a label's laid-out runs, which
    /// the label rewrites when its text changes, so that nothing holds on to them past the frame.
    /// </summary>
    public ReadOnlyMemory<char> Text;

    /// <summary>Text height in the item's own units.</summary>
    public float FontSize;
    public TextAlignment Alignment;
    public GameObject? Source;

    /// <summary>Rect items: the rectangle to fill, in the item's own units.</summary>
    public Rect Rect;

    /// <summary>The part of a sprite or rect that shows (progress bars, timers); no method shows all.</summary>
    public ImageFill Fill;

    /// <summary>When set, nothing of the item shows outside this screen rectangle (X, Y its top left corner).</summary>
    public Rect? Clip;

    /// <summary>Text runs in the bold face.</summary>
    public bool Bold;
}
