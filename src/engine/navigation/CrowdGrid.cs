/*
 * Sorts walkers into cells of a fixed table, each cell a linked list of walker indices. Fill must
 * run on the same span before FindNeighbours, which walks the cells around a walker and then tests
 * true distances. Walkers too wide for the cells are tested in every search instead.
 */
namespace Zephrin.Engine.Navigation;

/// <summary>Finds the walkers near a point. Its cells wrap round, so that a small table serves a road of any length.</summary>
internal sealed class CrowdGrid
{
    private const float CellSize = 1;
    private const int Side = 64;

    // Anyone wider would make every search wider; there are few, and they are simply offered to everybody.
    private const float WidestInCell = 1.25f;

    private readonly int[] _firstInCell = new int[Side * Side];
    private readonly List<int> _nextInCell = [];
    private readonly List<int> _giants = [];
    private float _widest;

    public void Fill(ReadOnlySpan<Walker> walkers)
    {
        Array.Fill(_firstInCell, -1);
        _nextInCell.Clear();
        _giants.Clear();
        _widest = 0;
        for (var i = 0; i < walkers.Length; i++)
        {
            ref var first = ref _firstInCell[Cell(Line(walkers[i].Position.X), Line(walkers[i].Position.Y))];
            // Added for giants too, though no cell leads to them, so that entry i keeps belonging
            // to walker i.
            _nextInCell.Add(first);
            if (walkers[i].Radius > WidestInCell)
            {
                _giants.Add(i);
                continue;
            }

            first = i;
            _widest = MathF.Max(_widest, walkers[i].Radius);
        }
    }

    /// <summary>Lists the others whom one walker has to mind.</summary>
    public void FindNeighbours(ReadOnlySpan<Walker> walkers, int self, List<int> found)
    {
        found.Clear();
        var ahead = walkers[self].Velocity * Avoidance.Foresight;
        var position = walkers[self].Position + ahead;
        // Growing the reach by the shift keeps the whole circle around the present position
        // covered.
        var reach = walkers[self].Radius + Avoidance.Sight + ahead.Length();
        // Cells hold centres, so the search widens by the largest radius stored. Standing at x 0.5
        // with all radii 0.3, it spans -0.45 to 1.45, columns -1 to 1.
        var (left, right) = (Line(position.X - reach - _widest), Line(position.X + reach + _widest));
        var (near, far) = (Line(position.Y - reach - _widest), Line(position.Y + reach + _widest));
        for (var row = near; row <= far; row++)
        {
            for (var column = left; column <= right; column++)
            {
                for (var i = _firstInCell[Cell(column, row)]; i >= 0; i = _nextInCell[i])
                {
                    if (i != self && IsWithin(walkers[i], position, reach))
                        found.Add(i);
                }
            }
        }

        foreach (var i in _giants)
        {
            if (i != self && IsWithin(walkers[i], position, reach))
                found.Add(i);
        }
    }

    private static bool IsWithin(in Walker other, Vector2 position, float reach) =>
        Vector2.DistanceSquared(other.Position, position) < (reach + other.Radius) * (reach + other.Radius);

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// Column 64 shares cell 0 and column -1 cell 63, so a cell can hold distant walkers, which
    /// IsWithin rejects.
    /// </summary>
    private static int Cell(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));
}
