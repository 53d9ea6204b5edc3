/*
 * Builds the two dialogs that services raise: the consent question at launch and the pretend
 * purchase sheet. Both are handed to their services as functions in ServicesSetup, so a dialog is
 * built when the service calls for it. Both use the Dialog order, above the game and any banner.
 */
using UAds;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Services;

/// <summary>The questions that outside services put to the player.</summary>
internal static class ServiceDialogs
{
    /// <summary>
    /// Returns the ConsentDialog script rather than its object. The script is given the Accept
    /// button and the popup, and AppStartup holds the game back until ConsentDialog.CanLoadGame is
    /// true or fake adverts are in use.
    /// </summary>
    public static ConsentDialog Consent()
    {
        var popup = Popup(
                "Welcome!",
                Skin.BlueRibbon,
                Text("Nothing leaves this computer", TextSize.Large).Sized(Space.PopupContent),
                Promise(Icon.Lock, "Progress and statistics stay\nin the game's own folder."),
                Promise(Icon.Play, "Adverts are placeholders.\nThe game never goes online."),
                Promise(Icon.Shop, "Purchases are pretend.\nNo money is ever charged."),
                TextButton("Accept", Skin.Green).Sized(440).As(out Button accept))
            .Named("Consent")
            .With(new Canvas { Order = ServiceOrder.Dialog });

        // This is the first thing a player sees, so the title stays bright and in sight.
        popup.FindNamed("Dim")!.Tinted(Ink.Shade.WithAlpha(0.25f));
        // Dim and Panel are looked up by the names that Popup gives its parts, so renaming them
        // there breaks this dialog.
        popup.FindNamed("Panel")!.Pinned(Anchor.Center, y: -190);
        return new SceneObject("Consent Dialog").WithChildren(popup).Add(new ConsentDialog { Accept = accept, Canvas = popup });
    }

    /// <summary>
    /// Neither button removes the sheet here; taking it down is left to the callbacks.
    /// </summary>
    public static SceneObject PurchaseSheet(Product product, Action buy, Action cancel) => Popup(
            "Purchase",
            Well(
                Art(Icon.Shop, 190),
                Text(product.Title, TextSize.Large).Named("Product").Sized(720),
                Text(product.PriceText, TextSize.Huge).Named("Price").Tinted(Ink.Gold)),
            Paragraph("This is a pretend shop.\nNo money is charged."),
            Row(TextButton("Cancel", Skin.Red).Sized(360).OnClick(cancel), TextButton("Buy", Skin.Gold).Sized(360).OnClick(buy)))
        .Named("Purchase Sheet")
        .With(new Canvas { Order = ServiceOrder.Dialog });

    private static SceneObject Promise(Sprite icon, string text) =>
        Card(Art(icon, 110), Text(text, alignment: Anchor.Left).Filling());
}
