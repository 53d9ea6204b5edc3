/*
 * Identifies each screen by a pair: its layer, and a number that tells it from the others on that
 * layer. Screens of one layer exclude one another, while screens of different layers can be up
 * together. So RoundWon (0, 2) cannot show along with Gameplay (0, 1), but MergeControls (1, 0)
 * can.
 */
namespace Modules.Zephrin.Config;

/// <summary>The screen layers. Each shows at most one screen; the number says nothing about what is drawn over what.</summary>
public static class ScreenLayers
{
    /// <summary>
    /// Layer numbers must stay distinct: if two were equal, their screens would exclude each other,
    /// and screens with the same second number would become the same pair. The next free number is
    /// 13.
    /// </summary>
    public const int Main = 0;
    public const int Board = 1;
    public const int UnitWindow = 2;
    public const int RatePrompt = 3;
    public const int Settings = 4;
    public const int DailyMissions = 5;
    public const int MergeOffer = 6;
    public const int Shop = 7;
    public const int PiggyBank = 8;
    public const int SideButtons = 9;
    public const int Wallet = 10;
    public const int RegionIncome = 11;
    public const int Lootboxes = 12;
}

/// <summary>Every screen of the game.</summary>
public static class Screens
{
    /// <summary>
    /// The second number starts again at 0 on each layer, so a further screen on Main would take 5
    /// and one on Board would take 2.
    /// </summary>
    public static readonly ScreenId PreStart = new(ScreenLayers.Main, 0);
    public static readonly ScreenId Gameplay = new(ScreenLayers.Main, 1);
    public static readonly ScreenId RoundWon = new(ScreenLayers.Main, 2);
    public static readonly ScreenId RoundLost = new(ScreenLayers.Main, 3);
    public static readonly ScreenId WorldMap = new(ScreenLayers.Main, 4);
    public static readonly ScreenId MergeControls = new(ScreenLayers.Board, 0);
    public static readonly ScreenId Barracks = new(ScreenLayers.Board, 1);
    public static readonly ScreenId NewUnit = new(ScreenLayers.UnitWindow, 0);
    public static readonly ScreenId DailyUnit = new(ScreenLayers.UnitWindow, 1);
    public static readonly ScreenId RatePrompt = new(ScreenLayers.RatePrompt, 0);
    public static readonly ScreenId Settings = new(ScreenLayers.Settings, 0);
    public static readonly ScreenId DailyMissions = new(ScreenLayers.DailyMissions, 0);
    public static readonly ScreenId MergeOffer = new(ScreenLayers.MergeOffer, 0);
    public static readonly ScreenId Shop = new(ScreenLayers.Shop, 0);
    public static readonly ScreenId PiggyBank = new(ScreenLayers.PiggyBank, 0);
    public static readonly ScreenId SideButtons = new(ScreenLayers.SideButtons, 0);
    public static readonly ScreenId Wallet = new(ScreenLayers.Wallet, 0);
    public static readonly ScreenId RegionIncome = new(ScreenLayers.RegionIncome, 0);
    public static readonly ScreenId Lootboxes = new(ScreenLayers.Lootboxes, 0);
}
