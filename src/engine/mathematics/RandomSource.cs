namespace Zephrin.Engine.Mathematics;

/// <summary>A uniform random sequence that is the same for the same seed.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InDisc() => OnCircle() * MathF.Sqrt(Value);

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public Vector3 InBall() => OnSphere() * MathF.Cbrt(Value);

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        return (OnCircle() * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
