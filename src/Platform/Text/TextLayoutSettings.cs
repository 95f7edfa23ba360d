using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Text;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

public enum TextOverflow
{
    /// <summary>Lines that do not fit below the box are drawn anyway.</summary>
    Overflow,

    /// <summary>Lines that reach below the box are hidden.</summary>
    Truncate,
}

/// <summary>How text is laid out in its box (the label's rect, in its own units, y up).</summary>
public readonly record struct TextLayoutSettings
{
    public Rect Box { get; init; }
    public float FontSize { get; init; }
    public TextAlignment Alignment { get; init; }
    public VerticalAlignment VerticalAlignment { get; init; }
    public bool Wrap { get; init; }
    public TextOverflow Overflow { get; init; }

    /// <summary>The whole text in the bold face.</summary>
    public bool Bold { get; init; }

    /// <summary>Extra space between lines, in ems of the base size.</summary>
    public float LineSpacing { get; init; }
}
