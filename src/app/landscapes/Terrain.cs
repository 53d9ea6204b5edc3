using Zephrin.App.ModelKit;

namespace Zephrin.App.Landscapes;

/// <summary>A strip of ground along the road. It starts where the one before ends, and ends at a distance and height.</summary>
internal readonly record struct Band(float To, float Height, uint Color, bool Liquid = false);

/// <summary>The kinds of stretch that a level's ground is laid from. Any of them joins any other.</summary>
internal enum StretchKind
{
    Road,
    Camp,
    Crossing,
}

/// <summary>The lie of a landscape, as a section across the road, from its middle outwards on each side.</summary>
internal sealed class Terrain
{
    /// <summary>How far from the road's middle its bare track gives way to the shoulders.</summary>
    public const float TrackEdge = 3;

    private readonly Lazy<Stretch>[] _stretches;

    public Terrain() => _stretches = [.. Enum.GetValues<StretchKind>().Select(kind => new Lazy<Stretch>(() => new(this, kind)))];

    /// <summary>The road, alike on both sides.</summary>
    public required Band[] Road { get; init; }

    public required Band[] Inland { get; init; }

    public required Band[] Shore { get; init; }

    /// <summary>The river that crosses the road; only its height and colour count.</summary>
    public required Band River { get; init; }

    /// <summary>The colour of that river's banks.</summary>
    public required uint Bank { get; init; }

    /// <summary>The share of their height by which hills rise and fall along the road.</summary>
    public float Swell { get; init; } = 0.4f;

    /// <summary>How far liquid bands shine by themselves.</summary>
    public float Glow { get; init; }

    public Stretch this[StretchKind kind] => _stretches[(int)kind].Value;

    /// <summary>A track with two worn ruts, between level shoulders in the land's colour that armies march on as well.</summary>
    public static Band[] Rutted(uint track, uint rut, uint edge, uint fringe, uint shoulder) =>
    [
        new(0.85f, 0, track), new(1.55f, 0, rut), new(2.75f, 0, track), new(TrackEdge, 0, edge),
        new(3.25f, 0, fringe), new(4.2f, 0, shoulder), new(5.2f, 0, shoulder),
    ];

    internal Coat CoatOf(Band band) => Coat.Hex(band.Color, band.Liquid ? Glow : 0);
}
