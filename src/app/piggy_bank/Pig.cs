/*
 * Builds the scene object tree for the piggy bank. Each static model wraps a shape recipe, and
 * Build turns the models into named parts on one stand, with the intact pig and its wreckage both
 * present from the start. The animator plays the graph in PigClips, which addresses parts by the
 * names declared here and decides which of the two is visible. Clip events come back to
 * CrackSound, which plays the breaking sound.
 */
using Modules.Zephrin.Config;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Sound;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.PiggyBank;

/// <summary>The china pig in its little helmet, the mallet that breaks it, and the shards and coins that are left.</summary>
internal static class Pig
{
    /// <summary>
    /// Build names the parts with these constants and PigClips addresses its tracks by them, so a
    /// part keeps its motion only while both use the same name.
    /// </summary>
    public const string Whole = "Whole";
    public const string Eyes = "Eyes";
    public const string LeftEar = "Left Ear";
    public const string RightEar = "Right Ear";
    public const string Helmet = "Helmet";
    public const string Tail = "Tail";
    public const string Overflow = "Overflow";
    public const string Mallet = "Mallet";
    public const string Wreck = "Wreck";
    public const string Heap = "Heap";
    /// <summary>
    /// Build makes this many shards and the breaking clip moves as many, spread evenly round the
    /// circle: 10 shards are 36 degrees apart.
    /// </summary>
    public const int ShardCount = 10;

    /// <summary>The height of the body's middle.</summary>
    public const float Belly = 0.76f;

    private static readonly Coat China = Coat.Hex(0xFFA6C1, glow: 0.45f);
    private static readonly Coat Rosy = Coat.Hex(0xFF7BA3, glow: 0.45f);
    private static readonly Coat Berry = Coat.Hex(0xA8325E);
    private static readonly Coat Cream = Coat.Hex(0xFFF3D6, glow: 0.3f);
    private static readonly Coat DarkGold = Coat.Hex(0xF09A1A, glow: 0.5f);

    /// <summary>
    /// The feet end at height 0: a leg 0.36 high is centred at 0.18. Row sets two at z -0.35 and
    /// 0.35, and Mirrored adds the other side. The snout's front is at 0.76 + 0.11 = 0.87, where
    /// the nostrils sit.
    /// </summary>
    private static readonly Model BodyModel = new(() => Group(
        Shell().At(y: Belly),
        Cylinder(0.15f, 0.36f, sides: 14, bevel: 0.05f).Painted(China)
            .With(Cylinder(0.16f, 0.1f, 14, 0.03f).Painted(Rosy).At(y: -0.13f))
            .At(0.32f, 0.18f).Row(2, z: 0.7f).Mirrored(),
        Cylinder(0.2f, 0.22f, sides: 18, bevel: 0.06f).Painted(Rosy).AlongZ().Scaled(1.25f, 0.92f, 1).At(0, 0.72f, 0.76f),
        Bead(0.045f, Berry).Scaled(0.9f, 1.4f, 0.5f).At(0.09f, 0.72f, 0.87f).Mirrored(),
        Box(0.12f, 0.08f, 0.44f, bevel: 0.03f).Painted(Berry).At(0, 1.335f, -0.2f).With(
            Box(0.22f, 0.08f, 0.54f, bevel: 0.03f).Painted(Gold).At(0, 1.315f, -0.2f))));

    // Painted on, and so without an outline.
    private static readonly Model GlazeModel = new(() => Group(
        OnFace(Bead(0.1f, Rosy.Towards(Berry, 0.15f)).Scaled(1.15f, 0.8f, 0.3f), right: 43, up: -2).Mirrored(),
        Group(8, step => Rod(Smile(step), Smile(step + 1), 0.02f).Painted(Berry)),
        OnFace(Plaque(0.06f, 0.015f, Outline.Star(0.18f)).Painted(Gold), right: 85, up: 10).Mirrored()));

    // About their own height, so that they can blink.
    private static readonly Model EyesModel = new(() => OnFace(
            Group(
                Bead(0.085f, Ink).Scaled(0.9f, 1.25f, 0.45f),
                Bead(0.03f, White with { Glow = 1 }).At(0.012f, 0.045f, 0.03f)),
            right: 24,
            up: 21)
        .Mirrored().At(y: -0.98f));

