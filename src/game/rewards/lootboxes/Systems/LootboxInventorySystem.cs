using Modules.Zephrin.Config;
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.LootboxMechanic.Components;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Loads and stores the owned boxes, the countdown, and what opened boxes still owe the player.</summary>
public sealed class LootboxInventorySystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const float NoCountdown = -1;

    [Injected] private readonly Filter<LoadFromInventorySignal> _loadRequests = null!;
    [Injected] private readonly Filter<SaveToInventorySignal> _saveRequests = null!;
    [Injected] private readonly Filter<Lootbox> _owned = null!;
    [Injected] private readonly Filter<Lootbox, FreeLootboxTag> _free = null!;
    [Injected] private readonly Filter<LootboxUnlockTimer> _countdowns = null!;
    [Injected] private readonly Filter<LootboxReward, MakeLootboxRewardTag> _unrolled = null!;
    [Injected] private readonly Filter<LootboxReward, LootboxRewardReadyTag> _undelivered = null!;
    [Injected] private readonly LootboxConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private bool _isLoaded;

    public void Init() => ApplicationCallbacksFacade.ApplicationPause += Save;

    public void Run()
    {
        // A box can arrive before any load, as it does with the feature off. It joins the stored ones.
        if (!_loadRequests.IsEmpty || (!_isLoaded && !_saveRequests.IsEmpty))
            Load();

        if (!_saveRequests.IsEmpty)
            Save();
    }

    public void Destroy()
    {
        ApplicationCallbacksFacade.ApplicationPause -= Save;
        Save();
    }

    private void Load()
    {
        if (_isLoaded)
            _owned.DestroyAll();
        else
            LoadOpened();

        _isLoaded = true;
        var boxes = TypedArrayPrefs.GetBools(_config.LootboxInventoryKey);
        foreach (var isFree in boxes)
        {
            var box = _world.Send<Lootbox>();
            if (isFree)
                box.Add<FreeLootboxTag>();
            else
                box.Add<PaidLootboxTag>();
        }

        if (boxes.Contains(true))
            _free.First.Set(new LootboxUnlockTimer(Prefs.GetFloat(_config.LootboxTimeLeftKey, _config.UnlockTime)));
    }

    private void LoadOpened()
    {
        foreach (var isFree in TypedArrayPrefs.GetBools(PrefKeys.LootboxesUnrolled))
            _world.Send(new LootboxReward(isFree, [])).Add<MakeLootboxRewardTag>();

        var units = TypedArrayPrefs.GetInts(PrefKeys.LootboxUnitsOwed).Chunk(2).Where(pair => pair.Length == 2);
        UnitsRewards[] owed = [.. units.Select(pair => new UnitsRewards(ID: pair[0], Level: pair[1], Amount: 0))];
        if (owed.Length > 0)
            _world.Send(new LootboxReward(IsFree: false, owed)).Add<LootboxRewardReadyTag>().Add<LootboxRewardImagesReadyTag>();
    }

    private void Save()
    {
        if (!_isLoaded)
            return;

        var timeLeft = _countdowns.TryFirst(out var counting) ? counting.Get<LootboxUnlockTimer>().TimeLeft : NoCountdown;
        Prefs.SetFloat(_config.LootboxTimeLeftKey, timeLeft);
        TypedArrayPrefs.SetBools(_config.LootboxInventoryKey, _owned.Select(box => box.Has<FreeLootboxTag>()));
        TypedArrayPrefs.SetBools(PrefKeys.LootboxesUnrolled, _unrolled.Select(box => box.Get<LootboxReward>().IsFree));

        var owed = _undelivered.SelectMany(box => box.Get<LootboxReward>().Units);
        TypedArrayPrefs.SetInts(PrefKeys.LootboxUnitsOwed, owed.SelectMany(unit => new[] { unit.ID, unit.Level }));
        Prefs.Flush();
    }
}
