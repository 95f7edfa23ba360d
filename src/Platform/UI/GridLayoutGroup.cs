/*
 * Shape turns a child count into columns and rows, and BlockSize turns those into the space they
 * take. PreferredSize and Arrange both build on the two, so the size asked for and the cells
 * placed follow the same rules. Each takes its list from LaidOutChildren and hands it back through
 * Release once done with it.
 */
using System.Numerics;

namespace Brakka.Platform.UI;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Places children in equal cells, row by row from the upper left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100, 100);
    private Vector2 spacing;
    private GridConstraint constraint;
    private int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => LayoutChanges.Set(this, ref cellSize, value); }
    public Vector2 Spacing { get => spacing; set => LayoutChanges.Set(this, ref spacing, value); }
    public GridConstraint Constraint { get => constraint; set => LayoutChanges.Set(this, ref constraint, value); }
    public int ConstraintCount { get => constraintCount; set => LayoutChanges.Set(this, ref constraintCount, value); }

    public override Vector2 PreferredSize
    {
        get
        {
            var children = LaidOutChildren();
            var (columns, rows) = Shape(children.Count);
            Release(children);
            return BlockSize(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        var children = LaidOutChildren();
        var (columns, rows) = Shape(children.Count);
        // Goes negative when the block is larger than the padded rect; a centred block then
        // overflows equally on both sides.
        var free = RectTransform.Size - new Vector2(Padding.Horizontal, Padding.Vertical) - BlockSize(columns, rows);
        var start = new Vector2(Padding.Left, Padding.Top) + free * ChildAlignment.Fraction();
        for (var i = 0; i < children.Count; i++)
        {
            // Columns is at least 1, so the division holds; with 3 columns, child 4 lands in
            // column 1 of row 1.
            var cell = new Vector2(i % columns, i / columns);
            Place(children[i], start + cell * (CellSize + Spacing), CellSize);
        }
        Release(children);
    }

    /// <summary>The number of columns and rows for <paramref name="count"/> children.</summary>
    public (int Columns, int Rows) Shape(int count)
    {
        var limit = Math.Max(1, ConstraintCount);
        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = limit;
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up, so the limit is the most rows used: 5 children with a limit of 4 give
                // 2 columns and then only 3 rows.
                columns = Math.Max(1, (count + limit - 1) / limit);
                break;
            default:
                // One spacing is added because n cells have only n - 1 gaps: width 320, cells of
                // 100 and spacing 10 give 330 / 110 = 3 columns. The 0.001 keeps a rounding error
                // from losing a column that just fits.
                var width = RectTransform.Size.X - Padding.Horizontal + Spacing.X;
                columns = Math.Max(1, (int)MathF.Floor((width + 0.001f) / (CellSize.X + Spacing.X)));
                break;
        }
        var rows = count == 0 ? 0 : (count + columns - 1) / columns;
        return (columns, rows);
    }

    private Vector2 BlockSize(int columns, int rows) => new(
        columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
}
