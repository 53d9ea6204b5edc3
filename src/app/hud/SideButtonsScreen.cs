/*
 * Lays out the menu button, a column of feature buttons on each side and a hidden lootbox, then
 * gives the parts to SideButtonsPanel. Features fill the columns through HudSlot, and Place wraps
 * what they added. The no-ads button is built here directly and is not handed to the panel.
 */
using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>The menu button, and the buttons of the features down both sides, over the board and the map.</summary>
internal static class SideButtonsScreen
{
    private const float Spacing = 28;
    private const float Top = Space.TopBar + 30;

    public static SceneObject Build(HudPieces pieces, Product noAds)
    {
        var screen = Layer(
            "Side Buttons",
            IconButton("Menu", Icon.Gear).Pinned(Anchor.TopRight, -Space.Edge, -Space.Edge).With(new OpenMenu()),
            Column(
                    Spacing,
                    Place(HudSlot.LootboxButton).Keep(out var lootboxes),
                    Place(HudSlot.MissionsButton).Keep(out var missions),
                    Place(HudSlot.ConsoleButton).Keep(out var console))
                .Pinned(Anchor.TopLeft, Space.Edge, -Top),
            Column(
                    Spacing,
                    Place(HudSlot.ShopButton).Keep(out var shop),
                    Place(HudSlot.PiggyBankButton).Keep(out var piggyBank),
                    OfferButtons.NoAds(noAds))
                .Pinned(Anchor.TopRight, -Space.Edge, -Top),
            LevelStrip.Lootbox().Named("Flying Lootbox").Hidden().Keep(out var flyingBox));

        return screen.With(new SideButtonsPanel
        {
            ShopButton = shop,
            DailyMissionsButton = missions,
            PiggyBankButton = piggyBank,
            LootboxButton = lootboxes,
            CheatConsoleButton = console,
            LootboxIcon = flyingBox,
            Target = lootboxes.Transform,
        });

        // A slot that no feature has filled still yields a column, only an empty one, so the panel
        // gets an object for each of its buttons. The name comes from the enum member, as in
        // "ShopButton Place".
        SceneObject Place(HudSlot slot) => Column(pieces.Build(slot)).Named($"{slot} Place");
    }
}
