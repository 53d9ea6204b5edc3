/*
 * Imitates an advertising network with timers and placeholder screens, keeping one slot of state
 * for each format. Load marks a slot ready after a delay, and Play uses that up and reports the
 * outcome through the slot's callbacks. A banner or medium rectangle gets its view once it is both
 * loaded and wanted visible. Slots are found by format alone; the unit's identifier only reaches
 * the revenue report.
 */
using Zephrin.Services;

namespace UAds;

/// <summary>Stands in for the advertising network with placeholder adverts. Tests can script its failures.</summary>
public sealed class LocalAdNetwork(IAdScreens screens) : IAdNetwork
{
    public const float StartSeconds = 0.1f;
    public const float LoadSeconds = 0.5f;

    private const string NetworkName = "placeholder";

    /// <summary>
    /// SlotOf uses the format's numeric value as the index, which works because the enum counts up
    /// from zero without gaps.
    /// </summary>
    private readonly Slot[] _slots = [.. Enum.GetValues<AdFormat>().Select(_ => new Slot())];
    private bool _hasKey;
    private bool _started;

    public event Action<NetworkInfo>? Initialized;

    /// <summary>The country is the code for "unknown": nothing here looks up where the player is.</summary>
    public NetworkInfo Info { get; set; } = new(ConsentState.Applies, "ZZ");

    public bool HasUserConsent { get; private set; }

    /// <summary>The dollars that each advert reports.</summary>
    public double Revenue { get; set; } = 0.01;

    /// <summary>Makes so many of the next loads find nothing.</summary>
    public void FailLoads(AdFormat format, int count) => SlotOf(format).LoadsToFail = count;

    public void FailNextDisplay(AdFormat format) => SlotOf(format).FailsToDisplay = true;

    public AdCallbacks Callbacks(AdFormat format) => SlotOf(format).Callbacks;

    public void SetSdkKey(string key) => _hasKey = key != "";

    public void InitializeSdk() => Routine.After(Wait.RealSeconds(StartSeconds), () =>
    {
        _started = true;
        Initialized?.Invoke(Info);
    });

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    public bool IsReady(AdUnit unit) => SlotOf(unit.Format).Ready;

    public void Load(AdUnit unit) => Routine.After(Wait.RealSeconds(LoadSeconds), () =>
    {
        var slot = SlotOf(unit.Format);
        // Reachability is read when the wait ends, not when the load is requested. An unreachable
        // network is checked first, so it does not use up one of the scripted failures.
        if (!OutsideServices.Reachable)
        {
            slot.Callbacks.LoadFailed?.Invoke(AdError.NoNetwork);
        }
        else if (slot.LoadsToFail > 0)
        {
            slot.LoadsToFail--;
            slot.Callbacks.LoadFailed?.Invoke(AdError.NoFill);
        }
        else
        {
            // Set before the callback, so that a Loaded handler already sees IsReady as true.
            slot.Ready = true;
            slot.Callbacks.Loaded?.Invoke();
            ShowOrHideView(unit);
        }
    });

    public void Play(AdUnit unit)
    {
        var slot = SlotOf(unit.Format);
        var plays = slot.Ready && !slot.FailsToDisplay && Host.Covering is null;
        // Both flags are cleared whatever the outcome, so a failed display also uses up the loaded
        // advert and the slot needs another Load.
        slot.Ready = slot.FailsToDisplay = false;
        if (!plays)
        {
            slot.Callbacks.DisplayFailed?.Invoke(AdError.DisplayFailed);
            return;
        }

        var advert = new Advert(unit.Format);

        // The outcome comes before the frame's systems, so that all of a reward is saved in one frame.
        Host.Cover(screens.FullScreen(advert).With(advert), resumed: () =>
        {
            // Revenue is paid however the advert ended, the reward only if it played out: a
            // rewarded advert closed after 2 of its 3 seconds skips ReceivedReward. Hidden comes
            // last because MaxSDKProvider forgets the reward and loads the next advert on it.
            PayRevenue(unit);
            if (advert is { IsRewarded: true, PlayedToEnd: true })
                Log.Guard(() => slot.Callbacks.ReceivedReward?.Invoke());
            slot.Callbacks.Hidden?.Invoke();
        });
        slot.Callbacks.Displayed?.Invoke();
    }

    public void CreateView(AdUnit unit, AdPosition position)
    {
        SlotOf(unit.Format).Position = position;
        Load(unit);
    }

    /// <summary>
    /// The colour is read only when the view is built, so a later call leaves an existing view as
    /// it is.
    /// </summary>
    public void SetBannerBackgroundColor(AdUnit unit, Color color) => SlotOf(unit.Format).Background = color;

    public void SetViewVisible(AdUnit unit, bool visible)
    {
        SlotOf(unit.Format).Visible = visible;
        ShowOrHideView(unit);
    }

    public void ShowDebugger()
    {
        var formats =
            Enum.GetValues<AdFormat>().Select(format => $"{format}: {(SlotOf(format).Ready ? "loaded" : "not loaded")}");
        string[] lines = [$"Key set: {_hasKey}", $"Started: {_started}", $"Reachable: {OutsideServices.Reachable}", .. formats];
        Host.Cover(screens.Debugger(string.Join('\n', lines)));
    }

    private Slot SlotOf(AdFormat format) => _slots[(int)format];

    private void ShowOrHideView(AdUnit unit)
    {
        var slot = SlotOf(unit.Format);
        // Both Load and SetViewVisible lead here, so loading and showing may come in either order.
        // If the load ends while the view is unwanted, nothing is built until
        // SetViewVisible(true). The view is then kept and only switched on or off, so its revenue
        // is paid once.
        if (slot is { View: null, Visible: true, Ready: true })
        {
            slot.View =
                Lasting.Spawn(screens.View(unit.Format, slot.Position, slot.Background, () => slot.Callbacks.Clicked?.Invoke()));
            PayRevenue(unit);
        }

        slot.View?.SetActive(slot.Visible);
    }

    private void PayRevenue(AdUnit unit) =>
        SlotOf(unit.Format).Callbacks.RevenuePaid?.Invoke(new AdInfo(unit.Id, NetworkName, Revenue, Placement: ""));

    private sealed class Slot
    {
        public readonly AdCallbacks Callbacks = new();
        public bool Ready, Visible, FailsToDisplay;
        public int LoadsToFail;
        public AdPosition Position;
        public Color Background = Color.White;
        public SceneObject? View;
    }
}
