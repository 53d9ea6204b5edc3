using System.Runtime.InteropServices;

namespace Zephrin.Engine.Navigation;

/// <summary>The live grounds and obstacles, as they stood at the last survey.</summary>
internal sealed class GroundMap
{
    private readonly List<(Footprint Road, float Height)> _roads = [];
    private readonly List<Footprint> _blocks = [];

    public List<WalkableGround> Grounds { get; } = [];

    public List<Obstacle> Obstacles { get; } = [];

    public void Survey()
    {
        _roads.Clear();
        foreach (var ground in Grounds)
            _roads.Add((Footprint.Around(ground.Transform, ground.Size), ground.Transform.Position.Y));

        _blocks.Clear();
        foreach (var obstacle in Obstacles)
            _blocks.Add(obstacle.Locate());
    }

    /// <summary>The ground nearest to a point, as someone of the given radius finds it. There must be one.</summary>
    public WalkingRoom RoomFor(Vector2 point, float radius)
    {
        var nearest = _roads[0];
        for (var i = 1; i < _roads.Count; i++)
        {
            if (Vector2.Distance(_roads[i].Road.Clamp(point), point) < Vector2.Distance(nearest.Road.Clamp(point), point))
                nearest = _roads[i];
        }

        return new WalkingRoom(nearest.Road, nearest.Height, CollectionsMarshal.AsSpan(_blocks), radius);
    }
}
