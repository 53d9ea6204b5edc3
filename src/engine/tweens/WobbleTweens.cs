namespace Zephrin.Engine.Tweens;

/// <summary>Punches and shakes: swings that die away and end where they began.</summary>
/// <remarks>Vibrato is the number of swings in a second; elasticity is how far a punch swings back past its start.</remarks>
public static class WobbleTweens
{
    public static Tween PunchScale(
        this Transform transform, float strength, float seconds, int vibrato = 10, float elasticity = 1) =>
        transform.PunchScale(new Vector3(strength), seconds, vibrato, elasticity);

    public static Tween PunchScale(
        this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        transform.Resize(seconds, Punch(punch, seconds, vibrato, elasticity)).Ease(Ease.Linear);

    public static Tween PunchPosition(
        this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        transform.LocalMove(seconds, Punch(punch, seconds, vibrato, elasticity)).Ease(Ease.Linear);

    /// <summary>Each swing heads back the way it came, give or take <paramref name="randomness"/> degrees.</summary>
    public static Tween ShakeScale(
        this Transform transform, float strength, float seconds, int vibrato = 10, float randomness = 90) =>
        transform.Resize(seconds, Shake(strength, seconds, vibrato, randomness)).Ease(Ease.Linear);

    private static Func<Vector3, float, Vector3> Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    private static Func<Vector3, float, Vector3> Shake(float strength, float seconds, int vibrato, float randomness)
    {
        var heading = Rng.Cosmetic.Range(0f, 360f);
        return Swings(seconds, vibrato, _ =>
        {
            heading += 180 + Rng.Cosmetic.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            return new Vector3(cos, sin, 0) * strength;
        });
    }

    private static Func<Vector3, float, Vector3> Swings(float seconds, int vibrato, Func<int, Vector3> peak)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            offsets[i + 1] = peak(i) * (1 - i / (swings - 1f));

        return (start, t) =>
        {
            // The first swings are the quickest, as after a blow.
            var place = MathF.Pow(Scalar.Clamp01(t), 0.7f) * swings;
            var swing = Math.Min((int)place, swings - 1);
            return start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(place - swing));
        };
    }
}