    /// <summary>
    /// Tapered leaves facets, so Smooth has to follow it. The final lift of 0.12 puts the origin,
    /// about which the ear turns, near its lower end.
    /// </summary>
    private static readonly Model EarModel = new(() => Group(
        Bead(0.2f, China).Scaled(1, 1.3f, 0.45f).Tapered(0.45f, 0.7f, slide: 0.08f).Smooth(),
        Bead(0.13f, Rosy).Scaled(1, 1.3f, 0.4f).Tapered(0.45f, 0.7f, slide: 0.06f).Smooth().At(z: 0.05f)).At(y: 0.12f));

    /// <summary>
    /// The star is tipped back before it is placed, because turning is about the origin. Its place
    /// is about 0.25 from there, the dome's radius, so it lies on the surface.
    /// </summary>
    private static readonly Model HelmetModel = new(() => Group(
        Dome(0.25f, sides: 16, bands: 5).Painted(Palette.Ally),
        Cylinder(0.29f, 0.05f, sides: 16, bevel: 0.02f).Painted(Palette.Ally),
        Plaque(0.04f, 0, Outline.Star(0.085f)).Painted(Gold).Turned(x: -28).At(0, 0.125f, 0.215f)));

    /// <summary>
    /// Each rod starts where the one before it ended. At 40 degrees a step, 14 rods wind 560
    /// degrees, about one and a half turns.
    /// </summary>
    private static readonly Model TailModel =
        new(() => Group(14, step => Rod(Curl(step), Curl(step + 1), 0.04f, sides: 8).Painted(Rosy)));

    /// <summary>
    /// Coins on edge, in line with the slot. The first is centred 0.1 above the part's origin with
    /// a radius of 0.19, so its lower edge stays sunk in the pig.
    /// </summary>
    private static readonly Model OverflowModel = new(() => Group(
        Coin().Turned(z: 90).At(0, 0.1f, 0.08f), Coin().Turned(y: 12, z: 78).At(0.03f, 0.16f, -0.14f)));

    /// <summary>
    /// The top is at height 0, where the feet stand. The disc lies 0.004 higher so that the two
    /// surfaces do not share a plane and flicker.
    /// </summary>
    private static readonly Model StandModel = new(() => Group(
        Cylinder(1.02f, 0.14f, sides: 32, bevel: 0.04f).Painted(Cream).At(y: -0.07f),
        Cylinder(1.1f, 0.12f, sides: 32, bevel: 0.04f).Painted(DarkGold).At(y: -0.17f),
        Disc(0.7f, sides: 24).Painted(Cream.Shaded(0.85f)).At(y: 0.004f)));

    private static readonly Model HeapModel = new(() => Group(
        CoinStack(11).At(0, 0, 0.15f),
        CoinStack(8).At(-0.37f, 0, 0.1f),
        CoinStack(7).At(0.38f, 0, 0.12f),
        CoinStack(5).At(-0.2f, 0, -0.24f),
        CoinStack(3).At(0.5f, 0, -0.24f),
        Coin().Turned(x: -72, y: 8).At(0.17f, 0.19f, -0.42f),
        Coin().Turned(x: -55, y: 35).At(-0.52f, 0.16f, -0.32f)));

    // About the end of its handle.
    private static readonly Model MalletModel = new(() => Group(
        Cylinder(0.055f, 1, bevel: 0.02f).Painted(Wood).At(y: 0.5f),
        Cylinder(0.2f, 0.56f, sides: 14, bevel: 0.05f).Painted(Palette.Enemy)
            .With(Cylinder(0.22f, 0.1f, sides: 14, bevel: 0.03f).Painted(Steel).Row(2, y: 0.5f)).AlongX().At(y: 1)));

    /// <summary>
    /// Adding x squared to z curves the flat plaque like a piece of shell: a point at x = 0.2 moves
    /// by 0.04.
    /// </summary>
    private static readonly ModelSet<int> ShardModels = new(index =>
        Plaque(0.07f, 0.02f, Outline.Blob(0.21f, sides: 4 + index % 2, seed: index, unevenness: 0.4f))
            .Painted(index % 3 == 0 ? Rosy : China)
            .Warped(point => point with { Z = point.Z + point.X * point.X }));

    public static string Shard(int index) => Invariant($"Shard {index}");

