using System.Text.Json.Serialization;
using Modules.Zephrin.Config;
using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Powerup;

/// <summary>How missiles are earned and aimed, and how they fall.</summary>
public sealed record AdditionalPowerUpConfig
{
    /// <summary>The most missiles that can be in stock.</summary>
    public int maxCount { get; init; } = 3;

    /// <summary>Seconds for one charge.</summary>
    public float cooldown { get; init; } = 2.5f;

    public required float spawnHeight { get; init; }

    /// <summary>Seconds from the launch to the impact.</summary>
    public required float fallDuration { get; init; }

    /// <summary>Has no effect: a missile falls evenly.</summary>
    public Curve velocityOverTime { get; init; } = Curve.Constant(1);

    [JsonIgnore]
    public LayerSet roadLayer { get; init; } = LayerSet.Of(GameLayers.Road);

    public required TapArea spawnRect { get; init; }
}

/// <summary>The part of the screen in which a tap aims at the ground, in fractions from its bottom left.</summary>
/// <param name="Width">The right edge, not a width.</param>
/// <param name="Height">The top edge, not a height.</param>
public sealed record TapArea(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 screenPoint)
    {
        var at = screenPoint / new Vector2(Screen.Width, Screen.Height);
        return at.X > X && at.X < Width && at.Y > Y && at.Y < Height;
    }
}
