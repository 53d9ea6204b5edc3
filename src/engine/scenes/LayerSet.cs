/*
 * Keeps layers 0 to 31 as single bits of one number.
 */
namespace Zephrin.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    /// <summary>
    /// A uint shift uses only the low five bits of its count, so 32 would read as layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
