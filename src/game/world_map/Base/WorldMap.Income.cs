using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.WorldMap;

// The coins that captured regions earn.
public partial struct WorldMap
{
    /// <summary>The coins in all stores.</summary>
    public readonly int EntireReward => Scalar.ToInt(UnlockedRegions.Sum(region => (long)region.Incoming.Current));

    /// <summary>Counts exactly the regions before the current one as captured.</summary>
    /// <param name="dirty">Whether to start their stores and show their badges right away.</param>
    public readonly void CollectUnlockedRegions(bool dirty)
    {
        foreach (var region in UnlockedRegions.ToArray())
            region.Unlocked = false;

        foreach (var region in PassedRegions)
        {
            region.Unlocked = true;
            if (dirty)
                region.RefreshIncoming();
        }
    }

    /// <param name="visible">Whether the badges may show.</param>
    public readonly void TickUnlockedRegions(bool visible)
    {
        foreach (var region in UnlockedRegions)
        {
            if (region.Incoming.Full)
                continue;

            if (!region.Incoming.Active)
                region.RefreshIncoming();
            region.Incoming.Tick();
            if (visible)
                UpdateBadge(region.IncomingView, region.Incoming);
        }
    }

    /// <summary>Shows or hides the badges of the regions that have something to collect.</summary>
    public readonly void ToggleRegionsIncomingViews(bool value)
    {
        foreach (var region in UnlockedRegions.Where(region => !region.Incoming.Empty))
        {
            region.IncomingView.Visible = value;
            if (!value)
                continue;

            // Ticking skips a full store, so one that filled up out of sight is marked here.
            region.IncomingView.Progress = region.Incoming.Progress;
            region.IncomingView.SetFull(region.Incoming.Full);
        }
    }

    public readonly string SaveToJson() => new IncomingsSaveData(
        [.. Regions.Select(region => new IncomingSaveData(Clock.UtcNow, region.Incoming.Current))]).ToJson();

    public readonly void SaveOfflineIncomings(bool pause)
    {
        if (pause)
            SaveOfflineIncomings();
    }

    public readonly void SaveOfflineIncomings()
    {
        Prefs.SetString(PrefKeys.RegionIncome, SaveToJson());
        Prefs.Flush();
    }

    private static IncomingsSaveData? LoadIncomingsData() => IncomingsSaveData.Parse(Prefs.GetString(PrefKeys.RegionIncome));

    private static void UpdateBadge(IncomingView badge, Incoming store)
    {
        if (!badge.Visible && !store.Empty)
            SoundManager.Play(Sounds.MoneyGot);
        badge.Visible = !store.Empty;
        if (store.IsAmountChanged)
            badge.Progress = store.Progress;
        badge.SetFull(store.Full);
    }

    private void SetupRegionsIncomings(IncomingsConfig config)
    {
        var save = LoadIncomingsData();
        var captured = PassedRegions.Count();
        UnlockedRegions = [];
        foreach (var (order, region) in Regions.Index())
        {
            var (instant, amount) = save?[order] ?? new IncomingSaveData(Clock.UtcNow, 0);
            region.Initialize(order, config, instant, amount, order < captured);
            region.OnUnlock += OnModifyUnlockState;
        }

        CollectUnlockedRegions(dirty: true);
    }

    private void SetupCollidersMap() => CollidersMap = Regions.ToDictionary(region => region.MeshCollider.Object);

    private readonly void OnModifyUnlockState(Region region)
    {
        if (region.Unlocked)
            UnlockedRegions.Add(region);
        else
            UnlockedRegions.Remove(region);
    }
}
