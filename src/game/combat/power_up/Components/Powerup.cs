using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Powerup;

/// <summary>A missile in flight.</summary>
public struct Powerup : IResetOnRemoval
{
    /// <summary>Where it will land.</summary>
    public Vector3 TargetPos;

    public Vector3 InitialPosition;

    /// <summary>The point of a boss that it homes on. Without one it falls straight down.</summary>
    public Transform? TargetTransform;

    /// <summary>Shows on the ground where it will land, and goes with the missile.</summary>
    public SceneObject? TargetMarker;

    public Curve ScaleOverLifetime;

    /// <summary>The game time of the launch.</summary>
    public float SpawnTime;

    /// <summary>Sizes the marker for a share of the fall, and hides it at the end.</summary>
    public readonly void ScaleTarget(float t)
    {
        TargetMarker?.Scaled(ScaleOverLifetime.Evaluate(Scalar.Clamp01(t)));
        if (t >= 1)
            TargetMarker?.SetActive(false);
    }

    public readonly void Reset() => TargetMarker?.Destroy();
}

/// <summary>The level's recharge of missiles. It has a timer while a charge is under way.</summary>
public struct AdditionalPowerUpTag;

/// <summary>A missile has been added to the stock. Every system sees it once: it lasts until the stock's next run.</summary>
public struct OnPowerupStoredSignal;

/// <summary>On a screen: the missile panel.</summary>
public record struct ReinforcementsPanelView(ReinforcementsPanel View);
