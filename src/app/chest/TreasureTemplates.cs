/*
 * Builds the coin and the chest as views, from static models and one looping clip. The chest is a
 * trunk with the lid as a child part, and the clip finds that child by the name in Lid, so both
 * must use the same constant.
 */
using Modules.Zephrin.Chest;
using Modules.Zephrin.Config;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Treasure;

/// <summary>A coin and the chest, as they stand in the world.</summary>
internal static class TreasureTemplates
{
    private const string Lid = "Lid";

    /// <summary>
    /// The disc is stood on edge, and raised so that its rim hangs 0.15 above the origin: 0.45 less
    /// the radius of 0.3.
    /// </summary>
    private static readonly Model CoinModel = new(() => Group(
        Cylinder(0.3f, 0.1f, sides: 10).Painted(Gold with { Glow = 0.6f }).AlongZ(),
        Plaque(0.13f, 0, Outline.Star(0.19f)).Painted(Coat.Hex(0xF09A1A, glow: 0.6f))).At(y: 0.45f));

    /// <summary>
    /// The gold bands are the tallest piece at 0.88. Standing puts their foot at 0, so their top is
    /// the height at which Chest places the lid.
    /// </summary>
    private static readonly Model TrunkModel = new(() => Group(
        Box(1.7f, 0.85f, 1.1f, bevel: 0.06f).Painted(Wood),
        Box(0.2f, 0.88f, 1.16f).Painted(Gold).At(x: 0.58f).Mirrored(),
        Box(0.3f, 0.36f, 0.1f, bevel: 0.04f).Painted(Gold).At(0, 0.24f, -0.57f),
        Box(1.5f, 0.1f, 0.9f).Painted(Flame).At(y: 0.42f)).Standing());

    // About its hinge at the back.
    private static readonly Model LidModel =
        new(() => Group(Vault(1.7f, 0.55f, Wood), Vault(0.2f, 0.59f, Gold).At(x: 0.58f).Mirrored())
        .At(z: -0.55f));

    /// <summary>
    /// Two knocks, the second weaker, end at 0.5; the lid then rests until the loop starts again at
    /// 1.2.
    /// </summary>
    private static readonly Clip Rattle = Clip.Loop(1.2f).RotateX(Lid, (0, 0), (0.15f, 16), (0.3f, 0), (0.4f, 9), (0.5f, 0));

    public static ViewElement Coin() => CoinModel.Part("Coin", Materials.Toy).With(new CoinViewComponent()).AsView();

    public static ViewElement Chest()
    {
        var chest = TrunkModel.Part("Chest", Materials.Toy).OnLayer(GameLayers.Enemy)
            .WithChildren(LidModel.Part(Lid, Materials.Toy, new(0, 0.88f, 0.55f)));
        return chest.With(
            new BoxCollider { Center = new(0, 0.7f, 0), Size = new(1.7f, 1.4f, 1.1f), StopsBodies = false },
            new BlobShadow(1.2f),
            new ChestViewComponent(chest.Add(new Animator(Rattle)))).AsView();
    }

    /// <summary>
    /// Seven points, 30 degrees apart, trace a half circle: step 0 gives (radius, 0), step 3 the
    /// top at (0, radius) and step 6 (-radius, 0).
    /// </summary>
    private static Shape Vault(float width, float radius, Coat coat) => Profile(
        width, 0, Enumerable.Range(0, 7).Select(step => (radius * Scalar.Cos(30 * step), radius * Scalar.Sin(30 * step))))
            .Painted(coat);
}
