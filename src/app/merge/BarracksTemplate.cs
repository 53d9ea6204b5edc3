/*
 * Builds the barracks as a scene object from one cached tent model plus a count badge and a
 * caption. Build wires the view component and pointer listener to the root, while the mesh, shadow
 * and collider sit on a child. The private methods only return shapes, which Tent groups, so they
 * add nothing to the scene themselves. Front is negative: the door, flag and badges face towards
 * lower z.
 */
using Modules.MergeMechanic.Barracks;
using Modules.UserInput;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Merge;

/// <summary>The tent in which units are stored. It stands askew, since from straight ahead it is only a roof.</summary>
internal static class BarracksTemplate
{
    private const float Width = 1.75f;
    private const float Length = 1.5f;
    private const float Wall = 0.6f;
    private const float Ridge = 1.3f;
    private const float Side = Width / 2;
    private const float Front = -Length / 2;

    /// <summary>
    /// The turn and scale are stamped into the shape rather than set on the object, so the collider
    /// and badges in Build keep straight, unscaled axes.
    /// </summary>
    private static readonly Model Tent = new(() => Group(
        Box(Width + 0.25f, 0.12f, Length + 0.5f, bevel: 0.04f).At(0, 0.06f, -0.1f).Painted(Palette.Wood),
        Plaque(Length, 0.03f, (-Side, 0), (-Side + 0.08f, Wall), (0, Ridge - 0.05f), (Side - 0.08f, Wall), (Side, 0))
            .Painted(Coat.Hex(0xFFF3D6, glow: 0.3f)),
        Group(5, stripe => Canvas(stripe).Mirrored()),
        Rod(new(0, Ridge + 0.04f, Front - 0.2f), new(0, Ridge + 0.04f, -Front + 0.15f), 0.06f).Painted(Palette.Bark),
        Door().Scaled(0.9f, 0.85f, 1),
        Flag().Scaled(0.75f).At(0, Ridge, Front + 0.15f))
        .Stamped(default, yaw: -22, scale: 0.86f));

    public static SceneObject Build() => new SceneObject("Barracks Tent")
        .With(new BarraksViewComponent(new BarraksPit()), new UPointerListener())
        .WithChildren(
            Tent.Part("Tent", Materials.Ally).With(
                new BlobShadow(1.5f) { Stretch = 1.2f },
                new BoxCollider { Center = new(0, Ridge / 2, 0), Size = new(Width + 0.2f, Ridge, Length + 0.6f) }),
            Badges.StoredCount().At(0.7f, Ridge, Front - 0.3f),
            Badges.Caption("Barracks").At(0, 0.1f, -1.4f));

    /// <summary>
    /// Draws one slope, from the ridge at x 0 out to the eave; Mirrored in the caller supplies the
    /// other.
    /// </summary>
    private static Shape Canvas(int stripe)
    {
        // Five strips share 1.7 units, so each is 0.34 deep and their middles run from z -0.68 to
        // 0.68.
        const float depth = (Length + 0.2f) / 5;
        return Plaque(depth, 0, (0, Ridge - 0.08f), (0, Ridge + 0.04f), (Side + 0.1f, Wall - 0.04f), (Side + 0.04f, Wall - 0.12f))
            .At(z: (stripe - 2) * depth)
            .Painted(stripe % 2 == 0 ? Palette.Side : Palette.White);
    }

    private static Shape Door() => Group(
        Plaque(0.04f, 0, (-0.45f, 0.1f), (0, 1.15f), (0.45f, 0.1f)).Painted(Palette.Ink),
        Plaque(0.1f, 0, (0, 1.18f), (0.62f, 0.5f), (0.56f, 0.1f), (0.4f, 0.1f), (0.38f, 0.5f)).Painted(Palette.Side).Mirrored())
        .At(z: Front - 0.02f);

    private static Shape Flag() => Group(
        Rod(Vector3.Zero, Axis.Up * 0.95f, 0.035f).Painted(Palette.Bark),
        Sphere(0.07f, sides: 6, bands: 4).At(y: 0.98f).Painted(Palette.Gold),
        Plaque(0.04f, 0, (0, 0.45f), (0, 0.9f), (0.75f, 0.68f)).Painted(Palette.Gold));
}
