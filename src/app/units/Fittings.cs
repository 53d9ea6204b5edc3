using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Units;

/// <summary>Small pieces that several kinds of unit wear.</summary>
internal static class Fittings
{
    /// <summary>The army's star, painted on a level surface.</summary>
    public static Shape Star(float radius, Coat coat) => Patch(Outline.Star(radius)).Painted(coat);

    /// <summary>A round bar along z.</summary>
    public static Shape Tube(float radius, float from, float to, int sides = 8) =>
        Cylinder(radius, to - from, sides).AlongZ().At(z: (from + to) / 2);

    /// <summary>The thick end of a barrel with its dark bore, ending at <paramref name="tip"/>.</summary>
    public static Shape Mouth(float radius, float length, float tip, Coat coat) => Group(
        Tube(radius, tip - length, tip).Painted(coat),
        Spot(radius * 0.62f, Ink, sides: 8).At(z: tip + 0.004f));

    /// <summary>A dot that faces the front: a lamp, an eye, a bore.</summary>
    public static Shape Spot(float radius, Coat coat, int sides = 6) => Disc(radius, sides).AlongZ().Painted(coat);

    /// <summary>A whip aerial with a pennant, standing on the origin.</summary>
    public static Shape Pennant(float height, Coat coat) => Group(
        Cylinder(0.014f, height, sides: 3).Painted(Gunmetal).Standing(),
        Plaque(0.02f, 0, (0, 0), (0.24f, -0.07f), (0, -0.15f)).Painted(coat).Turned(y: 25).At(y: height));

    /// <summary>A roll of canvas lying across.</summary>
    public static Shape Bedroll(float radius, float length, Coat coat) =>
        Cylinder(radius, length, sides: 6).AlongX().Painted(coat);
}
