/*
 * Paints the sky, a cloud and the land as three sprites. Land works from back to front: mountains,
 * hazy hills, castle, far trees, nearer hills, road, near trees and finally the scattered pebbles
 * and flowers, so reordering the calls changes what hides what. Distance is shown by mixing
 * colours with Haze, less of it the nearer a thing stands. The shapes are written for a picture
 * 1080 wide and 1920 high.
 */
using SkiaSharp;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;

namespace Zephrin.App.Title;

/// <summary>The painted world of the title screen: a road that winds through meadows to the enemy's castle.</summary>
internal static class TitleLandscape
{
    /// <summary>Everything below the sky, painted in screen coordinates from this height down.</summary>
    private const int Skyline = 680;

    /// <summary>
    /// The road begins between x 742 and 790 at y 1062, centred on the castle's gate at x 766 and 2
    /// above its foot at 1064. Move the castle and this start must move with it.
    /// </summary>
    private const string Road =
        "M742 1062C700 1100 470 1110 440 1180C410 1250 560 1270 470 1360C370 1460 120 1560 -40 1920H1120"
        + "C1000 1640 800 1520 790 1400C780 1270 560 1250 570 1195C580 1140 780 1120 790 1062z";

    private static readonly Color Haze = Color.Hex(0xCFF1FF);
    private static readonly Color Grass = Color.Hex(0x6CCB45);
    private static readonly Color Pine = Color.Hex(0x23935A);
    private static readonly Color Stone = Color.Hex(0xE4DDEB);

    public static readonly Sprite Sky = new(8, 256, canvas =>
    {
        canvas.Clear(Haze.ToSkia());
        // The box overhangs the strip on both sides, which keeps its edges out of sight, and its
        // gradient ends in the colour the canvas was cleared to, so no seam shows at 140.
        canvas.Fill(Box(-8, 0, 24, 140), Color.Hex(0x2379F0), Haze);
    });

    /// <summary>
    /// The parts are joined into one shape so that a single gradient spans them. The discs end at
    /// 148 or higher, above the box's lower edge at 154, which keeps the base flat.
    /// </summary>
    public static readonly Sprite Cloud = new(360, 160, canvas => canvas.Fill(
        Box(10, 84, 340, 70, 35) + Disc(105, 92, 56) + Disc(190, 76, 70) + Disc(268, 100, 48),
        Color.White,
        Color.Hex(0xD5EDFF)));

    public static readonly Sprite Land = new(Screen.Width, Screen.Height - Skyline, canvas =>
    {
        // Moves y 680 to the sprite's top edge. Anything painted higher would be cut off; the
        // highest peak is at 740.
        canvas.Translate(0, -Skyline);
        Mountain(canvas, 470, 850, 300);
        Mountain(canvas, 1030, 790, 330);
        Mountain(canvas, 160, 740, 380);
        Hill(canvas, "M0 1010C150 960 300 980 440 1040C600 1090 900 990 1080 1000", Color.Lerp(Grass, Haze, 0.5f));
        Hill(canvas, "M0 1150C250 1160 480 1100 600 1050C740 1000 900 1020 1080 1110", Color.Lerp(Grass, Haze, 0.25f));
        Castle(canvas, 766, 1064);
        Wood(canvas, 0.42f, (40, 1040), (100, 1022), (165, 1046), (240, 1030), (985, 1092), (1045, 1110), (560, 1092));
        Hill(canvas, "M0 1130C160 1100 320 1170 480 1230C700 1290 900 1170 1080 1190", Grass.Lighter(0.14f));
        Hill(canvas, "M0 1400C200 1320 400 1360 600 1390C800 1410 950 1330 1080 1340", Grass);

        canvas.Stroke(Road, Color.Hex(0xC99B58), 12);
        canvas.Fill(Road, Color.Hex(0xFBE6B2), Color.Hex(0xEBBE72));
        Wood(canvas, 0.75f, (150, 1190), (255, 1222), (50, 1230), (940, 1250), (850, 1280), (1040, 1275));
        Wood(canvas, 1.3f, (20, 1450), (1065, 1470));
        Scatter(canvas);
    });

    private static void Mountain(SKCanvas canvas, float x, float top, float reach)
    {
        var rock = Color.Hex(0x7FA6E8);
        // A triangle as high as reach and twice as wide: a peak at 850 with a reach of 300 has its
        // base at 1150. The first hill's crest stays above 1090, so it covers the bases of these
        // mountains.
        canvas.Fill(Invariant($"M{x} {top}l{reach} {reach}h{-2 * reach}z"), rock, Haze);
        canvas.Fill(Invariant($"M{x} {top}l{reach} {reach}h{-0.8f * reach}z"), rock.Darker(0.14f), Haze);
        // The snow meets both slopes exactly 84 below the peak, because they fall at 45 degrees;
        // another slope would need other numbers.
        canvas.Fill(Invariant($"M{x} {top}l84 84l-44 -14l-28 34l-30 -36l-66 16z"), Color.White, Haze);
    }

