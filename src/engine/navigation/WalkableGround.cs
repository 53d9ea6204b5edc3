namespace Zephrin.Engine.Navigation;

/// <summary>A level rectangle along the world's axes on which agents walk, less every enabled <see cref="Obstacle"/>.</summary>
public sealed class WalkableGround : Script
{
    /// <summary>Width along x and length along z, around the object. Agents stand at its height.</summary>
    public required Vector2 Size { get; init; }

    protected internal override void OnEnabled() => Crowd.Current.Map.Grounds.Add(this);

    protected internal override void OnDisabled() => Crowd.Current.Map.Grounds.Remove(this);
}
