/*
 * Models the octopus, joins the pieces into a figure and adds his motion to the attack clip. He
 * uses the same joint names as the other bosses, so the shared clips work on him: the spout is his
 * jaw, and each group of three tentacles counts as one leg. The tentacles all come from one
 * generator that chains tapering rods along a curl. In Attack he draws himself in until 0.32 and
 * bursts out at 0.42, around the shot at 0.4.
 */
using Zephrin.App.ModelKit;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using static Zephrin.App.Bosses.BossParts;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Bosses;

/// <summary>A rubber octopus in an admiral's hat and a swimming ring, who squirts ink.</summary>
internal static class Octopus
{
    /// <summary>
    /// More links make a smoother curl without changing a tentacle's length, since each covers
    /// length / Links.
    /// </summary>
    private const int Links = 9;

    /// <summary>
    /// The sine is positive over four sectors of 45 degrees, which gives the ring four red stripes
    /// and four white ones. The offset of a quarter pi turns the pattern by 11.25 degrees.
    /// </summary>
    private static readonly Model BodyModel = new(() => Group(
        Sphere(1, sides: 12).Scaled(1, 0.7f, 1),
        Torus(1.08f, 0.34f, sides: 16, tubeSides: 8).Painted(White with { Glow = 0.3f })
            .Painted(Livery, face => MathF.Sin(4 * MathF.Atan2(face.Center.X, face.Center.Z) + MathF.PI / 4) > 0)
            .At(y: 0.25f)));

    private static readonly Model HeadModel = new(() => Group(
        Sphere(1.28f, sides: 16, bands: 10).Graded(Side, Side.Towards(SidePale, 0.5f)).Scaled(1.05f, 1, 1).At(y: 1.05f),
        Frown(0.72f, apart: 0.52f, White).At(0, 1.6f, 1.2f),
        Rod(new(0.1f, 0.78f, 1.3f), new(0.6f, 0.62f, 1.25f), 0.12f, sides: 7, endRadius: 0.2f).With(
            Rod(new(0.55f, 0.6f, 1.25f), new(1.1f, 0.95f, 1.1f), 0.2f, sides: 7, endRadius: 0.02f)).Painted(White).Mirrored(),
        Hat().Turned(x: -10, z: -7).At(0.05f, 2.02f, -0.05f)));

    private static readonly Model EyesModel = new(() => Glare(0.38f, apart: 0.5f));

    /// <summary>
    /// The dark disc sits at 0.56, just beyond the rim at 0.55, so that it shows as the opening.
    /// </summary>
    private static readonly Model SpoutModel = new(() => Group(
        Lathe(10, (0.26f, 0), (0.22f, 0.35f), (0.34f, 0.55f)).Painted(SideDark).AlongZ(),
        Fittings.Spot(0.23f, Ink, sides: 10).At(z: 0.56f)));

    /// <summary>
    /// Three tentacles at -62, -10 and 42 degrees. The copy turned by 200 puts the others at 138,
    /// 190 and 242, so the six surround him at slightly uneven distances.
    /// </summary>
    private static readonly Model LegsModel = new(() =>
        Group(3, index => Tentacle(heading: -35, curl: 175, length: 2.1f).At(x: 0.6f).Turned(y: -62 + 52 * index)));

    /// <summary>
    /// Grows along +x, which suits the right arm; the left one is turned round in Assemble.
    /// </summary>
    private static readonly Model ArmModel = new(() => Tentacle(heading: 0, curl: 150, length: 2.2f));

    /// <summary>
    /// The plaque outlines half of the hooks, starting and ending at x 0, so that mirroring closes
    /// the shape.
    /// </summary>
    private static readonly Model AnchorModel = new(() => Group(
        Cylinder(0.09f, 1.3f, sides: 6),
        Box(0.7f, 0.14f, 0.14f).At(y: -0.4f),
        Plaque(0.18f, 0, (0, 0.85f), (0.45f, 0.68f), (0.68f, 0.18f), (0.3f, 0.36f), (0.36f, 0.48f), (0, 0.6f)).Mirrored())
        .Painted(Steel));

