namespace Brakka.Platform.UI;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}

/// <summary>
/// The part of an item that shows when it is filled: <see cref="Amount"/> of <see cref="Area"/> (in the item's
/// own units, y up), growing from <see cref="Origin"/>. Horizontal origins: 0 left, 1 right; vertical: 0 bottom,
/// 1 top; radial 90: the corner 0 bottom left, 1 top left, 2 top right, 3 bottom right; radial 180: the edge
/// 0 bottom, 1 left, 2 top, 3 right; radial 360: the start 0 bottom, 1 right, 2 top, 3 left.
/// </summary>
public readonly record struct ImageFill(FillMethod Method, float Amount, int Origin, bool Clockwise, Rect Area)
{
    public bool IsPartial => Method != FillMethod.None && Amount < 1f;
}
