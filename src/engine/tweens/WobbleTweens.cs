/*
 * Works out a row of offsets when the tween is made, then blends from one to the next as it plays.
 * Punch supplies peaks along one line and Shake peaks in random XY directions, while Swings fades
 * and times both. A shake's path is thus fixed before its first step.
 */
namespace Zephrin.Engine.Tweens;

/// <summary>Punches and shakes: swings that die away and end where they began.</summary>
public static class WobbleTweens
{
    private const int PunchSwingsPerSecond = 10;

    // Each swing of a shake heads back the way it came, give or take so many degrees.
    private const float ShakeScatter = 90;

    /// <summary>
    /// Linear replaces the default ease-out because Swings already shapes the pace.
    /// </summary>
    public static Tween PunchScale(this Transform transform, float strength, float seconds) =>
        transform.Resize(seconds, Punch(new Vector3(strength), seconds)).Ease(Ease.Linear);

    public static Tween PunchPosition(this Transform transform, Vector3 punch, float seconds) =>
        transform.LocalMove(seconds, Punch(punch, seconds)).Ease(Ease.Linear);

    public static Tween ShakeScale(this Transform transform, float strength, float seconds, int swingsPerSecond) =>
        transform.Resize(seconds, Shake(strength, seconds, swingsPerSecond)).Ease(Ease.Linear);

    private static Func<Vector3, float, Vector3> Punch(Vector3 punch, float seconds) =>
        Swings(seconds, PunchSwingsPerSecond, swing => swing % 2 == 0 ? punch : -punch);

    private static Func<Vector3, float, Vector3> Shake(float strength, float seconds, int swingsPerSecond)
    {
        var heading = Rng.Cosmetic.Range(0f, 360f);
        return Swings(seconds, swingsPerSecond, _ =>
        {
            // Peaks are asked for in order, so each heading builds on the last.
            heading += 180 + Rng.Cosmetic.Range(-ShakeScatter, ShakeScatter);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            return new Vector3(cos, sin, 0) * strength;
        });
    }

    private static Func<Vector3, float, Vector3> Swings(float seconds, int swingsPerSecond, Func<int, Vector3> peak)
    {
        // At least one swing out and one back, even for zero seconds.
        var swings = Math.Max(2, (int)(swingsPerSecond * seconds));
        // First and last entries stay zero; 5 swings scale their peaks by 1, 0.75, 0.5 and 0.25.
        var offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            offsets[i + 1] = peak(i) * (1 - i / (swings - 1f));

        return (start, t) =>
        {
            // The first swings are the quickest, as after a blow.
            var place = MathF.Pow(Scalar.Clamp01(t), 0.7f) * swings;
            // At t = 1 place equals swings, so the cap keeps swing + 1 inside the array.
            var swing = Math.Min((int)place, swings - 1);
            return start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(place - swing));
        };
    }
}
