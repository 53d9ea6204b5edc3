/*
 * Checks the shape builders by geometry. The solids in the table are turned into meshes and must
 * be closed, wound outwards, close to their ideal volume and lit by normals that fit their faces.
 * A second test compares the bounds of outlines and rods with the coordinates they were drawn
 * from.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.Game.Tests.Models;

public sealed class ModelKitTests
{
    /// <summary>
    /// A 3 by 2 block with a 1 by 1 notch in its top: area 6 - 1 = 5, hence volume 5 at depth 1.
    /// </summary>
    private static readonly (float, float)[] Horseshoe = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>Each with the volume of the ideal shape; facets and bevels may take up to a fifth off it.</summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, bevel: 0.2f), 6),
        ["tapered box"] = (TaperedBox(2, 3, 2, top: 0.5f, bevel: 0.1f), 7),
        ["roof"] = (Roof(2, 1, 3), 3),
        ["beam"] = (Beam(new(1, 1, 1), new(-1, 3, 2), 1, 0.5f), 1.5f),
        ["cylinder"] = (Cylinder(1, 2, bevel: 0.1f), 6.29f),
        ["cone"] = (Cone(1, 3), 3.15f),
        ["sphere"] = (Sphere(1), 4.19f),
        ["dome"] = (Dome(1), 2.1f),
        ["capsule"] = (Capsule(1, 4), 10.5f),
        ["torus"] = (Torus(2, 0.5f, tubeSides: 10), 9.87f),
        ["rock"] = (Rock(1, seed: 3, fine: true), 3.15f),
        ["concave outline"] = (Extrude(1, 0.1f, Horseshoe), 5),
        ["outline drawn the other way round"] = (Extrude(1, 0, Enumerable.Reverse(Horseshoe)), 5),
        ["star"] = (Plaque(1, 0, Outline.Star(1, waist: 0.5f)), 1.47f),
        ["mirrored and stamped"] = (Cone(1, 3).Smooth().At(x: 2).Mirrored().Stamped(new(1, 2, 3), yaw: 40, scale: 2), 50.3f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, ideal) = Solids[name];
        var mesh = shape.ToMesh();
        // Indices are resolved to positions, so corners that share a place but not a vertex still
        // match in the edge check.
        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).ToArray();

        var edges = triangles.SelectMany(points => points.Select((from, i) => (From: from, To: points[(i + 1) % 3]))).ToList();
        // Neighbouring triangles run along a shared edge in opposite directions. A hole or a
        // single flipped triangle leaves an edge without its reverse.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));

        // Sums the signed tetrahedra between the origin and the triangles. A solid turned inside
        // out gives a negative volume and fails the range.
        var volume = triangles.Sum(points => Vector3.Dot(points[0], Vector3.Cross(points[1], points[2]))) / 6;
        Assert.InRange(volume, ideal * 0.8f, ideal * 1.001f);

        // A cosine of 0.5 lets a smoothed corner normal lean up to 60 degrees from its face.
        var agreement = shape.Faces.SelectMany(face => face.Corners.Select(corner => Vector3.Dot(corner.Normal, face.Normal)));
        Assert.All(agreement, cosine => Assert.InRange(cosine, 0.5f, 1.001f));
    }

    [Fact]
    public void Outlines_and_rods_lie_where_they_were_drawn()
    {
        // Profile lays the outline's first coordinate along Z and centres its width of 2 on X;
        // Plaque keeps it on X and centres the thickness on Z.
        AssertSpans(Profile(2, 0, (1, 3), (5, 3), (5, 4)), new(-1, 3, 1), new(1, 4, 5));
        AssertSpans(Plaque(2, 0, (1, 3), (5, 3), (5, 4)), new(1, 3, -1), new(5, 4, 1));
        AssertSpans(Rod(new(1, 2, 3), new(-4, 5, 7), radius: 0.002f), new(-4, 2, 3), new(1, 5, 7));

        static void AssertSpans(Shape shape, Vector3 min, Vector3 max) =>
            Assert.InRange(Vector3.Distance(shape.Min, min) + Vector3.Distance(shape.Max, max), 0, 0.01f);
    }
}
