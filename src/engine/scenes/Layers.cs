namespace Zephrin.Engine.Scenes;

/// <summary>Gives each layer name a number, 0 to 31, the first time it is asked for.</summary>
public static class Layers
{
    public const int Default = 0;

    // Not boot-scoped: layer numbers are kept in constants that outlive a boot.
    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        return Names.IndexOf(name);
    }
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
