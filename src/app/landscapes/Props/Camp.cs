/*
 * Models the camp as a single prop, Trappings, and gives the ground that it takes up as Yard and
 * Grounds. Places along the road are worked out from the board's ends through Rear and Gate, so
 * they move with the board. The methods describe single pieces about their own origins, and
 * Trappings sets these out, some of them mirrored across the road.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>The army's camp: tents, stores and flags around the bare ground that holds the board.</summary>
internal static class Camp
{
    private const float Rim = Battlefield.CampHalfWidth + 0.35f;
    private const float Rear = Battlefield.BoardBack - 1.7f;
    private const float Gate = Battlefield.BoardFront + 3;

    private static readonly Vector3 Hearth = new(0, 0, Rear - 3.4f);
    private static readonly Coat Canvas = Coat.Hex(0xF3E8C8);

    /// <summary>The bare ground of the board, the barracks and the sell pit.</summary>
    public static readonly Rect Yard = Rect.Between(new Vector2(-Rim, Rear), new Vector2(Rim, Battlefield.BoardFront + 1));

    /// <summary>The circles that its trappings stand in.</summary>
    public static readonly (Vector2 Center, float Radius)[] Grounds =
    [
        (Hearth.XZ(), 1.6f),
        .. new[] { -1, 1 }.SelectMany(side => new (Vector2, float)[]
        {
            (new(side * 6.6f, Gate + 1.5f), 1.4f), (new(side * 6.2f, Gate - 0.6f), 1.2f), (new(side * 3.9f, Rear - 2.4f), 2),
            (new(side * 6.4f, Rear - 1), 1.2f),
        }),
    ];

    /// <summary>
    /// The radius is -Rear, so Rear has to be negative; Diorama's view test grows with this radius.
    /// The tents and the fire stand in circles listed in Grounds, so move both together. The 24
    /// stakes span 23 * 0.6 = 13.8 however long the board is. Chimney makes Diorama draw smoke
    /// above the fire.
    /// </summary>
    public static readonly Prop Trappings = new(-Rear, () => Group(
        Group(
            Tent().Turned(y: 28).At(6.6f, 0, Gate + 1.5f),
            Tent().Turned(y: -20).At(3.9f, 0, Rear - 2.6f),
            Sandbags(5).At(3.4f, 0, Rear),
            Sandbags(3).Turned(y: 50).At(6.3f, 0, Gate - 1.4f),
            Stake().Row(24, z: 0.6f).At(Rim, 0, (Rear + Gate - 2) / 2)).Mirrored(),
        Flag().At(5.3f, 0, Gate),
        Flag().Flipped().At(-5.3f, 0, Gate),
        Stores().At(6.3f, 0, Rear - 1),
        Stores().Turned(y: 100).At(-6.3f, 0, Rear - 1),
        Stores().Scaled(0.8f).At(-7.7f, 0, Gate - 0.7f),
        Campfire().At(Hearth)))
    { Chimney = Hearth + Axis.Up * 0.5f };

    public static Shape Campfire() => Group(
        Rock(0.17f).Painted(Palette.Slate).At(0, 0.06f, 0.48f).Ring(7),
        Stones.Log(0.08f, 0.7f).At(y: 0.1f).Ring(3),
        Cone(0.26f, 0.65f, 5).Graded(Palette.Ember, Palette.Flame).At(y: 0.45f));

    /// <summary>
    /// The lower crate's bands reach up to 0.33 + 0.335 = 0.665, so a second crate placed at 0.66
    /// rests on them.
    /// </summary>
    public static Shape Stores() => Group(
        Crate().Turned(y: 12),
        Crate().Stamped(new Vector3(0.05f, 0.66f, 0), yaw: 40, scale: 0.7f),
        Lathe(7, (0.25f, 0), (0.31f, 0.22f), (0.31f, 0.44f), (0.25f, 0.66f)).Painted(Palette.Olive)
            .Grounded().At(0.2f, 0, -0.78f));

    /// <summary>
    /// The bands measure 0.67 against the box's 0.62, so they stand 0.025 proud and share no plane
    /// with its sides.
    /// </summary>
    private static Shape Crate() => Group(
        Box(0.62f, 0.62f, 0.62f).Painted(Coat.Hex(0xDDAA66)),
        Box(0.1f, 0.67f, 0.67f).Painted(Palette.Wood.Shaded(0.85f)).Row(2, x: 0.56f)).At(y: 0.33f);

    /// <summary>
    /// The dark inner roof is 0.04 longer than the canvas, so it shows at both ends as an opening.
    /// </summary>
    private static Shape Tent() => Group(
        Roof(2, 1.35f, 2).Painted(Canvas).Grounded(0.85f).At(y: 0.67f),
        Roof(2.06f, 1.39f, 0.26f).Painted(Palette.Olive).Row(2, z: 1.2f).At(y: 0.69f),
        Roof(0.85f, 0.95f, 2.04f).Painted(Coat.Hex(0x5E5142)).At(y: 0.47f),
        Box(0.07f, 1.65f, 0.07f).Painted(Palette.Bark).Row(2, z: 2.1f).At(y: 0.8f));

    private static Shape Sandbags(int count)
    {
        var bag = Lathe(6, (0.1f, -0.34f), (0.2f, -0.22f), (0.2f, 0.22f), (0.1f, 0.34f)).AlongX().Scaled(1, 0.72f, 1.1f)
            .Painted(Coat.Hex(0xD6C394)).Grounded(0.7f);
        // Bags are 0.68 long but 0.62 apart, so they overlap. The upper row has one fewer and lies
        // over the joints: above 3 bags at -0.62, 0 and 0.62 come 2 at -0.31 and 0.31.
        return Group(bag.Row(count, x: 0.62f).At(y: 0.12f), bag.Row(count - 1, x: 0.62f).At(y: 0.35f));
    }

    private static Shape Stake() =>
        Lathe(4, (0.16f, 0), (0.16f, 0.55f), (0, 0.8f)).Flat().Graded(Palette.Bark, Coat.Hex(0xE0B27A));

    private static Shape Flag() => Group(
        Cone(0.26f, 0.4f, 6, top: 0.16f).Painted(Palette.Stone).At(y: 0.2f),
        Cylinder(0.05f, 2.7f, 5).Painted(Palette.Bark).At(y: 1.35f),
        Gem(0.11f).Painted(Palette.Gold).At(y: 2.75f),
        Plaque(0.04f, 0, (0, 0), (1.15f, 0), (0.88f, 0.36f), (1.15f, 0.72f), (0, 0.72f)).Painted(Palette.Ally).At(y: 1.88f),
        Box(0.26f, 0.26f, 0.07f).Turned(z: 45).Painted(Palette.White).At(0.42f, 2.24f));
}
