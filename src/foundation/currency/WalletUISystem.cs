using Modules.UICoreECS;

namespace Modules.Currency;

/// <summary>Refreshes the wallet labels when an amount or a screen has changed.</summary>
public sealed class WalletUISystem : IRunSystem
{
    [Injected] private readonly Filter<CurrencyChangedSignal> _signal = null!;
    [Injected] private readonly Filter<WalletUIView> _views = null!;
    [Injected] private readonly Filter<UIUpdate> _uiUpdate = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        foreach (var entity in _views)
        {
            // A system later in the pass may have changed the amount; its signal was gone before this one ran again.
            var view = entity.Get<WalletUIView>().View;
            var amount = _wallets.Get(view.Wallet).Amount;
            if (!_signal.IsEmpty || !_uiUpdate.IsEmpty || amount != view.Shown)
                view.Show(amount);
        }
    }
}
