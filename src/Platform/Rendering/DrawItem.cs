using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Rendering;

public enum DrawKind
{
    Sprite,
    Text,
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
    public string? Text;

    /// <summary>Text height in the item's own units.</summary>
    public float FontSize;
    public TextAlignment Alignment;
    public GameObject? Source;
    internal long SortKey;
    internal float SortDepth;
    internal int Sequence;
}
