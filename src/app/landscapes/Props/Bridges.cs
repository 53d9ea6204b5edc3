/*
 * Describes a timber and a stone bridge from the same three measures. Span reaches 0.3 past each
 * bank of the river, Rail sets the sides just outside the road, and Deck raises the walking
 * surface slightly. Timber is one shared prop, while each call to Masonry makes another in its own
 * colour.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>Bridges as wide as the road, with their decks level with it.</summary>
internal static class Bridges
{
    private const float Span = 2 * Stretch.RiverReach + 0.6f;
    private const float Rail = Battlefield.RoadHalfWidth + 0.3f;
    private const float Deck = 0.012f;

    /// <summary>
    /// The beam's top lies at Deck / 2, just under the planks, so it shows in their gaps without
    /// sharing their plane.
    /// </summary>
    public static readonly Prop Timber = new(Rail, () => Group(
        Box(2 * Rail, 0.2f, Span).Painted(Palette.Bark).At(y: Deck / 2 - 0.1f),
        Group(9, row => Group(3, plank => Sheet(2 * Rail / 3 - 0.04f, Span / 9 - 0.05f)
            .Painted(Coat.Hex(0xCFA26C).Shaded(0.95f + (row * 5 + plank * 3) % 4 * 0.03f))
            .At((plank - 1) * 2 * Rail / 3, Deck, (row - 4) * Span / 9))),
        Group(
            Box(0.26f, 3.4f, 0.26f).Painted(Palette.Bark).Row(3, z: Span / 2 - 0.15f).At(y: -0.9f),
            Box(0.14f, 0.14f, Span).Painted(Palette.Wood).Row(2, y: 0.3f).At(y: 0.45f)).At(x: Rail).Mirrored()));

    /// <summary>
    /// Slab 10 is column 1 of 9 in row 1 of 6, and its shade is 0.95 + 100 % 7 * 0.012 = 0.974.
    /// </summary>
    public static Prop Masonry(uint stone) => new(Rail, () => Group(
        Box(2 * Rail, 0.25f, Span).Painted(Coat.Hex(stone).Shaded(0.84f)).At(y: Deck / 2 - 0.125f),
        Group(54, slab => Sheet(2 * Rail / 9 - 0.07f, Span / 6 - 0.07f)
            .Painted(Coat.Hex(stone).Shaded(0.95f + slab * slab % 7 * 0.012f))
            .At((slab % 9 - 4) * 2 * Rail / 9, Deck, (slab / 9 - 2.5f) * Span / 6)),
        Group(Box(0.4f, 0.9f, Span, 0.06f), Box(0.56f, 1.5f, 0.6f, 0.08f).Row(3, z: Span / 2))
            .Painted(Coat.Hex(stone)).Grounded(0.6f).At(x: Rail).Mirrored()));
}
