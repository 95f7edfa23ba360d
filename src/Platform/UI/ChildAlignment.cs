using System.Numerics;

namespace Brakka.Platform.UI;

/// <summary>Where a layout group puts its block of children when the block is smaller than the space.</summary>
public enum ChildAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

internal static class ChildAlignmentExtensions
{
    /// <summary>The fraction of the free space placed left of and above the block.</summary>
    public static Vector2 Fraction(this ChildAlignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 / 2f, index / 3 / 2f);
    }
}