    /// <summary>
    /// Whole sits inside a pivot that holds the yaw, which leaves its own rotation free for the
    /// clips. The wreck and the mallet are outside that pivot and keep the stand's directions.
    /// </summary>
    public static SceneObject Build()
    {
        var toy = Materials.Toy;
        // The 0.98 given to the eyes cancels the -0.98 inside their model and puts them back on
        // the face; change both together.
        var whole = BodyModel.Part(Whole, toy).WithChildren(
            GlazeModel.Part("Glaze", Materials.Prop),
            EyesModel.Part(Eyes, Materials.Prop, new(0, 0.98f, 0)),
            EarModel.Part(LeftEar, toy, new(-0.38f, 1.17f, 0.3f)).Turned(pitch: 14, roll: 36),
            EarModel.Part(RightEar, toy, new(0.38f, 1.17f, 0.3f)).Turned(pitch: 14, roll: -36),
            HelmetModel.Part(Helmet, toy, new(0, 1.3f, 0.3f)).Turned(pitch: 17),
            TailModel.Part(Tail, toy, new(0, 0.95f, -0.68f)),
            OverflowModel.Part(Overflow, Materials.Prop, new(0, 1.34f, -0.2f)));
        var shards = Enumerable.Range(0, ShardCount)
            .Select(index => ShardModels[index].Part(Shard(index), toy, new(0, Belly, 0)));

        // The model faces +z and the camera looks that way, so it is turned to show its face and a flank.
        return StandModel.Part("Pig", toy)
            .WithChildren(
                Parts.Pivot("Turntable").Turned(yaw: 212).WithChildren(whole),
                Parts.Pivot(Wreck).WithChildren([HeapModel.Part(Heap, Materials.Prop), .. shards]),
                MalletModel.Part(Mallet, toy, new(0.9f, 1.15f, -0.5f)))
            .With(new Animator(PigClips.Graph), new CrackSound());
    }

    /// <summary>
    /// This stretch has to match the one in OnFace, or details would float off the shell or sink
    /// into it.
    /// </summary>
    private static Shape Shell() => Sphere(0.6f, sides: 24, bands: 16).Scaled(1.08f, 1, 1.22f).Graded(Rosy, China.Shaded(1.1f));

    private static Shape Bead(float radius, Coat coat) => Sphere(radius, sides: 14, bands: 8).Painted(coat);

    /// <summary>
    /// The rim is wider but thinner than the gold disc, and the star is 0.08 thick against 0.07, so
    /// it stands out by 0.005 on either face.
    /// </summary>
    private static Shape Coin() => Group(
        Cylinder(0.17f, 0.07f, sides: 16).Painted(Gold with { Glow = 0.7f }),
        Cylinder(0.19f, 0.035f, sides: 16).Painted(Coat.Hex(0xD9800F)),
        Extrude(0.08f, 0, Outline.Star(0.12f)).Painted(DarkGold));

    /// <summary>
    /// Each coin is shifted off the axis before it is turned, so that it sticks out in a different
    /// direction from the one below.
    /// </summary>
    private static Shape CoinStack(int coins) =>
        Group(coins, index => Coin().At(0.025f, 0.04f + 0.07f * index).Turned(y: 137 * index));

    /// <summary>Lays a detail on the shell, so many degrees round from the snout.</summary>
    private static Shape OnFace(Shape detail, float right, float up) =>
        detail.At(z: 0.595f).Turned(x: -up, y: right).Scaled(1.08f, 1, 1.22f).At(y: Belly);

    /// <summary>
    /// Finds a point of the mouth by laying a tiny bead on the shell and reading its position, so
    /// the line follows the same curve as the other details.
    /// </summary>
    private static Vector3 Smile(int step)
    {
        // Steps 0 to 8 run from -1 to 1. Step 0 gives 27 degrees left and 16 down, step 4 the
        // middle and 29 down, so the corners turn up.
        var across = step / 4f - 1;
        return OnFace(Bead(0.001f, Berry), right: 27 * across, up: 13 * across * across - 29).Min;
    }

    private static Vector3 Curl(int step) =>
        new(0.1f * Scalar.Sin(40 * step), 0.1f * (1 - Scalar.Cos(40 * step)), -0.022f * step);

    private sealed class CrackSound : Script, IClipListener
    {
        /// <summary>
        /// The name is not looked at, so an event added to another clip would play this sound too.
        /// </summary>
        public void OnClipEvent(string name) => SoundManager.Play(Sounds.MoneySaverBreak);
    }
}
