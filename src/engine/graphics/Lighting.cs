namespace Zephrin.Engine.Graphics;

/// <summary>The sun, the sky and the haze of a landscape or a room.</summary>
public sealed record Lighting
{
    /// <summary>What every camera without a lighting of its own uses.</summary>
    public static Lighting Current
    {
        get => BootScoped<State>.Value.Current;
        set => BootScoped<State>.Value.Current = value;
    }

    /// <summary>The way the light travels. By default it comes over the left shoulder of someone facing +z.</summary>
    public Vector3 SunDirection { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new(0.52f, -0.76f, 0.39f));

    /// <summary>Multiplies colours in the sun.</summary>
    public Color Sun { get; init; } = Color.Hex(0xFFFDF5);

    /// <summary>Multiplies colours out of the sun.</summary>
    public Color Shade { get; init; } = Color.Hex(0x9FA6D2);

    public Color SkyTop { get; init; } = Color.Hex(0x4FA8F5);

    /// <summary>The colour of the sky at and below the horizon, into which distant things fade.</summary>
    public Color Haze { get; init; } = Color.Hex(0xCDEBFA);

    /// <summary>The distance from the camera at which things begin to fade.</summary>
    public float HazeStart { get; init; } = 45;

    /// <summary>The distance from which only haze is seen; nothing beyond it is drawn.</summary>
    public float HazeEnd { get; init; } = 130;

    /// <summary>How far from the camera the shadow map reaches. The shorter, the sharper.</summary>
    public float ShadowDistance { get; init; } = 60;

    private sealed class State
    {
        public Lighting Current { get; set; } = new();
    }
}
