namespace Zephrin.Engine.Navigation;

/// <summary>What others see of an agent at the start of a frame, so that the order of walking makes no difference.</summary>
/// <param name="Rank">Lower ranks have the right of way.</param>
internal readonly record struct Walker(Vector2 Position, Vector2 Velocity, Vector2 Wish, float Radius, int Rank)
{
    /// <summary>The rank of a stopped agent, who moves for nobody.</summary>
    public const int Post = int.MinValue;

    /// <summary>The rank of an agent with nowhere to go, who moves for everybody.</summary>
    public const int Idler = int.MaxValue;
}
