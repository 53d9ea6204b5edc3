/*
 * Places each child by its index, row after row, on a grid in the local XZ plane.
 */
namespace Modules.MergeMechanic;

/// <summary>An authoring aid that lays its object's children out on a square grid.</summary>
public sealed class ObjectPositioner : Script
{
    public int GridSize { get; init; } = 4;
    public float CellSize { get; init; } = 4;
    public Vector2 Padding { get; init; }
    public Vector3 LocalOffset { get; init; }

    public void Reposition()
    {
        // With the default sizes and no padding or offset the corner is -4 * 3 / 2 = -6, so
        // columns stand at -6, -2, 2 and 6.
        var corner = LocalOffset.XZ() - (new Vector2(CellSize) + Padding) * (GridSize - 1) / 2 + Padding * GridSize / 4;
        foreach (var (index, child) in Transform.Children.Index())
        {
            var cell = new Vector2(index % GridSize, index / GridSize);
            child.LocalPosition = (corner + CellSize * cell + Padding * (cell - Vector2.One)).AtHeight(LocalOffset.Y);
        }
    }
}
