/*
 * Assembles the parts that buildings share. Cottage and Cabin both make walls about 2 wide with a
 * gable that starts at 1.2, because Fittings puts the roof boards, chimney, door and windows at
 * fixed spots that suit just that size. The front is at z = -1.1.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>The parts that the landscapes' buildings have in common. Fronts look back down the road, at the cameras.</summary>
internal static class Houses
{
    public static readonly Vector3 ChimneyTop = new(0.55f, 2.55f, 0.4f);

    public static Shape Cottage(Coat wall, Coat roof) => Group(
        Box(2, 1.7f, 2.2f).Painted(wall).Grounded().At(y: 0.35f),
        Roof(2, 0.9f, 2.2f).Painted(wall).At(y: 1.65f),
        Fittings(roof));

    /// <summary>
    /// The logs make two sides and a front but no back, so a cabin has to face the cameras.
    /// </summary>
    public static Shape Cabin(Coat roof) => Group(
        Stones.Log(0.17f, 2.5f).Row(5, y: 0.28f).At(0.9f, 0.5f).Mirrored(),
        Stones.Log(0.17f, 2.3f).Turned(y: 90).Row(5, y: 0.28f).At(0, 0.6f, -0.95f),
        Roof(2, 0.9f, 2.1f).Painted(Palette.Wood).At(y: 1.65f),
        Fittings(roof));

    public static Shape Door(float height) =>
        Box(height * 0.55f, height, 0.12f).Painted(Palette.Leather.Shaded(0.8f)).At(y: height / 2);

    public static Shape Window() => Group(
        Box(0.46f, 0.46f, 0.1f).Painted(Palette.Leather),
        Box(0.15f, 0.15f, 0.13f).Painted(Palette.Lamp).Row(2, 0.19f).Row(2, y: 0.19f));

    /// <summary>
    /// A roof board is 0.58 wide, about 0.47 across once tilted, and the next lies 0.4 further out,
    /// so the courses overlap.
    /// </summary>
    private static Shape Fittings(Coat roof) => Group(
        Group(3, course => Box(0.58f, 0.14f, 2.6f).Painted(roof.Shaded(1 - 0.05f * course)).Turned(z: -36)
            .At(0.2f + 0.4f * course, 2.06f - 0.35f * course)).Mirrored(),
        Box(0.36f, 1, 0.36f).Painted(Palette.Stone).At(ChimneyTop - Axis.Up * 0.5f),
        Door(0.9f).At(-0.4f, 0, -1.1f),
        Window().At(0.42f, 0.68f, -1.1f),
        Window().Turned(y: 90).At(1.04f, 0.62f).Mirrored());
}
