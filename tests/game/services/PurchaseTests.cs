/*
 * Puts a purchase button on a layer of its own, answers its sheet once with a cancel and once with
 * a confirmation, and collects both callbacks in one list so that their order and number can be
 * checked.
 */
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;

namespace Zephrin.Game.Tests.Services;

public sealed class PurchaseTests
{
    [Fact]
    public void The_sheet_shows_product_and_price_and_reports_each_answer_once()
    {
        using var game = new TestGame();
        game.Start();
        var reports = new List<string>();
        var button = new PurchaseButton(new Product("pack", "Starter pack", 1.5f));
        button.Completed.Add(product => reports.Add($"bought {product.Id}"));
        button.Failed.Add(failure => reports.Add($"{failure.Reason}"));
        Stage.Spawn(Kit.Layer("Stall", Kit.TextButton("Offer", Skin.Gold).With(button)).With(new Canvas { Order = 9999 }));

        game.Tap("Stall/Offer");
        Assert.Equal(("Starter pack", "$1.50"), (game.TextOf("Purchase Sheet/Product"), game.TextOf("Purchase Sheet/Price")));
        Assert.True(game.Host.IsPaused);
        game.CancelPurchase();
        game.Tap("Stall/Offer");
        game.ConfirmPurchase();
        game.Wait(1);

        // A cancel reported again on the second attempt would make three entries and fail here.
        Assert.Equal(["Cancelled", "bought pack"], reports);
        Assert.False(game.Host.IsPaused);
    }
}
