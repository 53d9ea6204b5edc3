/*
 * Keeps the boxes in the world and their stored copy in step. Run loads when asked, or ahead of a
 * first save, and then saves when asked; a pause and the system's end save too. Each owned box is
 * stored as one bool, true for a free one, and opened boxes whose reward is not rolled go under a
 * separate key.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic.Components;
using Zephrin.Engine.Storage;
using Zephrin.Services.Lifecycle;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Loads and stores the owned boxes, the countdown, and any box that is open but has not paid yet.</summary>
public sealed class LootboxInventorySystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const float LongestCountdown = TimeSpan.SecondsPerDay;

    /// <summary>
    /// Stored when nothing counts down. A free box saved without a timer comes back with -1,
    /// already run out, and not with the full UnlockTime.
    /// </summary>
    private const float NoCountdown = -1;

    [Injected] private readonly Filter<LoadFromInventorySignal> _loadRequests = null!;
    [Injected] private readonly Filter<SaveToInventorySignal> _saveRequests = null!;
    [Injected] private readonly Filter<Lootbox> _owned = null!;
    [Injected] private readonly Filter<Lootbox, FreeLootboxTag> _free = null!;
    [Injected] private readonly Filter<LootboxUnlockTimer> _countdowns = null!;
    [Injected] private readonly Filter<LootboxReward, MakeLootboxRewardTag> _unrolled = null!;
    [Injected] private readonly LootboxConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private bool _isLoaded;

    public void Init() => ApplicationCallbacksFacade.ApplicationPause += OnPause;

    public void Run()
    {
        // A box can arrive before any load, as it does with the feature off. It joins the stored ones.
        if (!_loadRequests.IsEmpty || (!_isLoaded && !_saveRequests.IsEmpty))
            Load();

        // Follows the load, so a box that arrived early is written along with the stored ones and
        // not in their place.
        if (!_saveRequests.IsEmpty)
            Save();
    }

    public void Destroy()
    {
        ApplicationCallbacksFacade.ApplicationPause -= OnPause;
        Save();
    }

    private void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    private void Load()
    {
        // A repeated load replaces the boxes, which would otherwise double. The first keeps those
        // already there, and it alone restores unrolled rewards.
        if (_isLoaded)
            _owned.DestroyAll();
        else
            LoadUnrolled();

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

        // First needs a free box to exist, which a true entry guarantees.
        if (boxes.Contains(true))
            _free.First.Set(new LootboxUnlockTimer(LoadTimeLeft()));
    }

    // A countdown that no box can have had starts over.
    private float LoadTimeLeft()
    {
        var saved = Prefs.GetFloat(_config.LootboxTimeLeftKey, _config.UnlockTime);
        // 86400 seconds still passes and 90000 does not. NaN fails the comparison too, so it also
        // starts over.
        if (saved <= LongestCountdown)
            return saved;

        var problem = Invariant($"is {saved} seconds, which no countdown of a box can be, so it starts over");
        Prefs.ReportUnusable(_config.LootboxTimeLeftKey, problem);
        Prefs.SetFloat(_config.LootboxTimeLeftKey, _config.UnlockTime);
        return _config.UnlockTime;
    }

    private void LoadUnrolled()
    {
        foreach (var isFree in TypedArrayPrefs.GetBools(PrefKeys.LootboxesUnrolled))
            _world.Send(new LootboxReward(isFree, [])).Add<MakeLootboxRewardTag>();
    }

    private void Save()
    {
        // A pause before the first load would otherwise overwrite the stored boxes with the few,
        // or none, in the world.
        if (!_isLoaded)
            return;

        var timeLeft = _countdowns.TryFirst(out var counting) ? counting.Get<LootboxUnlockTimer>().TimeLeft : NoCountdown;
        Prefs.SetFloat(_config.LootboxTimeLeftKey, timeLeft);
        // One free box followed by two paid ones is stored as true, false, false.
        TypedArrayPrefs.SetBools(_config.LootboxInventoryKey, _owned.Select(box => box.Has<FreeLootboxTag>()));
        TypedArrayPrefs.SetBools(PrefKeys.LootboxesUnrolled, _unrolled.Select(box => box.Get<LootboxReward>().IsFree));
        Prefs.Flush();
    }
}
