namespace Zephrin.Engine.Tweens;

/// <summary>Reaches all the tweens of an object, through the object, its transform or any of its scripts.</summary>
public static class TargetTweens
{
    /// <summary>Stops the object's tweens where they stand.</summary>
    public static void KillTweens(this SceneObject target) => TweenRunner.Current.Of(target).ForEach(tween => tween.Kill());

    public static void KillTweens(this Transform target) => target.Object.KillTweens();

    public static void KillTweens(this Script target) => target.Object.KillTweens();

    public static bool IsTweening(this SceneObject target) => TweenRunner.Current.Of(target).Count > 0;

    public static bool IsTweening(this Transform target) => target.Object.IsTweening();
}
