/*
 * Pays the player when any unit carries the sell signal, asks for a panel update and sends a coin
 * signal at each pit.
 */
using Modules.Zephrin.Chest;

namespace Modules.MergeMechanic.Systems;

/// <summary>Pays for a sale, once in a frame however many units were sold.</summary>
public sealed class OnUnitSellSystem : IRunSystem
{
    [Injected] private readonly Filter<SellMergeUnitSignal> _sold = null!;
    [Injected] private readonly Filter<SellPit, SceneObjectView> _pits = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _bought = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly ChestConfig _chest = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_sold.IsEmpty)
            return;

        // The payout follows from the number of units bought, not from the kind or level of those
        // sold.
        _wallets.Player.Add(_prices.SalePayout(_bought.Amount));
        _world.Send<UpdateMergePanelTag>();
        // The coin signals come after the payment and do not affect it, so a sale with no pit in
        // the scene is still paid.
        foreach (var pit in _pits)
            _world.Send(new SpawnCoinSignal(Spiral: false, _chest.OnSellAmount, pit.Transform.Position));
    }
}
