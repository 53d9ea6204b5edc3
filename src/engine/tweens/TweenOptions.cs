namespace Zephrin.Engine.Tweens;

/// <summary>The settings of a tween, chained onto its making.</summary>
public static class TweenOptions
{
    /// <summary>Replaces the usual quadratic ease-out.</summary>
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Shape = ease;
        return tween;
    }

    /// <summary>Waits before the first cycle; start values are read when the wait is over.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays so many cycles in all, each from the start.</summary>
    public static T Loops<T>(this T tween, int count) where T : Tween
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        tween.LoopCount = count;
        return tween;
    }

    public static T Forever<T>(this T tween) where T : Tween => tween.Loops(int.MaxValue);

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Makes an object the tween's target, so that the tween ends with it and is killed through it.</summary>
    public static T BoundTo<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Calls back once, when the delay is over.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    /// <summary>Calls back after every step.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    /// <summary>Calls back when it has run to its end, but not when it is killed.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Calls back when it is over, whether completed or killed.</summary>
    public static T OnEnd<T>(this T tween, Action action) where T : Tween
    {
        tween.Ended += action;
        return tween;
    }
}
