/*
 * Fits square cells into the rectangle of a grid when the object is enabled or UpdateCellsSize is
 * called; a grid without a fixed column or row count keeps its cell size.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Troops.Items.Cells;

/// <summary>Makes the cells of a grid square and as large as its fixed columns or rows allow, up to <see cref="maxSize"/>.</summary>
public class CellSizeControl : Behaviour
{
    public int maxSize = 9999;
    public RectTransform? rectTransform;
    public GridLayoutGroup? gridLayoutGroup;

    protected override void OnEnable()
    {
        rectTransform = Transform as RectTransform;
        gridLayoutGroup = GetComponent<GridLayoutGroup>();
        UpdateCellsSize();
    }

    public void UpdateCellsSize()
    {
        if (rectTransform is null || gridLayoutGroup is null) return;
        var grid = gridLayoutGroup;
        int available, spacing;
        switch (grid.Constraint)
        {
            case GridConstraint.FixedColumnCount:
                available = (int)rectTransform.Rect.Width - (int)grid.Padding.Horizontal;
                spacing = (int)grid.Spacing.X;
                break;
            case GridConstraint.FixedRowCount:
                available = (int)rectTransform.Rect.Height - 2 * (int)grid.Padding.Vertical;
                spacing = (int)grid.Spacing.Y;
                break;
            default:
                return;
        }
        // A count below 1 is taken as 1, which keeps the division below from dividing by zero.
        var n = Math.Max(1, grid.ConstraintCount);
        // Between n cells lie n - 1 gaps: 320 available, spacing 10 and 3 columns give (320 - 20)
        // / 3 = 100. The integer division drops any remainder.
        var size = Math.Min((available - spacing * (n - 1)) / n, maxSize);
        grid.CellSize = new Vector2(size, size);
    }
}
