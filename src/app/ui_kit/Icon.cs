/*
 * Holds the interface's icons as static sprites, each made by passing Paint a recipe that lays
 * shapes on a sticker. The shapes are SVG path strings, written by hand or built by Brush, with
 * coordinates that run from 0 to about 100 and y pointing down, even where a larger size is asked
 * for. Calls in a recipe chain, and a later shape covers an earlier one, so their order is part of
 * the drawing. Coins, stars and chests come from shared helpers that take the colours.
 */
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Ink;
using static Zephrin.App.UiKit.Sticker;

namespace Zephrin.App.UiKit;

/// <summary>The drawn icons. All are square.</summary>
public static class Icon
{
    public static readonly Sprite Coin = Paint(s => CoinOf(s, Gold, Amber));
    public static readonly Sprite GreyCoin = Paint(s => CoinOf(s, Steel, Grey));

    public static readonly Sprite Coins = Paint(s =>
    {
        // Runs from the lowest coin to the highest, so that each lies over the one beneath. The
        // wall starts at x 6 and is 56 wide to meet the oval's edges at 34 - 28 and 34 + 28, so
        // the two must change together. The lowest wall ends at 74 + 9 + 12 = 95.
        foreach (var y in (float[])[74, 58, 42, 26])
            s.Piece(Invariant($"M6 {y}v9a28 12 0 0 0 56 0v-9z"), Amber).Piece(Oval(34, y, 28, 12), Gold);
        // The first mark sits on the top coin, so its centre has to match the last y of the loop,
        // 26.
        s.Mark(Oval(34, 26, 17, 6), Amber).Piece(Disc(68, 66, 28), Gold).Mark(Disc(68, 66, 20), Amber)
            .Mark(Spokes(68, 67, 5, 16, 7.5f), Cream);
    }, size: 256);

    /// <summary>One star for each tier: bronze, steel, gold.</summary>
    public static readonly Sprite[] TierStars = [StarOf(Bronze), StarOf(Steel), StarOf(Gold)];

    /// <summary>
    /// Must stay below TierStars: static fields are initialised in the order they are written, so
    /// above it the array would still be null.
    /// </summary>
    public static readonly Sprite Star = TierStars[^1];

    public static readonly Sprite Close = Paint(s => s.Bar("M26 26L74 74M74 26L26 74", White, 20));
    public static readonly Sprite Plus = Paint(s => s.Bar("M50 18V82M18 50H82", White, 22));
    public static readonly Sprite Check = Paint(s => s.Bar("M16 54L40 77L85 25", Green, 21));
    public static readonly Sprite ArrowUp = Paint(s => s.Piece("M50 6L92 52H68V92H32V52H8z", Green).Shine("M48 21L28 43"));
    public static readonly Sprite ArrowRight = Paint(s => s.Piece("M94 50L50 90V68H8V32H50V10z", White));

    /// <summary>The badge of everything that plays an advert.</summary>
    public static readonly Sprite Play = Paint(s => s
        .Piece(Box(5, 15, 90, 70, 18), White).Mark("M38 32V68L70 50z", Purple).Line("M38 32V68L70 50z", Purple, 7));

    /// <summary>
    /// Brush's closed shapes end in z and the next part opens with its own M, so joined strings
    /// form one valid path, here the ring and the slash.
    /// </summary>
    public static readonly Sprite NoAds = Paint(s => s
        .Piece(Disc(50, 50, 43), White).Mark("M36 28V72L76 50z", Purple).Bar(Disc(50, 50, 41) + "M22 22L78 78", Red, 10));

    /// <summary>
    /// Three quarters of a ring, clockwise from the top to the left. The open quarter is what makes
    /// its turning visible.
    /// </summary>
    public static readonly Sprite Spinner = Paint(s => s.Bar("M50 14A36 36 0 1 1 14 50", White, 15));

    /// <summary>
    /// Four radii repeated 8 times give 32 corners, 11.25 degrees apart. Two neighbours at 47 make
    /// the flat end of a tooth and two at 34 the floor of a gap.
    /// </summary>
    public static readonly Sprite Gear = Paint(s => s
        .Piece(Spokes(50, 50, 8, 47, 47, 34, 34), Steel).Piece(Disc(50, 50, 14), Well));

