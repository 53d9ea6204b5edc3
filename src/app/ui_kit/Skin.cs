using SkiaSharp;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;

namespace Zephrin.App.UiKit;

/// <summary>The surfaces of the interface. Those with borders stretch to any size.</summary>
public static class Skin
{
    /// <summary>How far a button's face stands above its foot.</summary>
    public const float Lip = 14;

    private const float Rim = 6;

    /// <summary>Acts.</summary>
    public static readonly Sprite Green = ButtonOf(Ink.Green);

    /// <summary>Pays.</summary>
    public static readonly Sprite Gold = ButtonOf(Ink.Gold);

    /// <summary>Attacks.</summary>
    public static readonly Sprite Orange = ButtonOf(Ink.Orange);

    /// <summary>Plays an advert.</summary>
    public static readonly Sprite Purple = ButtonOf(Ink.Purple);

    /// <summary>Leads somewhere.</summary>
    public static readonly Sprite Blue = ButtonOf(Ink.Blue);

    /// <summary>Closes or gives up.</summary>
    public static readonly Sprite Red = ButtonOf(Ink.Red);

    /// <summary>Cannot be pressed.</summary>
    public static readonly Sprite Grey = ButtonOf(Ink.Grey);

    public static readonly Sprite Panel = Sliced(192, 256, 76, canvas =>
    {
        canvas.Fill(Box(0, 0, 192, 256, 58), Ink.Navy);
        canvas.Fill(Box(8, 8, 176, 238, 50), Ink.Well);
        canvas.Fill(Box(8, 8, 176, 222, 50), Ink.Panel.Lighter(0.4f), Ink.Panel);
        canvas.Fill(Box(14, 16, 164, 208, 44), Ink.Panel.Lighter(0.1f), Ink.Panel);
    });

    /// <summary>A hollow in a panel, for lists and pictures.</summary>
    public static readonly Sprite Well = Sliced(96, 96, 40, canvas =>
    {
        canvas.Fill(Box(0, 4, 96, 92, 32), Color.White.WithAlpha(0.2f));
        canvas.Fill(Box(0, 0, 96, 92, 32), Ink.Well.Darker(0.25f));
        canvas.Fill(Box(0, 8, 96, 84, 32), Ink.Well);
    });

    public static readonly Sprite Card = CardOf(Ink.Card);

    /// <summary>A dark, see-through plate that keeps text readable over the world.</summary>
    public static readonly Sprite Plate =
        Sliced(80, 80, 36, canvas => canvas.Fill(Box(0, 0, 80, 80, 34), Ink.Navy.WithAlpha(0.66f)));

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Sprite Rounded = Sliced(48, 48, 20, canvas => canvas.Fill(Box(0, 0, 48, 48, 18), Color.White));

    /// <summary>The empty groove of a progress bar.</summary>
    public static readonly Sprite Groove = Sliced(56, 48, 22, canvas =>
    {
        canvas.Fill(Box(0, 0, 56, 48, 21), Ink.Navy);
        canvas.Fill(Box(Rim, Rim, 56 - 2 * Rim, 48 - 2 * Rim, 15), Ink.Well.Darker(0.3f), Ink.Well);
    });

    /// <summary>The glossy filling of a progress bar, to be tinted.</summary>
    public static readonly Sprite Filling = new(512, 36, canvas =>
    {
        canvas.Fill(Box(0, 0, 512, 36, 14), Color.Hex(0xEEEEEE), Color.Hex(0xC4C4C4));
        canvas.Fill(Box(8, 4, 496, 11, 5.5f), Color.White);
    });

    /// <summary>A white disc in a navy ring, to be tinted.</summary>
    public static readonly Sprite Badge = new(128, 128, canvas =>
    {
        canvas.Fill(Disc(64, 64, 63), Ink.Navy);
        canvas.Fill(Disc(64, 62, 53), Color.White, Color.Hex(0xD0D0D0));
    });

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Sprite Glow = new(128, 128, canvas => canvas.Glow(64, 64, 64, Color.White));

    /// <summary>White rays from a centre, to be tinted and turned behind a prize.</summary>
    public static readonly Sprite Rays = new(512, 512, canvas =>
    {
        for (var ray = 0; ray < 12; ray++)
        {
            canvas.RotateDegrees(30, 256, 256);
            canvas.Glow(256, 256, 256, Color.White, within: "M256 256L222 0H290z");
        }

        canvas.Glow(256, 256, 170, Color.White);
    });

    public static readonly Sprite GoldRibbon = RibbonOf(Ink.Amber);
    public static readonly Sprite BlueRibbon = RibbonOf(Ink.Blue);
    public static readonly Sprite RedRibbon = RibbonOf(Ink.Red);
    public static readonly Sprite PurpleRibbon = RibbonOf(Ink.Purple);

    /// <summary>A raised card of any colour. Keep it in a static field.</summary>
    public static Sprite CardOf(Color color) => Sliced(96, 128, 42, canvas =>
    {
        canvas.Fill(Box(0, 0, 96, 128, 30), Ink.Navy);
        canvas.Fill(Box(5, 5, 86, 117, 25), Shaded(color));
        canvas.Fill(Box(5, 5, 86, 109, 25), color.Lighter(0.16f), color);
    });

    private static Sprite ButtonOf(Color color) => new(128, 160, canvas =>
    {
        const float width = 128 - 2 * Rim, height = 160 - 2 * Rim;
        canvas.Fill(Box(0, 0, 128, 160, 38), Ink.Navy);
        canvas.Fill(Box(Rim, Rim, width, height - 2, 32), Shaded(color));
        canvas.Fill(Box(Rim, Rim, width, height - Lip - 2, 32), color.Lighter(0.6f), color);
        canvas.Fill(Box(Rim + 2, Rim + 6, width - 4, height - Lip - 9, 29), color.Lighter(0.27f), color);
        canvas.Stroke("M21 34Q23 23 35 21", Color.White.WithAlpha(0.75f), 7);
    })
    {
        Borders = new Margins(44, 44, 44, 56),
    };

    private static Sprite RibbonOf(Color color) => new(320, 160, canvas =>
    {
        const string tails = "M8 44H96V150H8L38 97zM312 44H224V150H312L282 97z";
        var band = Box(58, 8, 204, 118, 18);
        canvas.Stroke(tails, Ink.Navy, 2 * Rim);
        canvas.Fill(tails, color.Darker(0.1f), Shaded(color));
        canvas.Fill("M60 124H96V150zM260 124H224V150z", Ink.Navy);
        canvas.Stroke(band, Ink.Navy, 2 * Rim);
        canvas.Fill(band, color.Lighter(0.55f), Shaded(color));
        canvas.Fill(Box(58, 15, 204, 101, 16), color.Lighter(0.22f), color);
    })
    {
        Borders = Margins.Symmetric(110, 0),
    };

    private static Sprite Sliced(int width, int height, float border, Action<SKCanvas> paint) =>
        new(width, height, paint) { Borders = border };

    // Multiplying a colour by itself darkens it and keeps it rich, where mixing in black would muddy it.
    private static Color Shaded(Color color) => Color.Lerp(color, color * color, 0.6f).Darker(0.22f);
}
