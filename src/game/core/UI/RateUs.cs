using System.Globalization;
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using Zephrin.Services;

namespace Modules.Zephrin.Core;

/// <summary>Asks for a rating after a won round: never again once accepted, and not for a while once declined.</summary>
/// <remarks>Its own object must stay active after the answer, as the review flow goes on behind the next screen.</remarks>
public sealed class RateUs(Button accept, Button decline) : AUIEntity
{
    public const string SHOWN_KEY = PrefKeys.RateShown;
    public const string DECLINE_DATE = PrefKeys.RateDeclineDate;

    // A saved date is its ticks in UTC below two bits for its kind, of which the upper one marks a local time.
    private const long LocalTimeMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    private World _world = null!;

    /// <summary>Raised when the player has answered.</summary>
    public Listeners OnHide { get; } = new();

    /// <summary>Whether the prompt is due. To be asked before the won level is counted.</summary>
    public static bool CanShow(RateUsConfig config) =>
        !Prefs.Has(SHOWN_KEY)
        && ProgressionInfo.CurrentLevel + 1 >= config.ShowFromLevel
        && (LastDecline() is not { } declined || (Clock.UtcNow - declined).TotalSeconds > config.OnDeclineWaitSec);

    public override void Init(World world, Entity screen)
    {
        _world = world;
        accept.Clicked.Add(Rate);
        decline.Clicked.Add(Decline);
    }

    public void Rate()
    {
        Run(Review());
        Prefs.SetInt(SHOWN_KEY, 1);
        Close();
    }

    public void Decline()
    {
        Prefs.SetString(DECLINE_DATE, Invariant($"{Clock.UtcNow.Ticks | LocalTimeMark}"));
        Close();
    }

    public void HideLayerAndShowRoundCompleted()
    {
        _world.Hide(ScreenLayers.RatePrompt);
        OnRoundCompletedEnter.ShowVictory(_world);
    }

    private static DateTime? LastDecline() =>
        long.TryParse(Prefs.GetString(DECLINE_DATE), CultureInfo.InvariantCulture, out var saved)
            && (saved & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(saved & TicksMask, DateTimeKind.Utc)
            : null;

    private static IEnumerable<Wait> Review()
    {
        var request = OutsideServices.Review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is not { IsCompletedSuccessfully: true, Result: { } ticket })
            yield break;

        var launch = OutsideServices.Review.LaunchReviewFlow(ticket);
        yield return Wait.Until(() => launch.IsCompleted);
    }

    private void Close()
    {
        Prefs.Flush();
        OnHide.Invoke();
        SoundManager.Play(Sounds.ClickButtons);
    }
}