    public static SceneObject Assemble(Material skin)
    {
        var head = HeadModel.Part(Head, skin, new(0, 0.3f, 0)).Turned(pitch: -10).WithChildren(
            EyesModel.Part(Eyes, skin, new(0, 1.2f, 1.05f)),
            SpoutModel.Part(Jaw, skin, new(0, 0.48f, 1.05f)).WithChildren(Parts.Pivot(Muzzle, new(0, 0, 0.6f))));
        // The left arm is a pivot with the turned tentacle inside it. Turning the joint itself by
        // 180 degrees would reverse its z axis, and the shared clips would swing that arm the
        // wrong way. The anchor is a child of the right arm, so it follows each swing.
        var body = BodyModel.Part(Body, skin, new(0, 0.85f, 0)).WithChildren(
            head,
            Parts.Pivot(LeftArm, new(-1.1f, 0.55f, 0.1f)).Turned(roll: 14)
                .WithChildren(ArmModel.Part("Tentacle", skin).Turned(yaw: 180)),
            ArmModel.Part(RightArm, skin, new(1.1f, 0.55f, 0.1f)).Turned(roll: -14)
                .WithChildren(AnchorModel.Part("Anchor", skin, new(1.05f, 1.55f, 0.2f)).Turned(roll: -15)));
        // The left legs have a pivot for the same reason, here to keep their x axis.
        return Parts.Pivot(Figure).WithChildren(
            body,
            Parts.Pivot(LeftLeg, new(0, 0.6f, 0)).WithChildren(LegsModel.Part("Tentacles", skin).Turned(yaw: 200)),
            LegsModel.Part(RightLeg, skin, new(0, 0.6f, 0)));
    }

    /// <summary>He swells up and squirts, flailing.</summary>
    public static Clip Attack(Clip clip) => clip
        .Squash(Head, (0, 1), (0.32f, 0.72f), (0.42f, 1.25f), (0.55f, 0.92f), (0.7f, 1.04f), (0.85f, 1))
        .RotateX(Head, (0, 0), (0.32f, -14), (0.42f, 8), (0.8f, 0))
        .Scale(Jaw, (0.25f, 1), (0.35f, 0.7f), (0.42f, 1.7f), (0.65f, 1))
        .MoveY(Figure, (0.35f, 0), (0.48f, 0.45f), (0.62f, 0))
        .RotateZ(LeftArm, (0, 0), (0.32f, -25), (0.45f, 45), (0.7f, -12), (1, 0))
        .RotateZ(RightArm, (0, 0), (0.32f, 25), (0.45f, -45), (0.7f, 12), (1, 0));

    /// <summary>Sets out along +x at a slope in degrees, and curls upwards ever more tightly.</summary>
    private static Shape Tentacle(float heading, float curl, float length)
    {
        var (links, from) = (new List<Shape>(), Vector3.Zero);
        for (var link = 0; link < Links; link++)
        {
            // The power makes the bend start gently and tighten towards the tip. With a heading of
            // 0 and a curl of 150, link 1 slopes by about 7 degrees, link 4 by 53 and link 8 by
            // the full 150. The cast prevents an integer division, which would give 0 for all but
            // the last link.
            var slope = heading + curl * MathF.Pow((float)link / (Links - 1), 1.5f);
            var way = new Vector3(Scalar.Cos(slope), Scalar.Sin(slope), 0);
            var to = from + way * (length / Links);
            // Each rod reaches 0.05 past both ends to cover the gaps at the bends, and ends as
            // thick as the next one starts.
            links.Add(Rod(from - way * 0.05f, to + way * 0.05f, Girth(link), sides: 8, endRadius: Girth(link + 1)));
            // Links 2, 4, 6 and 8 carry a sucker. The way turned by a quarter points to the inside
            // of the curl, and the sucker's centre lies within the rod's girth, so that only part
            // of it sticks out.
            if (link % 2 == 0 && link > 0)
                links.Add(Sphere(Girth(link) * 0.5f, sides: 6, bands: 3).Painted(Cream)
                    .At(from + new Vector3(-way.Y, way.X, 0) * Girth(link) * 0.7f));

            from = to;
        }

        // By now the position is the end of the last link, where a slightly thicker sphere rounds
        // off the tip.
        return Group(links).With(Sphere(Girth(Links) * 1.2f, sides: 6, bands: 4).At(from));

        // Falls evenly from 0.38 at the root to 0.11 at Links, so it also accepts the index one
        // past the last link.
        static float Girth(int link) => Scalar.Lerp(0.38f, 0.11f, (float)link / Links);
    }

    private static Shape Hat()
    {
        (float, float)[] brim = [(-1.55f, -0.05f), (-0.85f, 0.45f), (-0.45f, 0.95f), (0, 1.08f), (0.45f, 0.95f), (0.85f, 0.45f),
            (1.55f, -0.05f)];
        // The gold copy is larger but less deep, so it shows only as a trim around the dark hat.
        // The red disc and the star lie at 0.44 and 0.46, each in front of the layer before it.
        return Group(
            Plaque(0.85f, 0.06f, brim).Painted(Coat.Hex(0x2E3870)),
            Plaque(0.6f, 0, brim).Scaled(1.09f, 1.1f, 1).Painted(Gold),
            Fittings.Spot(0.36f, Livery, sides: 12).At(0, 0.48f, 0.44f),
            Badge(0.27f, White).At(0, 0.48f, 0.46f));
    }
}
