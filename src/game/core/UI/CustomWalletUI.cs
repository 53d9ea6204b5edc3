using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Shows a wallet's amount, and counts along with the coins that fly into it.</summary>
public sealed class CustomWalletUI : AUIEntity
{
    private const float ShakeStrength = 0.25f;

    private World _world = null!;
    private Entity _screen;

    public WalletType Wallet { get; init; }
    public required Label Amount { get; init; }
    public required CoinFlight Flight { get; init; }

    /// <summary>Where the coins of a counting flight land.</summary>
    public required Transform CoinIcon { get; init; }

    /// <summary>The part of the display that flying coins are put under.</summary>
    public required Transform CoinLayer { get; init; }

    /// <summary>The start of the next flight.</summary>
    public Vector3 CoinsOrigin { get; set; }

    /// <summary>The end of the next flight that is only for show.</summary>
    public Vector3 CoinsDestination { get; set; }

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen);
        screen.Set(new CustomWalletUIView(this)).Add<CustomWalletInitTag>();
    }

    /// <summary>Flies coins into the display, which takes a step from one amount to the other with each.</summary>
    public void Animate(int current, int final, float extraDelay)
    {
        Tween.After(Flight.AnimationDuration + extraDelay, OnComplete).Unscaled().BoundTo(Object);
        Flight.Launch(CoinLayer, CoinsOrigin, CoinIcon.Position, coin =>
        {
            UpdatePlayerCurrency(Flight.AmountAt(coin, current, final));
            SoundManager.PlayCapped(Sounds.MoneyEarn, Sounds.Caps.MoneyEarn);

            // Coins may have been spent since the flight began.
            if (coin == Flight.ParticlesAmount - 1)
                _screen.Add<CustomWalletInitTag>();
        });

        for (var coin = 0; coin < Flight.ParticlesAmount; coin++)
            SoundManager.PlayCapped(Sounds.MoneyCounter2, Sounds.Caps.MoneyCounter2);
    }

    /// <summary>Flies coins from the origin to the destination without counting.</summary>
    public void Animate()
    {
        Flight.Launch(CoinLayer, CoinsOrigin, CoinsDestination);
        for (var coin = 0; coin < Flight.ParticlesAmount; coin++)
            SoundManager.Play(Sounds.MoneyCounter2);
    }

    public void UpdatePlayerCurrency(int amount) => Amount.Jolt(Invariant($"{amount}"), ShakeStrength, Flight.ParticleDelay);

    public void OnComplete() => _world.Send<CustomWalletUpdateFinishedTag>();
}
