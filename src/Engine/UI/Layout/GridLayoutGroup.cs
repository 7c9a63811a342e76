/*
 * Arranges children in equal cells and reports the size such a grid needs. Both Measure and
 * Arrange start from Count, which turns the constraint and inner width into columns and rows;
 * Extent then converts cell counts to lengths. Arrange narrows the counts to the cells in use,
 * aligns that block inside the padding and places each child through Layout.Place. Setters go
 * through Layout.Set, which marks the tree only when a value really changes.
 */
namespace Engine.UI;

/// <summary>
/// Places the children in cells of <see cref="cellSize"/> with <see cref="spacing"/> between them, filling
/// rows (or columns, by <see cref="startAxis"/>) from <see cref="startCorner"/>. The column count is fixed
/// by the constraint or, when flexible, as many columns as fit the width. Children take the cell's size.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    Vector2 cellSizeValue = new(100f, 100f);
    Vector2 spacingValue;
    Corner startCornerValue = Corner.UpperLeft;
    Axis startAxisValue = Axis.Horizontal;
    Constraint constraintValue = Constraint.Flexible;
    int constraintCountValue = 2;

    public Vector2 cellSize { get => cellSizeValue; set => Layout.Set(this, ref cellSizeValue, value); }
    public Vector2 spacing { get => spacingValue; set => Layout.Set(this, ref spacingValue, value); }
    public Corner startCorner { get => startCornerValue; set => Layout.Set(this, ref startCornerValue, value); }
    public Axis startAxis { get => startAxisValue; set => Layout.Set(this, ref startAxisValue, value); }
    public Constraint constraint { get => constraintValue; set => Layout.Set(this, ref constraintValue, value); }
    public int constraintCount { get => constraintCountValue; set => Layout.Set(this, ref constraintCountValue, value); }

    /// <summary>
    /// A new setting that affects placement must be added here too: Layout.Set only gets the tree
    /// visited again, while the signature decides whether the work is redone.
    /// </summary>
    private protected override int SettingsSignature()
        => HashCode.Combine(cellSize, spacing, startCorner, startAxis, constraint, constraintCount);

    void Count(float innerWidth, out int columns, out int rows)
    {
        int n = children.Count;
        // At least 1, as it is a divisor below.
        int k = Math.Max(1, constraintCount);
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = k;
                // Division rounded up: 5 children in 2 columns need (5 + 1) / 2 = 3 rows.
                rows = (n + k - 1) / k;
                break;
            case Constraint.FixedRowCount:
                rows = k;
                columns = (n + k - 1) / k;
                break;
            default:
                float step = cellSize.x + spacing.x;
                // N columns need N cells but only N - 1 gaps, so one gap is added to the width
                // before dividing. With cells of 100, gaps of 10 and width 320, 330 / 110 gives 3.
                // The 0.001 keeps a rounding error from losing a column that just fits.
                columns = step > 0f ? Math.Max(1, (int)MathF.Floor((innerWidth + spacing.x + 0.001f) / step)) : 1;
                rows = (n + columns - 1) / columns;
                break;
        }
        // Matters for a fixed row count, which would otherwise reserve height for k empty rows.
        if (n == 0) rows = 0;
    }

    /// <summary>
    /// The width covers no more columns than there are children. With none, a flexible or
    /// fixed-column grid still asks for one cell's width, but for no height beyond the padding.
    /// </summary>
    private protected override float Measure(int axis)
    {
        var rt = rectTransform;
        Count((rt?.rect.width ?? 0f) - padding.horizontal, out int columns, out int rows);
        return axis == 0
            ? padding.horizontal + Extent(Math.Min(columns, Math.Max(children.Count, 1)), cellSize.x, spacing.x)
            : padding.vertical + Extent(rows, cellSize.y, spacing.y);
    }

    static float Extent(int cells, float cell, float gap) => cells <= 0 ? 0f : cells * cell + (cells - 1) * gap;

    private protected override void Arrange(Rect r)
    {
        float innerW = r.width - padding.horizontal, innerH = r.height - padding.vertical;
        Count(innerW, out int columns, out int rows);
        int n = children.Count;
        int usedColumns, usedRows;
        if (startAxis == Axis.Horizontal)
        {
            usedColumns = Math.Min(columns, n);
            usedRows = rows;
        }
        else
        {
            usedRows = Math.Min(rows, n);
            // Filling downwards may need fewer columns than Count gave: 5 children with 4 fixed
            // columns make 2 rows, and columns of 2, 2 and 1 use only 3.
            usedColumns = usedRows == 0 ? 0 : (n + usedRows - 1) / usedRows;
        }
        // Spare space is clamped at zero, so a grid too big for its rectangle starts at the
        // padding and runs over the far edge.
        float left = padding.left + MathF.Max(0f, innerW - Extent(usedColumns, cellSize.x, spacing.x)) * AlignmentFraction(0);
        float top = padding.top + MathF.Max(0f, innerH - Extent(usedRows, cellSize.y, spacing.y)) * AlignmentFraction(1);
        bool fromRight = startCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            int col, row;
            if (startAxis == Axis.Horizontal) { col = i % Math.Max(1, usedColumns); row = i / Math.Max(1, usedColumns); }
            else { row = i % Math.Max(1, usedRows); col = i / Math.Max(1, usedRows); }
            // Mirrors the index within the used block: of 3 columns, child 0 lands in column 2.
            // Rows count from the top, hence the same flip for the lower corners.
            if (fromRight) col = usedColumns - 1 - col;
            if (fromBottom) row = usedRows - 1 - row;
            Layout.Place(children[i], left + col * (cellSize.x + spacing.x), top + row * (cellSize.y + spacing.y), cellSize.x, cellSize.y);
        }
    }
}