    /// <summary>
    /// The shackle comes first so that the body, which starts at y 44, covers its ends at y 48.
    /// </summary>
    public static readonly Sprite Lock = Paint(s => s
        .Bar("M31 48V32a19 19 0 0 1 38 0V48", Steel, 11).Piece(Box(15, 44, 70, 50, 12), Gold)
        .Mark(Disc(50, 64, 8), Navy).Line("M50 66V80", Navy, 7));

    public static readonly Sprite Clock = Paint(s => s
        .Piece(Disc(50, 50, 45), Orange).Piece(Disc(50, 50, 33), White).Line("M50 29V51L65 60", Navy, 7));

    public static readonly Sprite Heart = Paint(s => s
        .Piece("M50 92C20 70 5 54 5 34C5 8 40 2 50 28C60 2 95 8 95 34C95 54 80 70 50 92z", Red).Shine("M17 36Q17 23 29 22", 5));

    /// <summary>
    /// The second sword is the first with each x turned into 100 - x, so a change to one needs its
    /// mirror in the other.
    /// </summary>
    public static readonly Sprite Swords = Paint(s => s
        .Piece("M94 6L90 26L38 74L26 62L74 10z", Steel).Bar("M28 72L12 88", Wood, 11).Bar("M17 57L43 83", Gold, 9)
        .Piece("M6 6L10 26L62 74L74 62L26 10z", White).Bar("M72 72L88 88", Wood, 11).Bar("M83 57L57 83", Gold, 9));

    /// <summary>
    /// The helmet's control points lie at y -6, but the curve itself only rises to (2 * 50 - 6 * 6)
    /// / 8 = 8, so it stays inside the icon.
    /// </summary>
    public static readonly Sprite Soldier = Paint(s => s
        .Piece("M21 50H79V66A29 28 0 0 1 21 66z", Color.Hex(0xFFC79A))
        .Mark(Oval(38, 70, 4, 5.5f) + Oval(62, 70, 4, 5.5f), Navy).Line("M44 82Q50 86 56 82", Navy, 3)
        .Piece("M12 50C12 -6 88 -6 88 50z", Blue).Piece(Box(5, 45, 90, 12, 6), Blue)
        .Mark(Spokes(50, 29, 5, 13, 6), White).Shine("M24 34Q26 23 34 18"));

    /// <summary>
    /// The wooden block is drawn first, and the green top then covers all but a rim 14 high: 66 -
    /// 52 at the sides and 92 - 78 at the front.
    /// </summary>
    public static readonly Sprite Tile = Paint(s => s
        .Piece("M4 52V66L50 92L96 66V52z", Wood).Piece("M50 26L96 52L50 78L4 52z", Green).Bar("M50 9V51M29 30H71", White, 13));

    public static readonly Sprite Tent = Paint(s => s
        .Bar("M50 30V8", Steel, 4).Piece("M52 5L76 13L52 21z", Blue).Piece("M50 26L96 90H4z", Color.Hex(0x8FB35A))
        .Mark("M50 50L68 90H32z", Navy));

    public static readonly Sprite Flag = Paint(s => s
        .Piece("M24 14C44 2 62 28 90 14V58C62 72 44 46 24 58z", White).Bar("M20 10V92", Wood, 9).Piece(Disc(20, 10, 7), Gold));

    public static readonly Sprite Warning = Paint(s => s
        .Piece("M44 11Q50 2 56 11L94 80Q98 90 88 90H12Q2 90 6 80z", Gold)
        .Line("M50 34V60", Navy, 12).Mark(Disc(50, 75, 7), Navy));

    public static readonly Sprite Skull = Paint(s => s
        .Piece("M50 6C100 6 102 64 76 72V85Q76 93 68 93H32Q24 93 24 85V72C-2 64 0 6 50 6z", White)
        .Mark(Disc(32, 48, 12) + Disc(68, 48, 12) + "M50 59L57 71H43z", Navy).Line("M41 82V93M59 82V93", Navy));

    public static readonly Sprite Crosshair = Paint(s => s
        .Bar(Disc(50, 50, 33), Red, 11).Bar("M50 8V30M50 70V92M8 50H30M70 50H92", White, 8).Piece(Disc(50, 50, 8), Red));

