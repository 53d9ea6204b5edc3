using System.Runtime.InteropServices;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Landscapes;

/// <summary>The ground at one point.</summary>
internal readonly record struct Spot(float Height, bool Liquid, bool Steep);

/// <summary>A length of ground, centred on its origin: a terrain's section drawn out along z, with wandering edges.</summary>
internal sealed class Stretch
{
    public const float Length = 30;

    /// <summary>From the middle of a crossing to the top of either bank.</summary>
    public const float RiverReach = 2;

    private const int Rows = 20;
    private const float RowLength = Length / Rows;

    /// <summary>The row of cells that is the river, in a crossing. Its neighbours are the banks.</summary>
    private const int RiverRow = Rows / 2 - 1;

    private const float RoadEdge = Battlefield.RoadHalfWidth + 0.3f;

    private readonly Terrain _terrain;
    private readonly StretchKind _kind;
    private readonly Band[] _bands;
    private readonly Vector3[,] _points;

    public Stretch(Terrain terrain, StretchKind kind)
    {
        (_terrain, _kind) = (terrain, kind);
        Band[] left = [.. terrain.Road, .. terrain.Inland];
        Band[] right = [.. terrain.Road, .. terrain.Shore];
        Array.Reverse(left);
        _bands = [.. left, .. right];
        Band[] edges = [.. Array.ConvertAll(left, band => band with { To = -band.To }), default, .. right];

        _points = new Vector3[Rows + 1, edges.Length];
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column < edges.Length; column++)
                _points[row, column] = PointOn(edges, row, column);
        }

        Land = MeshOf(liquid: false);
        Water = MeshOf(liquid: true);
    }

    public Mesh Land { get; }

    public Mesh Water { get; }

    /// <summary>How far the camp pushes outwards what would lie at a distance from the road's middle.</summary>
    public float Widening(float distance, float z)
    {
        const float Extra = Battlefield.CampHalfWidth - Battlefield.RoadHalfWidth;
        if (_kind != StretchKind.Camp)
            return 0;

        // The land beyond the road gives way for longer, which leaves room for tents at the camp's corners.
        return distance <= RoadEdge
            ? Extra * Scalar.InverseLerp(10.5f, 6.5f, MathF.Abs(z)) * Scalar.InverseLerp(1.6f, 2.7f, distance)
            : (Extra + 0.5f) * Scalar.InverseLerp(Length / 2, 11, MathF.Abs(z));
    }

    public Spot At(float x, float z)
    {
        var row = 0;
        while (row < Rows - 1 && _points[row + 1, 0].Z < z)
            row++;

        var along = Scalar.InverseLerp(_points[row, 0].Z, _points[row + 1, 0].Z, z);
        var column = 0;
        while (column < _bands.Length - 1 && Edge(column + 1).X < x)
            column++;

        var (from, to) = (Edge(column), Edge(column + 1));
        var height = Scalar.Lerp(from.Y, to.Y, Scalar.InverseLerp(from.X, to.X, x));
        return new Spot(height, BandAt(row, column).Liquid, Steep: MathF.Abs(to.Y - from.Y) > 0.6f * (to.X - from.X));

        Vector3 Edge(int index) => Vector3.Lerp(_points[row, index], _points[row + 1, index], along);
    }

    /// <summary>From -1 to 1, and alike in the first row and the last, so that stretches join.</summary>
    private static float Noise(int row, int column)
    {
        var mixed = (uint)(row % Rows * 7919 + column * 104729 + 13) * 2654435761;
        mixed = (mixed ^ mixed >> 15) * 2246822519;
        return (mixed ^ mixed >> 13) % 2001 / 1000f - 1;
    }

    private static float Wave(int row, float phase) =>
        0.6f * MathF.Sin(MathF.Tau * 2 * row / Rows + phase) + 0.4f * MathF.Sin(MathF.Tau * 3 * row / Rows + 2.3f * phase);

    private Vector3 PointOn(Band[] edges, int row, int column)
    {
        var edge = edges[column];
        var (distance, side) = (MathF.Abs(edge.To), MathF.Sign(edge.To));
        var gap = column == 0 || column == edges.Length - 1
            ? 0
            : MathF.Min(edge.To - edges[column - 1].To, edges[column + 1].To - edge.To);

        // Neighbouring edges wander together, and each strays by less than the gap between them, so none cross.
        var winding = Wave(row, 0.7f) * 0.4f * Scalar.InverseLerp(RoadEdge, 3.5f, distance);
        var fraying = Noise(row, 100 + side) * 0.2f * Scalar.InverseLerp(1.5f, 0.5f, MathF.Abs(distance - Terrain.TrackEdge));
        var meander = Wave(row, 2 + side) * 0.6f * Scalar.InverseLerp(RoadEdge, 7.5f, distance);
        var z = row * RowLength - Length / 2;
        var stray = Noise(row, column) * MathF.Min(gap, 2) * 0.18f;
        var x = side * (distance + fraying + meander + Widening(distance, z)) + winding + stray;

        var rise = MathF.Max(edge.Height, 0);
        var y = edge.Height + rise * _terrain.Swell * (0.8f * Wave(row, edge.To * 0.4f) + 0.25f * Noise(row, column + 50));
        if (_kind != StretchKind.Crossing)
            return new Vector3(x, y, z);

        var bend = 0.5f * MathF.Sin(x * 0.6f) * Scalar.InverseLerp(RoadEdge, 8, distance) * Scalar.InverseLerp(40, 20, distance);
        return (row - RiverRow) switch
        {
            -1 => new Vector3(x, y, bend - RiverReach),
            0 => new Vector3(x, _terrain.River.Height, bend - RiverReach + 0.5f),
            1 => new Vector3(x, _terrain.River.Height, bend + RiverReach - 0.5f),
            2 => new Vector3(x, y, bend + RiverReach),
            _ => new Vector3(x, y, z),
        };
    }

    private Band BandAt(int row, int column)
    {
        var band = _bands[column];
        if (_kind != StretchKind.Crossing || band.Liquid || Math.Abs(row - RiverRow) > 1)
            return band;

        return row == RiverRow ? _terrain.River : band with { Color = _terrain.Bank };
    }

    // Straight to vertices: this is the largest thing that a level may have to wait for.
    private Mesh MeshOf(bool liquid)
    {
        var vertices = new List<Vertex>(liquid ? 0 : Rows * _bands.Length * 6);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < _bands.Length; column++)
            {
                var band = BandAt(row, column);
                if (band.Liquid != liquid)
                    continue;

                var (a, b) = (_points[row, column], _points[row + 1, column]);
                var (d, c) = (_points[row, column + 1], _points[row + 1, column + 1]);
                if (Noise(row, column + 200) < 0)
                    (a, b, c, d) = (b, c, d, a);
                Add(a, b, c, band, Noise(row, column + 300));
                Add(a, c, d, band, Noise(row, column + 400));
            }
        }

        return new Mesh(CollectionsMarshal.AsSpan(vertices), [.. Enumerable.Range(0, vertices.Count)]);

        void Add(Vector3 a, Vector3 b, Vector3 c, Band band, float chance)
        {
            var mottle = liquid ? 0 : band.To <= Terrain.TrackEdge ? 0.008f : 0.02f;
            var coat = _terrain.CoatOf(band).Shaded(1 + mottle * chance);
            var vertex = new Vertex(a, Vector3.Cross(b - a, c - a).Normalized(), coat.Color, Glow: coat.Glow);
            vertices.AddRange(vertex, vertex with { Position = b }, vertex with { Position = c });
        }
    }
}
