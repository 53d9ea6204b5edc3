using System.Text.Json.Serialization;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.WorldMap;

/// <summary>The colours that tell whose a piece of land is, in the sun and out of it.</summary>
public sealed record ColorData(Color Main, Color Shadow)
{
    public void ApplyTo(MeshVisual renderer) => (renderer.Color, renderer.ShadowColor) = (Main, Shadow);

    public Tween FadeIn(MeshVisual renderer, float duration, float delay)
    {
        renderer.ColorTo(Main, duration).Delay(delay);
        return renderer.ShadowColorTo(Shadow, duration).Delay(delay);
    }
}

/// <summary>The map's colours, and the seconds that its animations take.</summary>
public sealed record WorldMapConfig
{
    [JsonIgnore]
    public Template<ViewElement> View { get; init; } = null!;

    /// <summary>Before this level, counted from 1, the map zooms into the current region by itself.</summary>
    public int HideFullMapUntilLevel { get; init; }

    public required ColorData Current { get; init; }
    public required ColorData Unlocked { get; init; }
    public required ColorData Locked { get; init; }

    /// <summary>For the boss and base tiles that lie ahead.</summary>
    public required ColorData Challenge { get; init; }

    public float FieldOfView { get; init; } = 68;
    public float MainlandToRegionTransitionDuration { get; init; } = 0.5f;
    public float RegionDownliftDuration { get; init; } = 0.5f;
    public float NonFirstTimeEnterInitialDelay { get; init; } = 0.5f;
    public float FirstTimeEnterRegionUpliftingDuration { get; init; } = 0.5f;
    public float SubregionUpliftingDuration { get; init; } = 0.5f;
    public float SubregionColorDuration { get; init; } = 0.5f;
    public float PlayerMoveDuration { get; init; } = 0.5f;
    public float ArrowAppearDuration { get; init; } = 0.5f;
}
