/*
 * Places items in fixed cells, one axis per call, with columns counted from the left and rows from
 * the top.
 */
namespace Zephrin.Engine.UI;

/// <summary>Children in equal cells, row by row from the top. Each takes the size of its cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    public required int Columns { get; init; }

    /// <summary>
    /// Rows round up: 7 items in 3 columns need (7 + 2) / 3 = 3 rows.
    /// </summary>
    private protected override float Measure(List<Frame> items, int axis) =>
        Extent(axis == 0 ? Math.Min(items.Count, Columns) : (items.Count + Columns - 1) / Columns, axis);

    private protected override void Arrange(List<Frame> items, int axis, float start, float length)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // A short last row is aligned by its own width, not the grid's.
            var extent = axis == 0 ? Extent(Math.Min(Columns, items.Count - row * Columns), axis) : Measure(items, axis);
            // Y points up, so the first row lies furthest from start: two 50 high rows spaced by
            // 10 begin at 60 and 0.
            var within = axis == 0 ? column * (CellSize.X + Spacing) : extent - Extent(row + 1, axis);
            items[i].Place(axis, start + (length - extent) * Alignment[axis] + within, CellSize[axis]);
        }
    }

    private float Extent(int cells, int axis) => cells * CellSize[axis] + Gaps(cells);
}
