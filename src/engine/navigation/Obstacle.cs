namespace Zephrin.Engine.Navigation;

/// <summary>Cuts a rectangle out of the walkable ground for as long as it is enabled.</summary>
public sealed class Obstacle : Script
{
    // A tower that shakes under fire should not shove those who stand at its foot.
    private const float IgnoredShift = 1;

    private Footprint? _placed;

    /// <summary>Width along x and depth along z, around the object.</summary>
    public required Vector2 Size { get; init; }

    internal Footprint Locate()
    {
        var now = Footprint.Around(Transform, Size);
        if (_placed is { } last && Vector2.Distance(last.Min, now.Min) + Vector2.Distance(last.Max, now.Max) < IgnoredShift)
            return last;

        _placed = now;
        return now;
    }

    protected internal override void OnEnabled() => Crowd.Current.Map.Obstacles.Add(this);

    protected internal override void OnDisabled() => Crowd.Current.Map.Obstacles.Remove(this);
}