    private static void Hill(SKCanvas canvas, string crest, Color color)
    {
        canvas.Stroke(crest, color.Lighter(0.3f), 14);
        // Covers the lower half of the crest's stroke and leaves a light rim 7 wide. The closing
        // lines drop from the crest's end and return to x 0, so a crest must run from the left
        // edge to the right one.
        canvas.Fill($"{crest}V1920H0z", color, color * color);
    }

    private static void Castle(SKCanvas canvas, float x, float foot)
    {
        Block(x - 40, foot - 200, 80, 200);
        Roof(x, foot - 200, 54);
        canvas.Stroke(Invariant($"M{x} {foot - 270}v-52"), Ink.Navy, 5);
        canvas.Fill(Invariant($"M{x} {foot - 324}l56 16l-56 18z"), Ink.Red);
        for (var tooth = -2; tooth <= 2; tooth++)
            Block(x + 36 * tooth - 11, foot - 118, 22, 30);
        // Painted after the battlements, whose lowest 12 units it hides, so they seem to grow out
        // of the wall.
        Block(x - 100, foot - 100, 200, 100);
        foreach (var tower in new[] { x - 116, x + 116 })
        {
            Block(tower - 30, foot - 146, 60, 150);
            Roof(tower, foot - 146, 42);
            canvas.Fill(Box(tower - 8, foot - 116, 16, 34, 8), Ink.Well);
        }

        canvas.Fill(Box(x - 9, foot - 176, 18, 36, 9), Ink.Well);
        canvas.Fill(Invariant($"M{x - 28} {foot}v-42a28 28 0 0 1 56 0v42z"), Ink.Wood.Darker(0.4f), Ink.Wood);

        void Block(float left, float top, float width, float height) => Outlined(Box(left, top, width, height, 4), Stone);

        // Invariant formatting matters here: a reach of 54 gives -75.6, and a decimal comma would
        // split that into two path numbers.
        void Roof(float middle, float eaves, float reach) =>
            Outlined(Invariant($"M{middle - reach} {eaves}l{reach} {-1.4f * reach}l{reach} {1.4f * reach}z"), Ink.Red);

        void Outlined(string shape, Color color)
        {
            canvas.Stroke(shape, Ink.Well, 7);
            canvas.Fill(shape, color.Lighter(0.2f), color * color);
        }
    }

    private static void Wood(SKCanvas canvas, float scale, params (float X, float Y)[] feet)
    {
        // The share of pine rises with scale: 0.42 gives 0.66, 0.75 gives 0.825, and from 1.1
        // upwards the colour is pure.
        var needles = Color.Lerp(Haze, Pine, Math.Min(1, 0.45f + scale / 2));
        foreach (var (x, y) in feet)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Translating before scaling keeps the foot at its given screen position; the other
            // way round, x and y would be scaled too.
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.Fill(Oval(10, 0, 62, 15), Ink.Navy.WithAlpha(0.16f));
            canvas.Fill(Box(-11, -40, 22, 42, 5), Ink.Wood);
            for (var tier = 0; tier < 3; tier++)
            {
                // Hems lie at -32, -78 and -124, and each tier is 82 high, so a tier reaches 36
                // below the tip of the one beneath it and is painted over it.
                var (reach, skirt) = (66 - 14 * tier, -32 - 46 * tier);
                var boughs = Invariant($"M{-reach} {skirt}q{reach} 16 {2 * reach} 0l{-reach} -82z");
                canvas.Stroke(boughs, needles.Darker(0.2f), 10);
                canvas.Fill(boughs, needles.Lighter(0.3f), needles);
            }
        }
    }

    /// <summary>Pebbles on the road and flowers beside it, larger towards the viewer.</summary>
    private static void Scatter(SKCanvas canvas)
    {
        using var road = SKPath.ParseSvgPathData(Road);
        var random = new RandomSource(7);
        for (var count = 0; count < 90; count++)
        {
            // All three random values are drawn before the road test, so a point uses up the same
            // share of the seeded sequence whether it becomes a pebble or a flower.
            var (x, y) = (random.Range(0f, Screen.Width), random.Range(1470f, Screen.Height));
            // Before the random factor, size grows from about 4.9 at y 1470 to 13.1 at y 1920.
            var size = (y - 1200) / 55 * random.Range(0.7f, 1.2f);
            if (road.Contains(x, y))
            {
                canvas.Fill(Oval(x, y, 1.3f * size, size / 2), Ink.Wood.WithAlpha(0.16f));
                continue;
            }

            canvas.Stroke(Spokes(x, y, 5, 0.7f * size, 0), count % 3 == 0 ? Ink.Pink : Color.White, 0.7f * size);
            canvas.Fill(Disc(x, y, 0.4f * size), Ink.Gold);
        }
    }
}
