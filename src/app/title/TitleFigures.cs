/*
 * Draws the soldiers, the vehicles and their common shadow as ready sprites. Both soldiers start
 * from the same Soldier body, which has no arms or hands, and each adds its own equipment before
 * or after that call. The coordinates stay between 0 and 100 whatever size is asked for, so a size
 * can change without redrawing the shapes.
 */
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Ink;

namespace Zephrin.App.Title;

/// <summary>The toy army that poses on the title screen.</summary>
internal static class TitleFigures
{
    /// <summary>
    /// Static fields are set in the order they are written, so the two colours must stay above the
    /// sprites whose callbacks read them.
    /// </summary>
    private static readonly Color Face = Color.Hex(0xFFCB9A);
    private static readonly Color Iron = Color.Hex(0x59627F);

    public static readonly Sprite Shadow = new(256, 64, canvas => canvas.Fill(Oval(128, 32, 126, 30), Navy.WithAlpha(0.24f)));

    public static readonly Sprite Rifleman = Sticker.Paint(size: 480, inking: 0.5f, draw: s => Soldier(s, emblem: White)
        .Bar("M30 75L52 68", Wood, 8)
        .Bar("M52 68L84 58", Iron, 5)
        .Piece(Disc(39, 73, 4.5f) + Disc(65, 67, 4.5f), Face));

    /// <summary>
    /// The pole, flag and arms go onto the sticker before the body and the hands after it, so the
    /// hand at (76, 61) comes later than the pole at x 76 that it grips.
    /// </summary>
    public static readonly Sprite Standardbearer = Sticker.Paint(size: 560, inking: 0.5f, draw: s => Soldier(
        s.Bar("M76 97V4", Wood, 2.5f).Piece("M77 5Q87 2 98 7L92 14L98 22Q87 17 77 21z", Gold)
            .Bar("M60 63L74 62", Blue, 8).Bar("M39 63L31 72", Blue, 8),
        emblem: Gold)
        .Piece(Disc(76, 61, 4.5f) + Disc(30, 75, 4.5f), Face));

    /// <summary>
    /// The four wheels stand 20 apart and centre on x 47, the middle of the track that runs from 4
    /// to 90.
    /// </summary>
    public static readonly Sprite Tank = Sticker.Paint(size: 360, inking: 0.6f, draw: s => s
        .Bar("M58 40L90 29", Iron, 7)
        .Bar("M87 30L93 28", Iron, 10)
        .Piece(Box(33, 24, 18, 10, 4), Steel)
        .Piece("M22 54Q22 31 42 31Q64 31 64 54z", Blue)
        .Mark(Spokes(42, 42, 5, 7, 3), White)
        .Piece("M6 68L14 52H76L88 68z", Blue)
        .Piece(Box(4, 66, 86, 24, 12), Iron)
        .Piece(Disc(17, 78, 5.5f) + Disc(37, 78, 5.5f) + Disc(57, 78, 5.5f) + Disc(77, 78, 5.5f), Steel));

    /// <summary>
    /// The rotor spans x 22 to 94, which centres it on the mast at 58. The mast ends at 36, inside
    /// the cabin whose top is at 33.
    /// </summary>
    public static readonly Sprite Helicopter = Sticker.Paint(size: 280, inking: 0.6f, draw: s => s
        .Bar("M58 24V36", Iron, 5)
        .Bar("M22 23H94", Steel, 3.5f)
        .Bar("M50 70V81M70 70V81M40 82H80Q86 82 88 77", Iron, 3.5f)
        .Piece("M42 44L12 46L5 34H2L5 56L42 62z", Blue)
        .Piece(Oval(61, 53, 28, 20), Blue)
        .Piece("M64 37Q86 39 87 55H70Q64 55 64 49z", Sky)
        .Mark(Spokes(49, 55, 5, 8, 3.4f), White));

    private static Sticker Soldier(Sticker s, Color emblem) => s
        .Bar("M43 78L42 89M57 78L58 89", Well, 9)
        .Piece(Box(32, 89, 15, 8, 4) + Box(53, 89, 15, 8, 4), Iron)
        .Piece(Box(35, 54, 30, 27, 7), Blue)
        .Line("M37 76H63", Wood, 3.5f)
        .Mark(Box(47, 73.5f, 6, 5, 1), Gold)
        .Piece(Oval(50, 42, 18, 16), Face)
        .Mark(Oval(43, 44, 2, 3) + Oval(57, 44, 2, 3), Navy)
        .Mark(Oval(38, 49, 3, 1.8f) + Oval(62, 49, 3, 1.8f), Red.WithAlpha(0.3f))
        .Line("M46 50.5Q50 54.5 54 50.5", Navy, 1.7f)
        .Piece("M26 36Q26 33 29 32Q29 11 50 11Q71 11 71 32Q74 33 74 36Q50 39 26 36z", Blue)
        .Mark(Spokes(50, 24.5f, 5, 7.5f, 3.2f), emblem)
        .Shine("M34 25Q35 19 40 16.5", 2.5f);
}
