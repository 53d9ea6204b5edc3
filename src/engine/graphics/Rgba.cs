namespace Zephrin.Engine.Graphics;

/// <summary>A colour in four bytes, as textures and vertex buffers hold it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public Rgba(Color color) : this(color, color.A)
    {
    }

    public Rgba(Color color, float alpha) : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(alpha))
    {
    }

    /// <summary>The colour with its red, green and blue multiplied by its alpha.</summary>
    public static Rgba Premultiplied(Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Rgba(ToByte(color.R * alpha), ToByte(color.G * alpha), ToByte(color.B * alpha), ToByte(alpha));
    }

    public static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