    public static readonly Sprite Castle = Paint(s => s
        .Bar("M50 40V7", Steel, 3).Piece("M52 5L74 13L52 21z", Red).Piece("M28 42H40V34H60V42H72V92H28z", Grey)
        .Piece("M5 28H14V36H22V28H31V92H5zM69 28H78V36H86V28H95V92H69z", Steel)
        .Mark("M39 92V72a11 11 0 0 1 22 0V92z" + Box(14, 50, 8, 15, 4) + Box(78, 50, 8, 15, 4), Navy));

    public static readonly Sprite Trophy = Paint(s => s
        .Bar("M26 20H10C10 42 20 48 32 50M74 20H90C90 42 80 48 68 50", Amber, 7).Piece("M43 58H57V80H43z", Amber)
        .Piece("M24 8H76V34C76 72 24 72 24 34z", Gold).Piece(Box(26, 78, 48, 16, 5), Wood).Mark(Spokes(50, 33, 5, 15, 7), Cream));

    public static readonly Sprite Missile = Paint(s => s
        .Piece("M22 62C8 68 8 82 5 95C18 92 32 92 38 78z", Orange).Piece("M42 34L20 36L8 52L28 56zM66 58L64 80L48 92L44 72z", Red)
        .Piece("M94 6C96 40 66 66 42 78L22 58C34 34 60 4 94 6z", White)
        .Piece("M94 6C95 18 92 28 87 37L63 13C72 8 82 5 94 6z", Red)
        .Piece(Disc(57, 43, 9), Sky));

    public static readonly Sprite Sight = Paint(s => s.Bar(Disc(50, 50, 35) + "M50 5V26M50 74V95M5 50H26M74 50H95", Red, 7));

    public static readonly Sprite Chest = Paint(s => ChestOf(s, Wood, Steel), size: 256);
    public static readonly Sprite GoldChest = Paint(s => ChestOf(s, Purple, Gold), size: 256);

    /// <summary>
    /// The coin goes first so that the body, whose top is at 56 - 31 = 25, hides its lower edge and
    /// it seems to drop in.
    /// </summary>
    public static readonly Sprite Piggy = Paint(s => s
        .Piece(Disc(46, 17, 13), Gold).Piece(Box(22, 72, 16, 22, 5) + Box(56, 72, 16, 22, 5), Pink)
        .Piece("M60 32L76 17L80 42z", Pink)
        .Piece(Oval(46, 56, 41, 31), Pink).Piece(Box(78, 47, 19, 23, 8), Color.Hex(0xFF7AA5))
        .Mark(Disc(68, 49, 4.5f) + Oval(89, 58, 2.5f, 4), Navy).Line("M35 35Q45 32 55 35", Navy).Shine("M15 54Q17 45 24 41"));

    /// <summary>
    /// Four scallops of 22.5 take the awning's edge from x 95 back to 5, and the white stripes end
    /// on the same joints, at 50 and 27.5 and at 95 and 72.5. The space that opens the second
    /// string matters: without it the last 0 would run into 11.25.
    /// </summary>
    public static readonly Sprite Shop = Paint(s => s
        .Piece(Box(14, 40, 72, 52, 5), Cream).Piece(Box(23, 60, 21, 32, 3), Wood).Piece(Box(54, 60, 23, 18, 3), Sky)
        .Piece("M16 10H84L95 38a11.25 12 0 0 1 -22.5 0 11.25 12 0 0 1 -22.5 0"
            + " 11.25 12 0 0 1 -22.5 0 11.25 12 0 0 1 -22.5 0z", Red)
        .Mark("M33 10H50V38a11.25 12 0 0 1 -22.5 0zM67 10H84L95 38a11.25 12 0 0 1 -22.5 0z", White));

    /// <summary>
    /// The first two rows get ticks. The third gets a stroke only 2 long, which reads as a dot.
    /// </summary>
    public static readonly Sprite Missions = Paint(s => s
        .Piece(Box(12, 12, 76, 83, 10), Wood).Piece(Box(21, 22, 58, 64, 4), White).Piece(Box(33, 5, 34, 19, 7), Gold)
        .Line("M28 40l5 5l8 -10M28 58l5 5l8 -10", Green, 5).Line("M50 41H71M50 58H71M50 75H71M33 75h2", Grey, 6));

