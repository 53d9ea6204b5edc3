using System.Text.Json.Serialization;

namespace Zephrin.Engine.Animation;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
[JsonConverter(typeof(CurveJsonConverter))]
public sealed class Curve
{
    private readonly List<CurveKey> _keys = [];

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        foreach (var key in keys)
            Add(key);
    }

    /// <summary>The keys in order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var slopes = Slopes(points);
        var curve = new Curve();
        for (var i = 0; i < points.Length; i++)
            curve.Add(new CurveKey(points[i].Time, points[i].Value, slopes[i], slopes[i + 1]));
        return curve;
    }

    /// <summary>A smooth line that overshoots none of its points: two make a straight line, three an arc.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        if (points.Length < 3)
            return Linear(points);

        var curve = Eased(points);
        var keys = curve._keys;
        var slopes = Slopes(points);
        keys[0] = keys[0] with { OutSlope = 2 * slopes[1] - keys[1].InSlope };
        keys[^1] = keys[^1] with { InSlope = 2 * slopes[^2] - keys[^2].OutSlope };
        return curve;
    }

    /// <summary>Like <see cref="Smooth"/>, but setting out from rest and coming to rest.</summary>
    public static Curve Eased(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var slopes = Slopes(points);
        var curve = new Curve();
        for (var i = 0; i < points.Length; i++)
        {
            // The harmonic mean of the slopes on both sides is never steep enough to overshoot.
            var (before, after) = (slopes[i], slopes[i + 1]);
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            curve.Add(new CurveKey(points[i].Time, points[i].Value, slope, slope));
        }
        return curve;
    }

    /// <summary>Puts a key in its place in time, replacing one at the same time.</summary>
    public void Add(CurveKey key)
    {
        var index = CountUpTo(key.Time);
        if (index > 0 && _keys[index - 1].Time == key.Time)
            _keys[index - 1] = key;
        else
            _keys.Insert(index, key);
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;

        var next = CountUpTo(time);
        if (next == 0)
            return _keys[0].Value;
        if (next == _keys.Count)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>Entry i is the slope of the line that arrives at point i; the first and the last are level.</summary>
    private static float[] Slopes(ReadOnlySpan<(float Time, float Value)> points)
    {
        var slopes = new float[points.Length + 1];
        for (var i = 1; i < points.Length; i++)
        {
            if (points[i].Time <= points[i - 1].Time)
                throw new ArgumentException(
                    Invariant($"Key times must rise, but {points[i].Time} follows {points[i - 1].Time}."));
            slopes[i] = (points[i].Value - points[i - 1].Value) / (points[i].Time - points[i - 1].Time);
        }
        return slopes;
    }

    private int CountUpTo(float time)
    {
        var count = _keys.Count;
        while (count > 0 && _keys[count - 1].Time > time)
            count--;
        return count;
    }
}
