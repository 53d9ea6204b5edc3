/*
 * Builds the controls of the merge step and hands them to the two components that work them,
 * BuyButtonsPanel and MergeScreenHintsPanel. Build first makes the buttons, then orders them into
 * a layer, with the pieces of other features after its own controls. The panels find the buttons'
 * components with Get, so Purchase and Attack must have attached them by then. Hint fingers live
 * in a layer of their own and follow their buttons through empty targets.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Core;
using Modules.Zephrin.Offers;
using Zephrin.App.Tutorial;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>What the player does below the board: buy, attack, or take an offer.</summary>
internal static class MergeControlsScreen
{
    private const float RowBottom = Space.Banner + Space.Gap;
    private const float RowHeight = 200;
    /// <summary>
    /// Sideways from a button's centre. A purchase button is 310 wide and so reaches 155 to each
    /// side, which leaves this point on its face.
    /// </summary>
    private const float FingerReach = 110;
    /// <summary>
    /// The offers stand one gap above the row of buy and attack buttons, so a taller row lifts them
    /// with it.
    /// </summary>
    private const float OffersBottom = RowBottom + RowHeight + Space.Gap;

    public static SceneObject Build(HudPieces pieces, RewardButtonCoinsConfig coinOffer)
    {
        var unit = Purchase("Unit", Icon.Soldier, BuyCommand.Unit).Pinned(Anchor.BottomLeft, Space.Edge, RowBottom);
        var tile = Purchase("Tile", Icon.Tile, BuyCommand.Cell).Pinned(Anchor.BottomRight, -Space.Edge, RowBottom);
        var attack = Attack().Pinned(Anchor.Bottom, y: RowBottom);
        var coins = OfferButtons.Coins(coinOffer).Pinned(Anchor.BottomLeft, Space.Edge, OffersBottom);
        var freeUnit = OfferButtons.Unit(pieces).Pinned(Anchor.BottomRight, -Space.Edge, OffersBottom);
        var hints = Layer("Hints");
        var advice = TutorialPieces.Advice("Spend your reward:\nbuy a new unit!").Named("Buy Advice").Hidden();
        var finger = Finger().Named("Buy Finger").Hidden();
        unit.WithOverlay(finger, Anchor.Center, FingerReach, Space.Gap);

        // The unit button comes last of the three, so that its finger lies over the others.
        SceneObject[] controls = [coins, freeUnit, tile, attack, unit, advice, hints];
        return Layer("Merge Controls", [.. controls, .. pieces.Build(HudSlot.MergeControls)]).With(
            new BuyButtonsPanel
            {
                UnitButton = unit.Get<BuyButton>(),
                CellButton = tile.Get<BuyButton>(),
                StartGame = attack.Get<BattleStepTransitionButton>(),
                TutorialRoot = advice,
                TutorialFinger = finger,
            },
            new MergeScreenHintsPanel(HintAt(unit, hints), HintAt(tile, hints, side: -1), HintAt(coins, hints)));
    }

    /// <summary>
    /// The coin, the amount and the face are captured while the button is put together, and only
    /// then wrapped for BuyButton, which gets a gold and a grey look for both face and coin.
    /// </summary>
    private static SceneObject Purchase(string goods, Sprite icon, BuyCommand command)
    {
        var button = SlimButton(
                $"Buy {goods}",
                Skin.Gold,
                Column(
                    0,
                    Row(Space.Tight, Art(icon, 84), Text(goods, TextSize.Large)),
                    Price(widest: 190).As(out Image coin).As(out Label amount)))
            .Sized(310, RowHeight)
            .As(out Image face);
        var cost = new CostPannel(new TwoStateImage(coin, Icon.Coin, Icon.GreyCoin), amount);
        return button.With(new BuyButton(command, new TwoStateImage(face, Skin.Gold, Skin.Grey), cost));
    }

    private static SceneObject Attack() =>
        SlimButton("Attack", Skin.Orange, Column(-Space.Tight, Art(Icon.Swords, 96), Text("Attack", TextSize.Title)))
            .Sized(364, RowHeight)
            .With(new BattleStepTransitionButton());

    /// <param name="side">1 for a hand that comes from the right, -1 for one from the left.</param>
    private static MergeScreenHintPanel HintAt(SceneObject button, SceneObject hints, int side = 1)
    {
        // An empty object on the button marks the place to point at, while the finger itself hangs
        // in the hints layer. The target moves with its button wherever layout puts it.
        var target = Stack(0, 0);
        button.WithOverlay(target, Anchor.Center, side * FingerReach, Space.Gap);
        var finger = hints.AddChild(Finger().Named($"{button.Name} Hint").Hidden());
        // A side of -1 mirrors the finger, to match the target, which then lies 110 to the left of
        // the centre instead of the right.
        finger.Transform.LocalScale = new Vector3(side, 1, 1);
        return new MergeScreenHintPanel(finger, target.Transform);
    }
}
