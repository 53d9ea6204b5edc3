using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.Physics;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>On the overview, pays the regions' coins: one region's for a tap, or all of them multiplied for an advert.</summary>
public sealed class WorldMapIncomingCollectSystem : IRunSystem
{
    [Injected] private readonly Filter<WorldMapState> _state = null!;
    [Injected] private readonly Filter<WorldMap>.Without<RegionOpenedTag> _overview = null!;
    [Injected] private readonly Filter<CheckOfflineIncomingTag> _checks = null!;
    [Injected] private readonly Filter<OfflineIncomingPanel, OfflineIncomingPanelUpdateTag> _panels = null!;
    [Injected] private readonly Filter<WorldMapCollectIncomingsSignal> _collectAll = null!;
    [Injected] private readonly Filter<OfflinePanelOpenedTag> _panelOpened = null!;
    [Injected] private readonly Filter<LootboxPanelView, IsOpenTag> _lootboxesOpened = null!;
    [Injected] private readonly World _world = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly IncomingsConfig _config = null!;

    // A quick click closes the panel before this pass hears of its press, which must not go on to the region behind.
    private bool _wasPanelOpen;

    private bool IsCovered => !_panelOpened.IsEmpty || _wasPanelOpen || !_lootboxesOpened.IsEmpty || PointerRouter.IsOverUI;

    public void Run()
    {
        if (_state.IsEmpty || !_overview.TryFirst(out var entity))
            return;

        ref var map = ref entity.Get<WorldMap>();
        if (!_checks.IsEmpty && map.EntireReward >= 1)
            _world.Show(Screens.RegionIncome);
        _checks.RemoveFromAll<CheckOfflineIncomingTag>();

        foreach (var panel in _panels)
        {
            panel.Get<OfflineIncomingPanel>().View.SetReward(map.EntireReward, _config.RewardedMultiplier);
            panel.Remove<OfflineIncomingPanelUpdateTag>();
        }

        if (!_collectAll.IsEmpty)
            CollectAll(map, _collectAll.Last.Get<WorldMapCollectIncomingsSignal>().Position);
        else if (Pointer.Pressed && !IsCovered)
            CollectTapped(map, Camera.Main);
        _wasPanelOpen = !_panelOpened.IsEmpty;
    }

    private void CollectTapped(in WorldMap map, Camera camera)
    {
        var ray = camera.RayThrough(Pointer.Position);
        if (!Casts.Ray(ray, LayerSet.Of(GameLayers.Region), out var hit, triggers: false)
            || !map.CollidersMap.TryGetValue(hit.Collider.Object, out var region))
            return;

        var coins = region.Claim();
        Log.Info(Invariant($"Income reward:{coins}"));
        if (coins == 0)
            return;

        var balance = _wallets.Player.Amount;
        _wallets.Player.Add(coins);
        Settle(map, balance, new Vector3(camera.ToScreen(region.IncomingView.Position), 0));
    }

    private void CollectAll(in WorldMap map, Vector3 from)
    {
        var claims = map.Regions.Select(region => region.ClaimRewarded(_config.RewardedMultiplier));
        var balance = _wallets.Player.Amount;
        _wallets.OfflineEarnings.Amount = claims.Aggregate(Scalar.AddSaturating);
        _wallets.ConsumeOfflineEarnings();
        Settle(map, balance, from);
    }

    /// <summary>Flies the coins that have just been paid to the wallet, and saves the emptied stores.</summary>
    private void Settle(in WorldMap map, int balanceBefore, Vector3 from)
    {
        _world.Send(new CustomWalletShowCoinsAnim(from, balanceBefore, _wallets.Player.Amount));

        // In the wallet's frame, and so in its write: no crash can leave the coins in both places.
        map.SaveOfflineIncomings();
    }
}
