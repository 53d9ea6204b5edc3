/*
 * Assembles the sell pit: a fixed frame, two animated leaves, a hidden hover glow and two trigger
 * boxes. The smaller trigger carries the DumpViewComponent, which receives the door's animator and
 * the glow; the larger carries PitMaw, which pulls sold units down. The door graph switches on the
 * DumpViewComponent.Open flag and finds the leaves by name, so the part names and the clip targets
 * must stay the same.
 */
using Modules.MergeMechanic;
using Zephrin.App.Effects;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Physics;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Merge;

/// <summary>The sell pit: a trapdoor with a coin on it, in a striped kerb.</summary>
internal static class SellPitTemplate
{
    private const float Width = 1.6f;
    private const float Length = 1.7f;
    private const float Kerb = 0.22f;
    private const string LeftLeaf = "LeftLeaf";
    private const string RightLeaf = "RightLeaf";

    /// <summary>
    /// The three steps lie just above the dark floor, at z 0.74, 0.52 and 0.3, with shades of 0.85,
    /// 0.6 and 0.35, so they seem to sink into the dark.
    /// </summary>
    private static readonly Model Frame = new(() => Group(
        Sheet(Width, Length).At(y: 0.03f).Painted(Coat.Hex(0x0B0E22, glow: 1)),
        Group(3, step => Sheet(Width, 0.22f).At(0, 0.035f, Length / 2 - 0.11f - step * 0.22f)
            .Painted(Palette.Gunmetal.Shaded(0.85f - 0.25f * step))),
        Stripes(7, Length).At(x: (Width + Kerb) / 2).Mirrored(),
        Stripes(7, Width + 2 * Kerb).Turned(y: 90).Row(2, z: Length + Kerb)));

    /// <summary>
    /// The shift puts the hinge edge at x 0 and the free edge at -0.8. Scaling in x therefore draws
    /// a leaf back to its hinge instead of shrinking it about its middle.
    /// </summary>
    private static readonly Model Leaf = new(() => Group(
        Box(Width / 2, 0.08f, Length, bevel: 0.02f).Painted(Palette.Iron),
        Box(Width / 2 - 0.1f, 0.04f, 0.14f).At(y: 0.05f).Row(2, z: Length - 0.45f).Painted(Palette.Gunmetal),
        HalfCoin(0.62f, 0.1f).Painted(Palette.Brass),
        HalfCoin(0.5f, 0.13f).Painted(Palette.Gold))
        .At(x: -Width / 4));

    /// <summary>
    /// It lies below the frame's floor and is wider than the kerb, 2.4 against 2.04, so only a
    /// border shows.
    /// </summary>
    private static readonly Model Glow = new(() =>
        Patch(Outline.RoundedRectangle(Width + 0.8f, Length + 0.9f, 0.3f)).At(y: 0.02f).Painted(Color.Hex(0xFFDD4A)));

    private static readonly AnimationGraph Door = new AnimationGraph()
        .State("Shut", Leaves(1))
        .State("Open", Leaves(0.08f))
        .Transition("Shut", "Open", 0.15f, When.True(DumpViewComponent.Open))
        .Transition("Open", "Shut", 0.25f, When.False(DumpViewComponent.Open));

    public static SceneObject Build()
    {
        // The same leaf serves both sides: turned by 180 degrees, its free edge and half coin meet
        // the other's at the middle.
        var door = new SceneObject("Door").WithChildren(
            Leaf.Part(LeftLeaf, Materials.Prop, new(-Width / 2, 0.1f, 0)).Turned(yaw: 180),
            Leaf.Part(RightLeaf, Materials.Prop, new(Width / 2, 0.1f, 0)));
        var hover = Glow.Part("Hover", Materials.Bright).WithChildren(RewardEffects.Sparkles().Object).Hidden();

        return new SceneObject("Sell Pit").WithChildren(
            Frame.Part("Frame", Materials.Prop),
            door,
            hover,
            Sensor("Door Sensor", 2.2f, 3).With(new DumpViewComponent(door.Add(new Animator(Door)), hover)),
            Sensor("Maw", 5, 7).With(new PitMaw()),
            Badges.Caption("Sell").At(0, 0.1f, -1.4f));
    }

    private static SceneObject Sensor(string name, float width, float length) =>
        new SceneObject(name).With(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 4, length) });

    /// <summary>
    /// A single key at time 0 makes each clip a held pose, so the movement comes from the
    /// transitions' blending. Open keeps 0.08 of the width, a sliver of 0.064.
    /// </summary>
    private static Clip Leaves(float width) => Clip.Loop(1).ScaleX(LeftLeaf, (0, width)).ScaleX(RightLeaf, (0, width));

    /// <summary>
    /// An odd count gives both ends the same gold.
    /// </summary>
    private static Shape Stripes(int count, float length) => Group(count, index => Box(Kerb, 0.24f, length / count)
        .At(0, 0.12f, (index - (count - 1) / 2f) * length / count)
        .Painted(index % 2 == 0 ? Palette.Gold : Palette.Rubber));

    /// <summary>
    /// Nine points at 22.5 degree steps span 180 degrees, a half disc whose straight side lies on
    /// the leaf's free edge.
    /// </summary>
    private static Shape HalfCoin(float radius, float height) =>
        Extrude(height, 0, Enumerable.Range(0, 9).Select(step => (Scalar.Sin(step * 22.5f), Scalar.Cos(step * 22.5f))))
            .Scaled(radius, 1, radius).Standing().At(x: -Width / 4);
}
