/*
 * Models the chest from simple solids, in the paints of a ChestStyle. Trunk, Lid, Treasure and
 * Pedestal each return one piece, which ChestRoom turns into models and joins; the private methods
 * make details that those pieces share or contain. Trunk and lid are separate so that the lid can
 * swing: it is modelled with the hinge at its origin, and Hinge says where that point lies on the
 * trunk. IsRoyal adds the crown, the jewels, a third band and a gem in place of the keyhole.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Lootboxes;

/// <summary>The paints of one chest, and whether it wears jewels.</summary>
internal sealed record ChestStyle(Coat Planks, Coat Bands, Coat Studs, Coat Cloth, bool IsRoyal)
{
    public static readonly ChestStyle Free = new(Coat.Hex(0xC97F3E), Steel, Iron, Coat.Hex(0x3F9BFF), IsRoyal: false);
    public static readonly ChestStyle Paid = new(Coat.Hex(0xA458F5, glow: 0.2f), Gold, Lamp, Coat.Hex(0xF04A62), IsRoyal: true);
}

/// <summary>The pieces of a chest, whose lock faces −z.</summary>
internal static class ChestShapes
{
    private const float Width = 2.2f;
    private const float Depth = 1.44f;
    /// <summary>
    /// The trunk's planks have heights of their own: their centres are at 0.26, 0.57 and 0.88, so
    /// the top one ends at 1.04, hidden behind the rim. A new Height moves the rim, posts, lock and
    /// hinge but leaves the planks behind.
    /// </summary>
    private const float Height = 1.1f;
    /// <summary>
    /// A float, so that 180 * edge / Staves in Vault keeps its fraction: eight staves would need
    /// edges 22.5 degrees apart. Where a count is wanted it is cast back.
    /// </summary>
    private const float Staves = 6;

    /// <summary>
    /// At the back, since the lock faces −z. Lid shifts its shape by −Depth / 2, so placing it here
    /// brings the closed lid back over the middle of the trunk.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Height, Depth / 2);

    private static readonly Coat Ruby = Coat.Hex(0xFF4066, glow: 0.5f);
    private static readonly Coat Sapphire = Coat.Hex(0x4FE0FF, glow: 0.5f);

    /// <summary>
    /// Posts and studs share x = 1.01, and the studs' z of −0.78 is the front face of the posts, so
    /// half of each stud stands out. The lock's plaque ends at 0.8 + 0.28 = 1.08, just where the
    /// lid's gold clasp begins when closed.
    /// </summary>
    public static Shape Trunk(ChestStyle style) => Group(
        Group(3, plank => Box(Width, 0.32f, Depth, bevel: 0.04f).Painted(style.Planks.Shaded(0.8f + 0.09f * plank))
            .At(y: 0.26f + 0.31f * plank)),
        Box(Width + 0.14f, 0.18f, Depth + 0.14f, bevel: 0.04f).Painted(style.Bands).At(y: 0.17f),
        Rim(style).At(y: Height - 0.08f),
        Group(
                Box(0.3f, Height - 0.1f, 0.3f, bevel: 0.05f).Painted(style.Bands).At(y: Height / 2),
                Box(0.42f, 0.3f, 0.42f, bevel: 0.08f).Painted(style.Bands.Shaded(0.9f)).At(y: 0.15f))
            .At(x: Width / 2 - 0.09f).Row(2, z: Depth - 0.18f).Mirrored(),
        Stud(style).At(Width / 2 - 0.09f, 0.62f, -Depth / 2 - 0.06f).Row(2, y: 0.32f).Mirrored(),
        Torus(0.19f, 0.05f).AlongX().Painted(style.Bands).At(Width / 2 + 0.07f, 0.58f).Mirrored(),
        Lock(style).At(0, Height - 0.3f, -Depth / 2 - 0.1f));

    /// <summary>About its hinge.</summary>
    public static Shape Lid(ChestStyle style) => Group(
            Group((int)Staves, stave => Vault(Width - 0.04f, Depth / 2 - 0.015f * (stave % 2), stave, 1)
                .Painted(style.Planks.Shaded(stave % 2 == 0 ? 1.08f : 0.94f))).At(y: 0.14f),
            Band(style).At(x: Width / 2 - 0.09f).Mirrored(),
            Band(style).If(style.IsRoyal),
            Rim(style).At(y: 0.09f),
            Box(Width - 0.2f, 0.04f, Depth - 0.2f).Painted(style.Cloth with { Glow = 0.7f }).At(y: 0.1f),
            Extrude(0.06f, 0, Outline.Star(0.42f)).Turned(y: 180).Painted(Flame).At(y: 0.04f),
            Box(0.34f, 0.36f, 0.12f, bevel: 0.04f).Painted(Gold).At(0, 0.16f, -Depth / 2 - 0.1f),
            Crown().At(y: Depth / 2 + 0.17f).If(style.IsRoyal),
            Gem(0.15f).Painted(Sapphire).At(0.54f, 0.52f, -0.6f).Mirrored().If(style.IsRoyal))
        .At(z: -Depth / 2);

    /// <summary>The heap of coins and jewels that lies in the trunk's mouth.</summary>
    public static Shape Treasure()
    {
        // The fixed seed gives the same heap on each run. Coins and jewels draw from this one
        // source, so a change to one piece's draws moves those that come after it.
        var scatter = new RandomSource(7);
        return Group(
            Dome(1).Scaled(1, 0.3f, 0.62f).Painted(Coat.Hex(0xFFB020, glow: 1)),
            Group(22, _ => OnHeap(Cylinder(0.15f, 0.05f).Painted(Flame).Topped(Coat.Hex(0xFFE970, glow: 1)))),
            Group(4, i => OnHeap(Gem(0.15f).Painted(i % 2 == 0 ? Ruby : Sapphire))));

        Shape OnHeap(Shape piece)
        {
            // Height falls with the square of the distance from the middle, to follow the dome:
            // 0.34 at the centre, 0.285 halfway out, 0.12 at distance 1.
            var place = scatter.InDisc();
            // Turned before it is moved, so the piece tilts in its place instead of swinging
            // around the heap.
            return piece.Turned(x: scatter.Range(-50f, 5), z: scatter.Range(-30f, 30))
                .At(place.X * 0.85f, 0.34f - 0.22f * place.LengthSquared(), place.Y * 0.46f);
        }
    }

    /// <summary>Its top is at height 0.</summary>
    public static Shape Pedestal(ChestStyle style) => Group(
        Cylinder(1.95f, 0.24f, sides: 32, bevel: 0.06f).Painted(Coat.Hex(0x5566B8)).At(y: -0.4f),
        Cylinder(1.72f, 0.3f, sides: 32, bevel: 0.05f).Painted(style.Cloth).At(y: -0.15f),
        Torus(1.72f, 0.07f, sides: 32).Painted(style.Bands).At(y: -0.03f),
        Sphere(0.07f).Painted(Lamp).At(0, -0.26f, 1.84f).Ring(20));

    /// <summary>
    /// The bars meet flush at the corners: the long ones reach z = 0.7 + 0.1 = 0.8, which is half
    /// the length of the short ones. The middle stays open for the treasure.
    /// </summary>
    private static Shape Rim(ChestStyle style) => Group(
        Box(Width + 0.16f, 0.16f, 0.2f, bevel: 0.04f).Row(2, z: Depth - 0.04f),
        Box(0.2f, 0.16f, Depth + 0.16f, bevel: 0.04f).Row(2, x: Width - 0.04f)).Painted(style.Bands);

    /// <summary>
    /// One Vault covers the whole half circle, 0.06 outside the staves. Each stud is moved out
    /// first and turned afterwards, which swings it around the barrel's axis to 15, 45 or 75
    /// degrees, the middle of one of the three front staves.
    /// </summary>
    private static Shape Band(ChestStyle style) => Group(
        Vault(0.3f, Depth / 2 + 0.06f, 0, (int)Staves).Painted(style.Bands),
        Group(3, stud => Stud(style).At(z: -Depth / 2 - 0.04f).Turned(x: 15 + 30 * stud))).At(y: 0.14f);

    private static Shape Stud(ChestStyle style) => Sphere(0.06f, sides: 8, bands: 4).Painted(style.Studs);

    private static Shape Lock(ChestStyle style) => Group(
        Plaque(0.16f, 0.04f, (-0.33f, 0.28f), (0.33f, 0.28f), (0.33f, -0.14f), (0, -0.42f), (-0.33f, -0.14f)).Painted(Gold),
        style.IsRoyal
            ? Gem(0.21f).Painted(Ruby).At(0, -0.02f, -0.06f)
            : Group(Cylinder(0.09f, 0.2f).AlongZ().At(y: 0.04f), Box(0.08f, 0.2f, 0.2f).At(y: -0.09f)).Painted(Ink));

    /// <summary>
    /// A point and its ruby are grouped before Ring, so the five copies, 72 degrees apart, keep
    /// them together.
    /// </summary>
    private static Shape Crown() => Group(
        Cone(0.24f, 0.2f, top: 0.3f).Painted(Gold).At(y: 0.08f),
        Group(Cone(0.11f, 0.24f, sides: 4).Painted(Gold), Sphere(0.06f).Painted(Ruby).At(y: 0.13f)).At(0, 0.29f, -0.22f).Ring(5));

    /// <summary>So many staves of a half barrel that lies along x.</summary>
    private static Shape Vault(float width, float radius, int first, int count) => Profile(
        width,
        0,
        Enumerable.Range(first, count + 1)
            .Select(edge => (radius * Scalar.Cos(180 * edge / Staves), radius * Scalar.Sin(180 * edge / Staves)))
            .Append((0, -0.01f)));
}
