using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

/// <summary>A small motion on real time that starts over each time its piece is shown. The game never waits for it.</summary>
public abstract class Flourish : Script
{
    private float _shownAt;

    /// <summary>The seconds after which it has come to rest.</summary>
    protected virtual float Duration => float.PositiveInfinity;

    private bool IsOver { get; set; }

    protected override void OnEnabled()
    {
        (_shownAt, IsOver) = (Clock.RealTime, false);
        Pose(0);
    }

    protected sealed override void OnFrame()
    {
        if (IsOver)
            return;

        var seconds = Math.Min(Clock.RealTime - _shownAt, Duration);
        IsOver = seconds == Duration;
        Pose(seconds);
    }

    /// <summary>Swings from 0 to 1 and back once in each period.</summary>
    protected static float Swing(float seconds, float period) => (1 - Scalar.Cos(360 * seconds / period)) / 2;

    protected abstract void Pose(float seconds);
}

/// <summary>Grows to its size with a little overshoot.</summary>
public sealed class SpringIn : Flourish
{
    protected override float Duration => 0.3f;

    protected override void Pose(float seconds) => Object.Scaled(float.Lerp(0.6f, 1, Ease.OutBack.Evaluate(seconds / Duration)));
}

/// <summary>Brings its graphic from nothing to the opacity that it was made with.</summary>
public sealed class FadeIn : Flourish
{
    private float _opacity;

    protected override float Duration => 0.2f;

    protected override void OnCreated() => _opacity = Object.Get<Graphic>().Alpha;

    protected override void Pose(float seconds) => Object.Get<Graphic>().Alpha = _opacity * seconds / Duration;
}

/// <summary>Swells and shrinks.</summary>
public sealed class Pulse : Flourish
{
    public float Swell { get; init; } = 0.1f;
    public float Period { get; init; } = 1;

    protected override void Pose(float seconds) => Object.Scaled(1 + Swell * Swing(seconds, Period));
}

/// <summary>Turns clockwise.</summary>
public sealed class Spin : Flourish
{
    public float DegreesPerSecond { get; init; } = 18;

    protected override void Pose(float seconds) => Object.Turned(roll: -DegreesPerSecond * seconds);
}

/// <summary>Moves away from its place and back.</summary>
public sealed class Bob : Flourish
{
    private Vector2 _rest;

    public Vector2 Reach { get; init; } = new(0, 16);
    public float Period { get; init; } = 1.6f;

    protected override void OnCreated() => _rest = Object.Frame.AnchorOffset;

    protected override void Pose(float seconds) => Object.Frame.AnchorOffset = _rest + Reach * Swing(seconds, Period);
}
