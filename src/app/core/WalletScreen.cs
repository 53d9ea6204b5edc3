using Modules.Zephrin.Core;
using Zephrin.App.Scenes;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>The player's coins, in the top left corner of every screen.</summary>
internal static class WalletScreen
{
    // Short enough to be over before the curtain closes on a reward.
    private static readonly CoinFlight Flight =
        new(Coin) { AnimationDuration = 1.1f, DelayPercentage = 0.3f, ParticlesAmount = 14 };

    public static SceneObject Build() => Layer(
            "Wallet",
            Stack(
                    270,
                    96,
                    Backdrop(Skin.Groove, new Margins(Left: 40, Top: 12, Bottom: 12)),
                    Text("0").Named("Amount").Stretched(new Margins(98, 16, 18, 16)).As(out Label amount),
                    Art(Icon.Coin, 96).Pinned(Anchor.Left).Keep(out var icon))
                .Named("Balance")
                .Pinned(Anchor.TopLeft, Space.Edge, -Space.Edge),
            Layer("Flying Coins").With(new Canvas { Order = DrawOrder.FlyingCoins }).Keep(out var air))
        .With(new CustomWalletUI
        {
            Amount = amount,
            Flight = Flight,
            CoinIcon = icon.AddChild(Stack(0, 0)).Transform,
            CoinLayer = air.Transform,
        });

    private static Image Coin() =>
        Art(Icon.Coin, 96).Named("Flying Coin").With(new Scatter(Flight.AnimationDuration)).Get<Image>();

    /// <summary>Swings a coin out of the line of flight and back, so that the coins fly as a spray.</summary>
    private sealed class Scatter(float flightTime) : Flourish
    {
        // In widths of a coin.
        private readonly Vector2 _reach = Rng.Cosmetic.InDisc() * 2.2f;

        protected override float Duration => flightTime;

        protected override void Pose(float seconds) =>
            Object.Frame.Pivot = Anchor.Center + _reach * Scalar.Sin(180 * MathF.Sqrt(seconds / flightTime));
    }
}
