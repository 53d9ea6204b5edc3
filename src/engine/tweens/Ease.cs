namespace Zephrin.Engine.Tweens;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutBack,
    OutBounce,
}

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    /// <summary>The share of the way that is covered at the share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutBack => 1 - (1 - t) * (1 - t) * (2.7f * (1 - t) - 1.7f),
        Ease.OutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>A fall of one unit of time, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, reach) = time < 1 ? (0f, 1f) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - reach * reach + (time - apex) * (time - apex);
    }
}
