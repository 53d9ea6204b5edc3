namespace Zephrin.App.WorldMap;

/// <summary>
/// Where each tile's number is written. Numbers show through whatever stands in front of them, so each must keep clear of
/// the pawn wherever in its region he stands, as the region's camera sees the two of them; and it stays on its own tile,
/// near the front of the pad where it can.
/// </summary>
/// <param name="lookout">Where the camera stands over the region, in the frame of the tiles.</param>
internal sealed class NumberPlaces(Transform lookout, PawnShape pawn)
{
    private const float FrontReach = 0.4f;
    private const float EdgeRoom = 0.13f;
    private const float FlagRoom = 0.25f;
    private const int Turns = 24;
    private const float Sway = 0.04f;

    // A number reads as its tile's while it lies clearly nearer to that tile's middle than to any other's.
    private const float Kinship = 0.8f;

    private static readonly float[] Reaches = [0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    /// <summary>Where the numbers of a region's tiles go, given from the level of its first tile, counted from 0.</summary>
    public Vector2[] Of(IReadOnlyList<Shore> tiles, int firstLevel, Func<Shore, Vector2> flagAt)
    {
        var stands = Enumerable.Range(0, tiles.Count).SelectMany(tile => Stands(tiles, tile)).ToList();
        return [.. tiles.Select((shore, tile) => Best(tiles, tile, firstLevel + tile + 1, flagAt(shore), stands))];
    }

    // The pawn stands on a tile's pad, and on the boss's and the base's tiles also beside them while they are there.
    private IEnumerable<(int Tile, Rect Seen)> Stands(IReadOnlyList<Shore> tiles, int tile)
    {
        var at = tiles[tile].Center.AtHeight(Height(tile, tile));
        yield return (tile, Seen(at));
        if (tile >= tiles.Count - 2)
            yield return (tile, Seen(at + MapFigures.PlayerAside));
    }

    private Vector2 Best(IReadOnlyList<Shore> tiles, int tile, int number, Vector2 flagAt, List<(int Tile, Rect Seen)> stands)
    {
        var shore = tiles[tile];
        var front = shore.Center - Vector2.UnitY * FrontReach;
        var ring = Enumerable.Range(0, Turns).SelectMany(turn => Reaches.Select(reach =>
            shore.Center + reach * new Vector2(Scalar.Sin(turn * 360f / Turns), -Scalar.Cos(turn * 360f / Turns))));
        var size = MapLabels.NumberSize(number);
        return ring.Prepend(front)
            .Where(at => shore.Contains(at) && Vector2.Distance(at, flagAt) > FlagRoom
                && shore.Points.All(edge => Vector2.Distance(edge, at) > EdgeRoom)
                && tiles.All(other => other == shore || IsNearer(at, shore, other)))
            .DefaultIfEmpty(front)
            .MinBy(at => (stands.Max(stand => Covered(at, tile, size, stand)), Vector2.Distance(at, front)));
    }

    private static bool IsNearer(Vector2 at, Shore own, Shore other) =>
        Vector2.Distance(at, own.Center) < Kinship * Vector2.Distance(at, other.Center);

    /// <summary>How much of the number the pawn would cover, on the camera's picture plane.</summary>
    private float Covered(Vector2 at, int tile, Vector2 size, (int Tile, Rect Seen) stand)
    {
        var (middle, depth) = Project(at.AtHeight(Height(tile, stand.Tile)));
        // A little air, so that the two do not touch.
        var half = size * 0.55f / depth;
        var overlap = Rect.Between(middle - half, middle + half).Intersect(stand.Seen);
        return Math.Max(overlap.Width, 0) * Math.Max(overlap.Height, 0);
    }

    /// <summary>A tile's top while the pawn stands on another: the tiles that he has passed rise to his.</summary>
    private float Height(int tile, int pawnsTile) => (Math.Max(tile, pawnsTile) + 1) * pawn.Step;

    private Rect Seen(Vector3 standingPoint)
    {
        var seen = pawn.Outline.Select(corner => Project(standingPoint + corner).Point).ToList();
        var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        // He breathes and shifts his weight, and so reaches a little beyond the pose that he was made in.
        var sway = new Vector2((max.Y - min.Y) * Sway);
        return Rect.Between(min - sway, max + sway);
    }

    // Onto the plane one unit in front of the camera. A window only scales that, and a number's writing with it.
    private (Vector2 Point, float Depth) Project(Vector3 point)
    {
        var seen = (point - lookout.LocalPosition).Rotated(Quaternion.Conjugate(lookout.LocalRotation));
        return (new Vector2(seen.X, seen.Y) / seen.Z, seen.Z);
    }
}

/// <summary>The pawn as the map's camera sees him at rest.</summary>
/// <param name="Outline">The corners of his parts, from the point that he stands on.</param>
/// <param name="Step">How much higher a raised tile's top lies than the one before it.</param>
internal sealed record PawnShape(IReadOnlyList<Vector3> Outline, float Step);
