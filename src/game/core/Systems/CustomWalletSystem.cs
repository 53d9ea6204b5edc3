/*
 * Writes wallet balances into the displays and turns flight requests into animations. Each pass
 * first fills in new displays, then refreshes the rest if money changed or a flight ended, and
 * last starts the flights whose WaitTimer is gone. A counting flight that is still waiting blocks
 * the refresh, but a fake one does not.
 */
namespace Modules.Zephrin.Core;

/// <summary>Keeps the wallet displays up to date and starts the coin flights that are asked for.</summary>
public sealed class CustomWalletSystem : IRunSystem
{
    [Injected] private readonly Filter<CustomWalletUIView, CustomWalletInitTag> _init = null!;
    [Injected] private readonly Filter<CustomWalletUIView> _displays = null!;
    [Injected] private readonly Filter<CurrencyChangedSignal> _currencyChanged = null!;
    [Injected] private readonly Filter<CustomWalletShowCoinsAnim> _flights = null!;
    [Injected] private readonly Filter<CustomWalletShowCoinsAnim>.Without<WaitTimer> _readyFlights = null!;
    [Injected] private readonly Filter<CustomWalletFakeCoinsAnim>.Without<WaitTimer> _readyFakeFlights = null!;
    [Injected] private readonly Filter<CustomWalletUpdateFinishedTag> _finished = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        // New displays get their balance even while a flight is waiting; removing the tag makes
        // this happen once.
        ShowBalances(_init);
        _init.RemoveFromAll<CustomWalletInitTag>();
        if (_displays.IsEmpty)
            return;

        // While a flight is to come the label keeps its old amount, for the flight to count from.
        if (_flights.IsEmpty && !(_currencyChanged.IsEmpty && _finished.IsEmpty))
            ShowBalances(_displays);

        // Only the first display flies coins, however many there are.
        StartFlights(_displays.First.Get<CustomWalletUIView>().View);
        // These go last because the refresh above reads them; with no display they stay for a
        // later pass.
        _finished.DestroyAll();
    }

    private void ShowBalances(Filter displays)
    {
        foreach (var entity in displays)
        {
            var view = entity.Get<CustomWalletUIView>().View;
            view.Amount.Text = Invariant($"{_wallets.Get(view.Wallet).Amount}");
        }
    }

    private void StartFlights(CustomWalletUI view)
    {
        foreach (var entity in _readyFlights)
        {
            (view.CoinsOrigin, var current, var final, var extraDelay) = entity.Get<CustomWalletShowCoinsAnim>();
            // The request is destroyed once its values are taken, so it starts one flight and no
            // longer holds back the refresh.
            entity.Destroy();
            view.Animate(current, final, extraDelay);
        }

        foreach (var entity in _readyFakeFlights)
        {
            (view.CoinsOrigin, view.CoinsDestination) = entity.Get<CustomWalletFakeCoinsAnim>();
            entity.Destroy();
            view.Animate();
        }
    }
}
