namespace Zephrin.App.ModelKit;

// Colour and shading.
public sealed partial class Shape
{
    public Shape Painted(Coat coat) => Map(corner => corner with { Coat = coat });

    /// <summary>Paints only some faces: stripes, windows, the tip of a shell.</summary>
    public Shape Painted(Coat coat, Func<Face, bool> where) =>
        new(_faces.Select(face => where(face) ? face.Map(corner => corner with { Coat = coat }) : face));

    /// <summary>Paints the faces that slope less than this many degrees: snow on a rock, grass on a cliff.</summary>
    public Shape Topped(Coat coat, float slope = 40) =>
        Painted(coat, face => face.Normal.Y > MathF.Cos(float.DegreesToRadians(slope)));

    /// <summary>Blends from one coat at the lowest point to another at the highest.</summary>
    public Shape Graded(Coat bottom, Coat top) => ByHeight((_, rise) => bottom.Towards(top, rise));

    /// <summary>Darkens the coat towards the bottom, as if less light got there. It seats a prop on the ground.</summary>
    public Shape Grounded(float brightness = 0.75f) => ByHeight((coat, rise) => coat.Shaded(Scalar.Lerp(brightness, 1, rise)));

    /// <summary>Makes each face a little lighter or darker, the same way for the same seed.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0)
    {
        var random = new RandomSource(seed);
        return new Shape(_faces.Select(face =>
        {
            var brightness = 1 + random.Range(-amount, amount);
            return face.Map(corner => corner with { Coat = corner.Coat.Shaded(brightness) });
        }));
    }

    /// <summary>Shows every facet.</summary>
    public Shape Flat() => new(_faces.Select(face => face.Flat()));

    /// <summary>Rounds the shading over every edge that bends less than <paramref name="crease"/> degrees.</summary>
    public Shape Smooth(float crease = 65)
    {
        var limit = MathF.Cos(float.DegreesToRadians(crease));
        var meeting = _faces
            .SelectMany(face => face.Corners.Select(corner => (corner.Position, face.Normal)))
            .ToLookup(touch => Spot(touch.Position), touch => touch.Normal);

        // The two halves of a quad count once, or shading would lean along the diagonal.
        return new Shape(_faces.Select(face => face.Map(corner => corner with
        {
            Normal = Vector3.Normalize(meeting[Spot(corner.Position)]
                .Where(normal => Vector3.Dot(normal, face.Normal) >= limit)
                .DistinctBy(normal => Spot(normal / 64))
                .Aggregate(Vector3.Add)),
        })));
    }

    private Shape ByHeight(Func<Coat, float, Coat> recoat)
    {
        var bottom = Min.Y;
        var height = MathF.Max(Max.Y - bottom, 1e-6f);
        return Map(corner => corner with { Coat = recoat(corner.Coat, (corner.Position.Y - bottom) / height) });
    }
}
