/*
 * Arranges children in equal cells and reports how much room such a grid wants. Arranging and
 * measuring both take their column and row counts from CellCounts, except that a flexible grid's
 * preferred size along its first-filled axis is a near-square guess. The layout fields are changed
 * through SetAndMarkDirty and also feed AddToSignature, so a new setting has to be added in both
 * places.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Puts the children in cells of <see cref="CellSize"/>, row by row (or column by column) from the start corner.
/// The number of columns (or rows) is fixed by the constraint, or as many as fit the width (height).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100f, 100f);
    private Vector2 spacing;
    private GridCorner startCorner;
    private GridAxis startAxis;
    private GridConstraint constraint;
    private int constraintCount = 2;

    public Vector2 CellSize
    {
        get => cellSize;
        set => SetAndMarkDirty(ref cellSize, value);
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => SetAndMarkDirty(ref spacing, value);
    }

    public GridCorner StartCorner
    {
        get => startCorner;
        set => SetAndMarkDirty(ref startCorner, value);
    }

    /// <summary>Fill rows first (horizontal) or columns first (vertical).</summary>
    public GridAxis StartAxis
    {
        get => startAxis;
        set => SetAndMarkDirty(ref startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => constraint;
        set => SetAndMarkDirty(ref constraint, value);
    }

    public int ConstraintCount
    {
        get => constraintCount;
        // At least 1, because CellCounts divides by this count.
        set => SetAndMarkDirty(ref constraintCount, Math.Max(1, value));
    }

    /// <summary>Columns and rows the children fill, for a rectangle of <paramref name="size"/>.</summary>
    public (int Columns, int Rows) CellCounts(Vector2 size, int count)
    {
        // Math.Clamp below throws when its upper bound, the child count, is under 1.
        if (count == 0) return (0, 0);
        int columns, rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = constraintCount;
                rows = Ceiling(count, columns);
                break;
            case GridConstraint.FixedRowCount:
                rows = constraintCount;
                columns = Ceiling(count, rows);
                break;
            default:
                if (startAxis == GridAxis.Horizontal)
                {
                    columns = Fit(size.X - Padding.Horizontal, cellSize.X, spacing.X);
                    rows = Ceiling(count, columns);
                }
                else
                {
                    rows = Fit(size.Y - Padding.Vertical, cellSize.Y, spacing.Y);
                    columns = Ceiling(count, rows);
                }
                break;
        }
        // Both counts are taken again from what the children really fill. Two children in 5 fixed
        // columns give (2, 1); four children in 3 fixed columns, filled column by column, give 2
        // rows and so only 2 columns.
        var perLine = Math.Clamp(startAxis == GridAxis.Horizontal ? columns : rows, 1, count);
        var lines = Ceiling(count, perLine);
        return startAxis == GridAxis.Horizontal ? (perLine, lines) : (lines, perLine);
    }

    protected override void Arrange(RectTransform rect, ITextMeasurer measurer)
    {
        var children = LayoutChildren;
        var (columns, rows) = CellCounts(rect.Size, children.Count);
        if (columns == 0 || rows == 0) return;
        var required = new Vector2(columns * cellSize.X + (columns - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
        var inner = rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        // The alignment shares out the leftover room. When the cells need more than the inner
        // rectangle the difference is negative, and the block overhangs in the same proportion.
        var start = new Vector2(
            Padding.Left + (inner.X - required.X) * ChildAlignment.Horizontal(),
            Padding.Top + (inner.Y - required.Y) * ChildAlignment.FromTop());
        var perLine = startAxis == GridAxis.Horizontal ? columns : rows;
        for (var i = 0; i < children.Count; i++)
        {
            var column = startAxis == GridAxis.Horizontal ? i % perLine : i / perLine;
            var row = startAxis == GridAxis.Horizontal ? i / perLine : i % perLine;
            // Mirroring the index moves the first child to another corner and keeps the fill
            // order: with 3 columns, column 0 becomes 2.
            if (startCorner is GridCorner.UpperRight or GridCorner.LowerRight) column = columns - 1 - column;
            if (startCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = rows - 1 - row;
            Place(children[i], 0, start.X + column * (cellSize.X + spacing.X), cellSize.X);
            Place(children[i], 1, start.Y + row * (cellSize.Y + spacing.Y), cellSize.Y);
        }
    }

    protected override float ComputePreferredSize(int axis, ITextMeasurer measurer)
    {
        var count = LayoutChildren.Count;
        if (count == 0) return Padding.Along(axis);
        var size = RectTransform?.Size ?? Vector2.Zero;
        // Fitting cells along the first-filled axis would make the preferred size depend on the
        // current size, so a guess from the child count is used there. The other axis does need
        // the current size, since the cells that fit in a line decide the number of lines.
        var (columns, rows) = constraint == GridConstraint.Flexible && axis == (startAxis == GridAxis.Horizontal ? 0 : 1)
            ? FlexiblePreferredCounts(count)
            : CellCounts(size, count);
        var cells = axis == 0 ? columns : rows;
        var cell = axis == 0 ? cellSize.X : cellSize.Y;
        var gap = axis == 0 ? spacing.X : spacing.Y;
        return Padding.Along(axis) + cells * cell + Math.Max(0, cells - 1) * gap;
    }

    protected override void AddToSignature(ref HashCode hash, ITextMeasurer measurer)
    {
        base.AddToSignature(ref hash, measurer);
        hash.Add(cellSize);
        hash.Add(spacing);
        hash.Add(startCorner);
        hash.Add(startAxis);
        hash.Add(constraint);
        hash.Add(constraintCount);
    }

    /// <summary>Along the axis a flexible grid fills first, it would like a square arrangement.</summary>
    private static (int Columns, int Rows) FlexiblePreferredCounts(int count)
    {
        var side = (int)MathF.Ceiling(MathF.Sqrt(count));
        return (side, side);
    }

    /// <summary>
    /// A line of n cells has n - 1 gaps, so one gap is added to the room before dividing: 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps rounding from losing an
    /// exact fit, and the minimum of 1 keeps Ceiling from dividing by zero.
    /// </summary>
    private static int Fit(float room, float cell, float gap) =>
        cell + gap <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((room + gap + 0.001f) / (cell + gap)));

    /// <summary>
    /// Division rounded up: 7 children at 3 per line need 3 lines.
    /// </summary>
    private static int Ceiling(int count, int per) => (count + per - 1) / per;
}
