namespace Zephrin.App.Audio.Synth;

/// <summary>A value that changes in the course of a wave: a pitch, a filter's cut-off, a loudness.</summary>
public sealed class Contour(Func<float, float, float> valueAt)
{
    public static implicit operator Contour(float value) => new((_, _) => value);

    public static Contour operator *(Contour contour, float factor) => new((time, length) => contour.At(time, length) * factor);

    /// <summary>Passes through the points, which are spread evenly over the wave.</summary>
    public static Contour Glide(params float[] points) => new((time, length) =>
    {
        var place = time / length * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 1);
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    });

    /// <summary>Moves fast at first and then ever slower, as a struck drum's pitch does.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new((time, _) => to + (from - to) * MathF.Exp(-time / seconds));

    public float At(float time, float length) => valueAt(time, length);

    /// <summary>Wavers by a share of its value.</summary>
    public Contour Vibrato(float hertz, float depth) =>
        new((time, length) => At(time, length) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time)));
}
