using System.Text.RegularExpressions;
using Modules.Zephrin.CheatConsole;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Tools;

/// <summary>What a developer sees besides the console.</summary>
internal static partial class DeveloperScreens
{
    // Narrow enough to stay clear of the popups, which they are drawn over.
    private const float ButtonSize = 84;
    private const float BelowSideButtons = 530;
    private const int LongestLogRow = 400;

    public static SceneObject Buttons() => Column(
            IconButton("Open Console", Icon.Terminal, Skin.Purple, ButtonSize).With(new CheatConsoleOpener()),
            IconButton("Add Coins", Icon.Coins, Skin.Purple, ButtonSize).With(new CoinIncreaser()))
        .Pinned(Anchor.TopLeft, Space.Tight, -BelowSideButtons);

    /// <summary>Lies over the level strip, and over the level's name in the battle.</summary>
    public static SceneObject LevelSkipArea() =>
        Frame.New("Level Skip", new LevelChanger()).Sized(560, Space.TopBar).Pinned(Anchor.Top, x: 80);

    /// <summary>Moves a screen's pieces into one layer, so that only those that were shown come back with it.</summary>
    public static void MakeHideable(SceneObject screen)
    {
        var pieces = screen.Transform.Children.ToArray();
        var layer = screen.AddChild(Layer("Hideable"));
        foreach (var piece in pieces)
            piece.SetParent(layer.Transform, keepWorldPlace: false);
        screen.Add(new DissableElements(layer));
    }

    /// <summary>Stands in the banner's strip, where it hides nothing of the game.</summary>
    public static SceneObject FrameRate() => Layer(
            "Frame Rate",
            Plate(Text("Measuring", TextSize.Small).Tinted(Ink.Green).As(out Label readout))
                .Pinned(Anchor.BottomLeft, y: Space.Tight))
        .With(new FrameRateOverlay(readout))
        .Hidden();

    public static SceneObject LogWindow()
    {
        var rows = Column();
        var window = Popup("Log", Skin.PurpleRibbon, Well(Scrolling(rows).Sized(Space.PopupContent - 2 * Space.Gap, 1332)))
            .WithCloseButton(out var close)
            .Hidden();
        return Layer("Log Console", window)
            .With(new LogConsole { Window = window, CloseButton = close, Rows = rows.Transform, Row = LogRow });
    }

    private static SceneObject LogRow(LogEntry entry)
    {
        var message = ColorTag().Replace(entry.Message, "");
        var text = message.Length > LongestLogRow ? $"{message[..LongestLogRow]}..." : message;
        var row = Paragraph(text, Space.PopupContent - 2 * Space.Gap, TextSize.Small).As(out Label label);
        (label.Alignment, label.ReadsTags) = (Anchor.Left, false);
        return row.Tinted(entry.Level switch
        {
            LogLevel.Error => Ink.Pink,
            LogLevel.Warning => Ink.Gold,
            _ => Ink.White,
        });
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
