using Brakka.Platform.Rendering;

namespace Brakka.Platform.Text;

/// <summary>
/// The rich-text state in force at one character. Unset values fall back to the label's own: its colour,
/// font size and alignment, no offset and no margins.
/// </summary>
public readonly record struct TextStyle
{
    public Color? Color { get; init; }
    public TextLength? Size { get; init; }
    public TextLength? VerticalOffset { get; init; }
    public bool Bold { get; init; }
    public bool Underline { get; init; }

    /// <summary>Index into <see cref="ParsedText.LinkIds"/>, or -1 outside links.</summary>
    public int Link { get; init; }

    public TextAlignment? Alignment { get; init; }
    public TextLength? MarginLeft { get; init; }
    public TextLength? MarginRight { get; init; }

    public static readonly TextStyle Plain = new() { Link = -1 };
}
