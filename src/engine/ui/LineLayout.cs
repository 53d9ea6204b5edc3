namespace Zephrin.Engine.UI;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>
/// Children one after another, each at its own size. Those stretched along the line share the room that is left, and those
/// stretched across it fill its breadth.
/// </summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    private protected override float Measure(List<Frame> items, int axis)
    {
        float sum = Gaps(items.Count), largest = 0;
        foreach (var item in items)
        {
            var wanted = item.WantedLength(axis);
            sum += wanted;
            largest = Math.Max(largest, wanted);
        }

        return axis == along ? sum : largest;
    }

    private protected override void Arrange(List<Frame> items, int axis, float start, float length)
    {
        if (axis == along)
        {
            ArrangeAlong(items, start, length);
            return;
        }

        foreach (var item in items)
        {
            var breadth = item.IsStretched(axis) ? length : item.WantedLength(axis);
            item.Place(axis, start + (length - breadth) * Alignment[axis], breadth);
        }
    }

    private void ArrangeAlong(List<Frame> items, float start, float length)
    {
        var spare = length - Gaps(items.Count);
        var stretched = 0;
        foreach (var item in items)
        {
            if (item.IsStretched(along))
                stretched++;
            else
                spare -= item.WantedLength(along);
        }

        var next = stretched > 0 ? start : start + spare * Alignment[along];
        for (var i = 0; i < items.Count; i++)
        {
            // The y axis points up, so a column is filled from its last child.
            var item = along == 0 ? items[i] : items[^(i + 1)];
            var share = item.IsStretched(along) ? Math.Max(0, spare / stretched) : item.WantedLength(along);
            item.Place(along, next, share);
            next += share + Spacing;
        }
    }
}
