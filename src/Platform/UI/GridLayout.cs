/*
 * Sizes and places children in a grid of equal cells. Calculate reports the widths for axis 0 and
 * the heights for axis 1; with a flexible constraint the heights depend on the rectangle's current
 * width, so that width has to be settled first. Place then derives columns and rows again from the
 * final size and sets both axes of every child in its axis 1 call. Span and FitCount are the two
 * directions of one sum: cells to length and length to cells.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Children in cells of one size, filled row by row (or column by column) from a start corner.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Serialized] Vector2 _cellSize = new(100f, 100f);
    [Serialized] Vector2 _spacing;
    [Serialized] GridCorner _startCorner;
    [Serialized] GridAxis _startAxis;
    [Serialized] GridConstraint _constraint;
    [Serialized] int _constraintCount = 2;

    public Vector2 CellSize { get => _cellSize; set => _cellSize = value; }
    public Vector2 Spacing { get => _spacing; set => _spacing = value; }
    public GridCorner StartCorner { get => _startCorner; set => _startCorner = value; }
    public GridAxis StartAxis { get => _startAxis; set => _startAxis = value; }
    public GridConstraint Constraint { get => _constraint; set => _constraint = value; }
    /// <summary>
    /// Held at 1 or more because it is used as a divisor.
    /// </summary>
    public int ConstraintCount { get => _constraintCount; set => _constraintCount = Math.Max(1, value); }

    /// <summary>
    /// The small settings share one number without overlapping: corner in bits 0-1, axis in bit 2,
    /// constraint in bits 3-4, count from bit 5 up. UpperRight, Vertical, FixedRows and 2 give 1 +
    /// 4 + 16 + 64 = 85.
    /// </summary>
    internal override long SettingsHash() =>
        Mix(Mix(Mix(BaseHash(), _cellSize), _spacing), (float)((int)_startCorner | ((int)_startAxis << 2) | ((int)_constraint << 3) | (_constraintCount << 5)));

    internal override void Calculate(UiTree tree, int node, int axis)
    {
        var count = tree.LayoutChildCount(node);
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            switch (_constraint)
            {
                case GridConstraint.FixedColumns:
                    minColumns = preferredColumns = _constraintCount;
                    break;
                case GridConstraint.FixedRows:
                    // Rounds up to whole columns: 7 children in 3 rows need 3. The small
                    // subtraction stops a rounding error from adding a column when the division is
                    // exact.
                    minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)_constraintCount - 0.001f);
                    break;
                default:
                    // Flexible grids can shrink to one column but prefer a roughly square shape:
                    // 10 children ask for 4 columns.
                    minColumns = 1;
                    preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                    break;
            }
            SetOwn(0, Span(0, minColumns), Span(0, preferredColumns), 0f);
            return;
        }
        int rows;
        switch (_constraint)
        {
            case GridConstraint.FixedColumns:
                rows = (int)MathF.Ceiling(count / (float)_constraintCount - 0.001f);
                break;
            case GridConstraint.FixedRows:
                rows = _constraintCount;
                break;
            default:
                var columns = FitCount(0, tree.Nodes[node].Rect.Size.X);
                rows = (int)MathF.Ceiling(count / (float)columns - 0.001f);
                break;
        }
        // Minimum and preferred height are equal, since the row count is already decided here.
        var height = Span(1, rows);
        SetOwn(1, height, height, 0f);
    }

    /// <summary>Both axes are placed in the vertical pass, once the widths are known.</summary>
    internal override void Place(UiTree tree, int node, int axis)
    {
        if (axis == 0)
            return;
        var count = tree.LayoutChildCount(node);
        var size = tree.Nodes[node].Rect.Size;
        int columns, rows;
        switch (_constraint)
        {
            case GridConstraint.FixedColumns:
                columns = _constraintCount;
                rows = (int)MathF.Ceiling(count / (float)columns - 0.001f);
                break;
            case GridConstraint.FixedRows:
                rows = _constraintCount;
                columns = (int)MathF.Ceiling(count / (float)rows - 0.001f);
                break;
            default:
                columns = FitCount(0, size.X);
                rows = FitCount(1, size.Y);
                break;
        }
        // perLine is how many children go in before the fill moves to the next line. The shown
        // counts measure the block that is aligned, so they are cut to what the children occupy: 5
        // children where 8 columns fit make a block 5 wide.
        int perLine, shownColumns, shownRows;
        if (_startAxis == GridAxis.Horizontal)
        {
            perLine = Math.Max(1, columns);
            shownColumns = Math.Clamp(columns, 1, Math.Max(1, count));
            shownRows = Math.Clamp(rows, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perLine)));
        }
        else
        {
            perLine = Math.Max(1, rows);
            shownRows = Math.Clamp(rows, 1, Math.Max(1, count));
            shownColumns = Math.Clamp(columns, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perLine)));
        }
        var startX = StartOffset(tree, node, 0, shownColumns * _cellSize.X + (shownColumns - 1) * _spacing.X);
        var startY = StartOffset(tree, node, 1, shownRows * _cellSize.Y + (shownRows - 1) * _spacing.Y);
        var right = _startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var lower = _startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < count; i++)
        {
            // With 3 per line along rows, child 3 gets x 0, y 1. Starting from a right corner
            // mirrors x within the shown columns, giving 2.
            var x = _startAxis == GridAxis.Horizontal ? i % perLine : i / perLine;
            var y = _startAxis == GridAxis.Horizontal ? i / perLine : i % perLine;
            if (right)
                x = shownColumns - 1 - x;
            if (lower)
                y = shownRows - 1 - y;
            var rect = tree.Nodes[tree.LayoutChildAt(node, i)].Rect;
            SetChild(rect, 0, startX + (_cellSize.X + _spacing.X) * x, _cellSize.X);
            SetChild(rect, 1, startY + (_cellSize.Y + _spacing.Y) * y, _cellSize.Y);
        }
    }

    /// <summary>
    /// Three cells of 100 with spacing 10 take 320 plus padding. With no cells, the Max keeps a gap
    /// from being subtracted and the padding alone remains.
    /// </summary>
    float Span(int axis, int cells) => Padding.Along(axis) + _cellSize[axis] * cells + _spacing[axis] * Math.Max(0, cells - 1);

    /// <summary>
    /// One spacing is added to the room because n cells have only n - 1 gaps: 320 with cells of 100
    /// and spacing 10 gives 330 / 110 = 3. The 0.001 absorbs rounding on an exact fit. At least one
    /// cell is reported, and a step of zero or less sets no limit.
    /// </summary>
    int FitCount(int axis, float size)
    {
        var step = _cellSize[axis] + _spacing[axis];
        if (step <= 0f)
            return int.MaxValue;
        return Math.Max(1, (int)MathF.Floor((size - Padding.Along(axis) + _spacing[axis] + 0.001f) / step));
    }
}
