using Modules.Zephrin.Config;

namespace Zephrin.App.Scenes;

/// <summary>What is drawn over what, and so takes the pointer first, as canvas orders.</summary>
public static class DrawOrder
{
    /// <summary>The 3D view, when it is drawn into a picture of its own: behind everything.</summary>
    public const int World = -10;

    public const int Tutorial = 500;
    public const int FlyingCoins = 600;
    public const int Curtain = 700;
    public const int LoadingOverlay = 800;
    public const int Console = 900;

    // Leaves room for a screen to raise a part of itself.
    private const int Step = 10;

    private static readonly ScreenId[] BackToFront =
    [
        Screens.WorldMap,
        Screens.Gameplay,
        Screens.MergeControls,
        Screens.Barracks,
        Screens.PreStart,
        Screens.SideButtons,
        Screens.RoundWon,
        Screens.RoundLost,
        Screens.RegionIncome,
        Screens.MergeOffer,
        Screens.Lootboxes,
        Screens.Shop,
        Screens.PiggyBank,
        Screens.DailyMissions,
        Screens.NewUnit,
        Screens.DailyUnit,
        Screens.Settings,
        Screens.RatePrompt,
        Screens.Wallet,
    ];

    /// <summary>
    /// Over the gameplay screens and their buttons, under every window that opens over them: a window is brief, and the line is
    /// read again when it closes, where it covers nothing.
    /// </summary>
    public static int SaveWarning => Of(Screens.RoundWon) - 1;

    public static int Of(ScreenId screen) => Array.IndexOf(BackToFront, screen) is >= 0 and var place
        ? (place + 1) * Step
        : throw new ArgumentException($"{screen} has no place in the drawing order.", nameof(screen));
}
