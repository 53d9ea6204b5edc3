namespace Zephrin.App.ModelKit;

/// <summary>A coat of paint. Any <see cref="Engine.Mathematics.Color"/> will do as one.</summary>
/// <param name="Color">The surface's own colour.</param>
/// <param name="Tint">How far the material's colour, which is the side's on a unit, multiplies it: 0 to 1.</param>
/// <param name="Glow">How far it shines by itself: at 1 it is never in shade.</param>
public readonly record struct Coat(Color Color, float Tint = 0, float Glow = 0)
{
    /// <summary>What a shape wears until it is painted: just the material's colour.</summary>
    public static Coat Bare { get; } = new(Color.White, Tint: 1);

    public static implicit operator Coat(Color color) => new(color);

    public static Coat Hex(uint rgb, float glow = 0) => new(Color.Hex(rgb), Glow: glow);

    /// <summary>The same paint, darker below 1 and brighter above.</summary>
    public Coat Shaded(float brightness) =>
        this with { Color = new Color(Color.R * brightness, Color.G * brightness, Color.B * brightness, Color.A) };

    public Coat Towards(Coat other, float share) => new(
        Color.Lerp(Color, other.Color, share), Scalar.Lerp(Tint, other.Tint, share), Scalar.Lerp(Glow, other.Glow, share));
}
