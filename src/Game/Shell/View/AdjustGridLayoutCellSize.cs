/*
 * Computes a square cell size from the grid's column count, spacing and padding at Start, and
 * again whenever UpdateCellSize is called.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.View;

/// <summary>Sizes a grid's square cells to share out a rectangle's width among its columns, up to a maximum.</summary>
public class AdjustGridLayoutCellSize : Behaviour
{
    [Needed] public RectTransform? layoutRect;
    public int maxSize = 64;
    public GridLayoutGroup? gridlayout;

    protected override void Start() => UpdateCellSize();

    public void UpdateCellSize()
    {
        gridlayout ??= GetComponent<GridLayoutGroup>();
        if (gridlayout is null || layoutRect is null) return;
        var size = CellSize(gridlayout.ConstraintCount, layoutRect.Size.X, gridlayout.Spacing.X, gridlayout.Padding.Left + gridlayout.Padding.Right, maxSize);
        gridlayout.CellSize = new Vector2(size, size);
    }

    /// <summary>
    /// Four columns in a width of 300 with spacing 10 and padding 20 get 75 - 7.5 - 5 = 62.5, just
    /// under a maximum of 64.
    /// </summary>
    public static float CellSize(int columns, float width, float spacing, float padding, int maxSize)
    {
        // A column count of zero is treated as one, which keeps the divisions valid.
        var n = Math.Max(1, columns);
        var paddingShare = (int)padding / n;
        return Math.Min(maxSize, width / n - spacing * (n - 1) / n - paddingShare);
    }
}
