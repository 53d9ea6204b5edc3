/*
 * Draws the emblems for the result headers as vector stickers, once each, when the static fields
 * are first initialised. Every picture goes through Paint, which fixes the size and the inking,
 * and is laid out on a grid whose middle is about 50, 50 with y running down. Laurels puts a
 * wreath on the sticker first and returns the same sticker, so the calls chained after it draw
 * over the leaves.
 */
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Ink;

namespace Zephrin.App.Core;

/// <summary>The large pictures over the headers of the result screens. The ribbon covers their feet.</summary>
internal static class ResultEmblems
{
    /// <summary>
    /// The handles come before the bowl so that their inner ends, which reach in to x 32 and 68,
    /// disappear behind it.
    /// </summary>
    public static readonly Sprite Trophy = Paint(s => Laurels(s)
        .Bar("M32 24H20C19 42 27 47 37 49M68 24H80C81 42 73 47 63 49", Amber, 5)
        .Piece("M45 56H55L57 76H43z", Amber).Piece(Oval(50, 62, 9, 3.5f), Gold)
        .Piece("M30 17H70V36C70 66 30 66 30 36z", Gold).Piece(Box(27, 12, 46, 8, 4), Gold).Piece(Box(33, 73, 34, 20, 4), Wood)
        .Mark(Spokes(50, 37, 5, 12, 5.6f), Cream).Shine("M35 25V37Q35 43 38 47", 2.5f));

    /// <summary>
    /// The horns are drawn before the skull, which covers their roots.
    /// </summary>
    public static readonly Sprite Boss = Paint(s => Laurels(s)
        .Piece("M34 36C18 36 12 24 17 9C22 20 29 22 39 23zM66 36C82 36 88 24 83 9C78 20 71 22 61 23z", Cream)
        .Piece("M50 16C84 16 85 56 68 63V74Q68 80 62 80H38Q32 80 32 74V63C15 56 16 16 50 16z", Red)
        .Piece(Box(36, 66, 28, 12, 3), White).Line("M43 66V78M50 66V78M57 66V78", Navy, 1.8f)
        .Line("M33 41L44 52M44 41L33 52M56 41L67 52M67 41L56 52", Navy, 4.2f).Mark("M50 54L54 62H46z", Navy)
        .Line("M55 17L51 25L57 29L54 35", Navy, 1.8f).Shine("M29 34Q32 25 41 22", 2.5f));

    /// <summary>
    /// The flagpole runs down to y 40, behind the middle battlement that starts at y 34, so it
    /// needs to be drawn before the wall.
    /// </summary>
    public static readonly Sprite Castle = Paint(s => Laurels(s)
        .Bar("M50 40V5", Steel, 2.2f).Piece("M51.5 5C60 1 66 11 77 6V22C66 27 60 17 51.5 21z", Blue)
        .Mark(Spokes(63, 14, 5, 5, 2.4f), White)
        .Piece("M34 34H41V39H46.5V34H53.5V39H59V34H66V92H34z", Grey)
        .Piece("M20 42H26V47H31V42H37V92H20zM63 42H69V47H74V42H80V92H63z", Steel)
        .Piece("M42 92V70a8 8 0 0 1 16 0V92z", Wood)
        .Mark(Box(26, 55, 5, 11, 2.5f) + Box(69, 55, 5, 11, 2.5f) + Box(47.5f, 46, 5, 9, 2.5f), Navy));

    /// <summary>
    /// The only emblem without Laurels: a defeat gets no wreath.
    /// </summary>
    public static readonly Sprite Surrender = Paint(s => s
        .Bar("M62 70L72 10", Wood, 3.2f).Piece("M73 12C82 10 87 20 98 18L91 26L94 37C84 39 79 29 70 31z", White)
        .Piece("M27 58H71V68A22 21 0 0 1 27 68z", Color.Hex(0xFFC79A))
        .Line("M36 68Q40 71 44 67M54 67Q58 71 62 68M44 79Q49 75 54 79", Navy, 2)
        .Piece("M20 58C19 16 79 16 78 58z", Blue).Piece(Box(15, 54, 68, 9, 4.5f), Blue)
        .Piece("M48 36L67 45L64 51L45 42zM49 48L61 32L66 36L54 52z", Cream).Shine("M28 46Q30 37 37 33", 2.5f)
        .Piece(Spokes(17, 28, 5, 8, 4), Gold).Piece(Spokes(36, 15, 5, 6, 3), Gold));

    private static Sprite Paint(Action<Sticker> draw) => Sticker.Paint(draw, size: 400, inking: 0.5f);

    /// <summary>
    /// Adds ten pairs of leaves, five up each side, on a circle of radius 39 round 50, 52. The
    /// right side is worked out and the left mirrors it through the sign of side.
    /// </summary>
    private static Sticker Laurels(Sticker sticker)
    {
        foreach (var side in (int[])[-1, 1])
        {
            for (var leaf = 0; leaf < 5; leaf++)
            {
                // Degrees clockwise from the top: 78, 95, 112, 129 and 146. The first pair on the
                // right therefore sits near 88, 44 and the last near 72, 84.
                var angle = 78 + leaf * 17;
                var (x, y) = (50 + side * 39 * Scalar.Sin(angle), 52 - 39 * Scalar.Cos(angle));
                // Two leaves share each stalk, 62 degrees apart, and point back up the wreath. At
                // 78 degrees they lean 28 to the right and 34 to the left.
                sticker.Piece(Leaf(x, y, side * (angle - 50)) + Leaf(x, y, side * (angle - 112)), Green);
            }
        }

        return sticker;
    }

    /// <summary>A leaf from its stalk, pointing so many degrees clockwise from straight up.</summary>
    private static string Leaf(float x, float y, float angle)
    {
        var (across, down) = (15 * Scalar.Sin(angle), -15 * Scalar.Cos(angle));
        // Two arcs of radius 10 go out to the tip and back, making a pointed leaf 15 long. The
        // invariant format keeps a decimal point in the path whatever the player's language.
        return Invariant($"M{x:F2} {y:F2}a10 10 0 0 1 {across:F2} {down:F2}a10 10 0 0 1 {-across:F2} {-down:F2}z");
    }
}
