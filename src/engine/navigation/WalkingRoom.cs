namespace Zephrin.Engine.Navigation;

/// <summary>Where the centre of one agent may be: a road less the obstacles, each kept a radius away.</summary>
internal readonly ref struct WalkingRoom(Footprint road, float height, ReadOnlySpan<Footprint> blocks, float radius)
{
    // Someone pressed against a wall must not count as being in it, and paths round a corner with room to spare.
    private const float Tolerance = 0.01f;
    private const float CornerRoom = 0.1f;

    // Of two sides of an obstacle that are about equally near a point, the walker's own is the better one.
    private const float OwnSidePreference = 0.25f;

    private readonly Footprint _road = road.Grown(-radius);
    private readonly ReadOnlySpan<Footprint> _blocks = blocks;

    public float Height => height;

    /// <summary>The walkable point nearest to a point, for someone who stands at <paramref name="walker"/>.</summary>
    public Vector2 Nearest(Vector2 point, Vector2 walker)
    {
        point = _road.Clamp(point);
        if (IsFree(point))
            return point;

        var best = _road.Clamp(walker);
        var lowest = float.MaxValue;
        foreach (var block in _blocks)
        {
            var (min, max) = block.Grown(radius + Tolerance / 2);
            var near = Vector2.Clamp(point, min, max);
            ReadOnlySpan<Vector2> sides = [new(near.X, min.Y), new(near.X, max.Y), new(min.X, near.Y), new(max.X, near.Y)];
            foreach (var side in sides)
            {
                var cost = Vector2.Distance(side, point) + OwnSidePreference * Vector2.Distance(side, walker);
                if (cost < lowest && IsFree(side))
                    (best, lowest) = (side, cost);
            }
        }

        return best;
    }

    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var block in _blocks)
        {
            if (block.Grown(radius - Tolerance).IsCrossedBy(from, to))
                return false;
        }

        return true;
    }

    /// <summary>The first corner on the shortest way round the obstacles, or the goal itself when there is no way.</summary>
    public Vector2 FirstCorner(Vector2 from, Vector2 goal)
    {
        Span<Stop> stops = stackalloc Stop[_blocks.Length * 4 + 1];
        stops[0] = new Stop(goal, 0);
        var open = 1;
        foreach (var block in _blocks)
        {
            var (min, max) = block.Grown(radius + CornerRoom);
            foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            {
                var onRoad = _road.Clamp(corner);
                if (IsFree(onRoad))
                    stops[open++] = new Stop(onRoad, float.PositiveInfinity);
            }
        }

        // An A* search backwards from the goal: the first stop that it settles in sight of the walker is the one to head for.
        while (open > 0)
        {
            var next = MostPromising(stops[..open], from);
            var stop = stops[next];
            if (float.IsInfinity(stop.ToGoal))
                break;
            if (IsClear(from, stop.Point))
                return stop.Point;

            stops[next] = stops[--open];
            foreach (ref var other in stops[..open])
            {
                var toGoal = stop.ToGoal + Vector2.Distance(stop.Point, other.Point);
                if (toGoal < other.ToGoal && IsClear(stop.Point, other.Point))
                    other = other with { ToGoal = toGoal };
            }
        }

        return goal;
    }

    private static int MostPromising(ReadOnlySpan<Stop> stops, Vector2 from)
    {
        var best = 0;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < stops.Length; i++)
        {
            var length = stops[i].ToGoal + Vector2.Distance(stops[i].Point, from);
            if (length < shortest)
                (best, shortest) = (i, length);
        }

        return best;
    }

    private bool IsFree(Vector2 point)
    {
        foreach (var block in _blocks)
        {
            if (block.Grown(radius).Surrounds(point))
                return false;
        }

        return _road.Clamp(point) == point;
    }

    private readonly record struct Stop(Vector2 Point, float ToGoal);
}
