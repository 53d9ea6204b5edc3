using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace UAds;

/// <summary>Asks the player once to accept the privacy notice. The start-up scene waits for its gate.</summary>
public sealed class ConsentDialog : Script
{
    public const string GDPR_SHOWN_KEY = "qv_tarvos_gdpr_shown";

    private const float SecondsBeforeShowing = 1;

    /// <summary>True once the adverts are initialised, which needs the consent where it applies.</summary>
    public static bool CanLoadGame
    {
        get => BootScoped<Gate>.Value.IsOpen;
        set => BootScoped<Gate>.Value.IsOpen = value;
    }

    public required Button Accept { get; init; }

    /// <summary>A child object that holds everything visible.</summary>
    public required SceneObject Canvas { get; init; }

    public void SetActive(bool active) => Object.SetActive(active);

    public void Init(IAdNetwork network, Action onAcceptPolicy)
    {
        if (Prefs.Has(GDPR_SHOWN_KEY))
        {
            SetActive(false);
            onAcceptPolicy();
            return;
        }

        Canvas.SetActive(false);
        SetActive(true);
        Run(ShowAfterAMoment());
        Accept.Clicked.Add(() =>
        {
            SetActive(false);
            network.SetHasUserConsent(true);
            onAcceptPolicy();
            Prefs.SetInt(GDPR_SHOWN_KEY, 1);
            Prefs.Flush();
        });
    }

    private IEnumerable<Wait> ShowAfterAMoment()
    {
        yield return Wait.Seconds(SecondsBeforeShowing);
        Canvas.SetActive(true);
    }

    private sealed class Gate
    {
        public bool IsOpen;
    }
}