    public static readonly Sprite Music = Paint(s => s
        .Bar("M37 74V24M83 64V14", Sky, 8).Piece("M33 17L87 5V25L33 37z", Sky)
        .Piece(Oval(24, 78, 17, 14) + Oval(70, 68, 17, 14), Sky));

    public static readonly Sprite Speaker = Paint(s => s
        .Piece("M6 36H24L50 12V88L24 64H6z", Sky).Bar("M65 36Q75 50 65 64M78 21Q102 50 78 79", White, 8));

    public static readonly Sprite Phone = Paint(s => s
        .Piece(Box(27, 6, 46, 88, 10), Steel).Piece(Box(34, 16, 32, 58, 3), Blue).Mark(Disc(50, 85, 4), Navy)
        .Bar("M13 30L6 43L13 57L6 70M87 30L94 43L87 57L94 70", White, 5));

    public static readonly Sprite Camera = Paint(s => s
        .Piece("M34 14H66L72 30H28z", Grey).Piece(Box(5, 26, 90, 62, 12), Steel).Piece(Disc(50, 57, 22), Well)
        .Piece(Disc(50, 57, 12), Sky).Mark(Disc(83, 39, 5), Red));

    public static readonly Sprite Terminal = Paint(s => s
        .Piece(Box(5, 14, 90, 72, 12), Well).Line("M23 35L40 50L23 65M52 66H76", Green, 9));

    /// <summary>A pointing hand; <see cref="FingerTip"/> is where it touches.</summary>
    public static readonly Sprite Hand = Paint(s => s
        .Piece(
            "M30 12a9 9 0 0 1 18 0V38a7 7 0 0 1 14 2a7 7 0 0 1 14 4a6.5 6.5 0 0 1 13 5V64Q89 76 80 84H42Q30 76 13 57"
            + "C6 48 17 39 24 47L30 54z",
            White)
        .Line("M48 38V50M62 41V52M76 45V54", Navy, 2.5f).Piece(Box(37, 82, 48, 14, 5), Blue), size: 256);

    /// <summary>The tip of the hand's finger, as fractions of the sprite from its bottom left corner.</summary>
    public static Vector2 FingerTip => new(0.4f, 0.92f);

    private static void CoinOf(Sticker sticker, Color face, Color hollow) => sticker
        .Piece(Disc(50, 50, 45), face).Mark(Disc(50, 50, 33), hollow).Mark(Spokes(50, 52, 5, 26, 12.5f), face.Lighter(0.65f))
        .Shine("M13 40Q18 21 35 14");

    /// <summary>
    /// Five repeats of two radii give ten corners 36 degrees apart, the first straight up at y 54 -
    /// 49 = 5. The lower points reach only 54 + 49 * cos 36 = 93.6, which is why the centre is at
    /// 54 and not 50: the star then looks centred.
    /// </summary>
    private static Sprite StarOf(Color metal) =>
        Paint(s => s.Piece(Spokes(50, 54, 5, 49, 25), metal).Mark(Spokes(50, 54, 5, 26, 13), Color.White.WithAlpha(0.4f)));

    /// <summary>
    /// The lid ends at y 52 and the box starts at 48; the band across, from 45 to 54, hides that
    /// overlap and so has to come after both. The lock plate is gold whatever bands are passed, and
    /// goes on last with its keyhole to lie over the band.
    /// </summary>
    private static void ChestOf(Sticker sticker, Color body, Color bands) => sticker
        .Piece(Box(8, 48, 84, 42, 6), body.Darker(0.12f)).Piece("M5 52V38Q5 14 28 14H72Q95 14 95 38V52z", body)
        .Piece("M18 16L30 14V90H18zM70 14L82 16V90H70z", bands).Piece(Box(4, 45, 92, 9, 3), bands)
        .Piece(Box(39, 39, 22, 28, 7), Gold).Mark(Disc(50, 50, 4), Navy).Line("M50 51V59", Navy).Shine("M38 23H62");
}
