/*
 * Holds the texts under which analytics events, their properties and the advert types are sent,
 * grouped into small records below one root table. Senders such as LevelProgressionTracker and
 * UserAdStatsTracker read the table through AnalyticsFacade.DefaultEventCodes at the moment they
 * build an event. Properties are init-only, so a different name needs a new record, and whatever
 * its initialiser leaves out keeps the default shown here. The texts are what the services
 * receive, so changing one starts a separate event or property there, while renaming the C#
 * property changes nothing that is sent.
 */
namespace UAnalytics;

/// <summary>The asset that replaces the whole table of names.</summary>
public sealed record EventCodesSO
{
    /// <summary>
    /// A new asset without its own table yields the full set of defaults, because each nested
    /// record is created with its own default texts.
    /// </summary>
    public EventCodes EventCodes { get; init; } = new();
}

/// <summary>Every event name and property name that analytics sends.</summary>
public sealed record EventCodes
{
    /// <summary>
    /// Groups can be replaced one at a time: new EventCodes { AdEventCodes = new() { VideoAdsWatch
    /// = "x" } } changes that one text and leaves the other groups at their defaults.
    /// </summary>
    public AdEventCodes AdEventCodes { get; init; } = new();
    public LevelProgressionEventCodes LevelProgressionEventCodes { get; init; } = new();
    public UserSessionTrackingEventCodes UserSessionTrackingCodes { get; init; } = new();
    public UserAdTrackingEventCodes UserAdTrackingCodes { get; init; } = new();
    public UserIAPTrackingEventCodes UserIAPTrackingCodes { get; init; } = new();
    public TutorialEventCodes TutorialEventCodes { get; init; } = new();
    public OtherEventCodes OtherEventCodes { get; init; } = new();
    public AdPropertyCodes AdPropertyCodes { get; init; } = new();
    public AdRevenuePropertyCodes AdRevenuePropertyCodes { get; init; } = new();
    public LevelProgressionPropertyCodes LevelProgressionPropertyCodes { get; init; } = new();
    public UserSessionPropertyCodes UserSessionPropertyCodes { get; init; } = new();
    public UserIAPPropertyCodes UserIAPPropertyCodes { get; init; } = new();
    public TutorialPropertyCodes TutorialPropertyCodes { get; init; } = new();
    public OtherPropertyCodes OtherPropertyCodes { get; init; } = new();
    public AdTypeValues AdTypeValues { get; init; } = new();
}

/// <summary>Events of adverts.</summary>
public sealed record AdEventCodes
{
    public string VideoAdsAvailable { get; init; } = "video_ads_available";
    public string VideoAdsStarted { get; init; } = "video_ads_started";
    public string VideoAdsWatch { get; init; } = "video_ads_watch";
    /// <summary>
    /// FirebaseEventSubmitterDecorator compares event names with this text to recognise revenue and
    /// send it as "purchase". The sender and that comparison must therefore read the same table.
    /// </summary>
    public string AdRevenuePaid { get; init; } = "ad_revenue_paid";
    public string BannerAdClicked { get; init; } = "banner_ads_clicked";
}

/// <summary>Events of a level's course.</summary>
public sealed record LevelProgressionEventCodes
{
    /// <summary>
    /// The start event carries the four values that describe the level. The complete, fail and
    /// restart events add the attempt and the seconds played.
    /// </summary>
    public string LevelStarted { get; init; } = "level_start";
    public string LevelCompleted { get; init; } = "level_complete";
    public string LevelFailed { get; init; } = "level_fail";
    public string LevelRestarted { get; init; } = "level_restart";
}

/// <summary>Events of launches and play time; all but the first are sent with a number appended.</summary>
public sealed record UserSessionTrackingEventCodes
{
    public string AppStart { get; init; } = "app_start";
    /// <summary>
    /// A base name and not a finished one: with the number 3 appended it becomes "Day_spend3".
    /// </summary>
    public string DaySpend { get; init; } = "Day_spend";
    public string ReturnToTheGame { get; init; } = "RR";
    public string DaysInARow { get; init; } = "Day_row";
    public string TimeSpent { get; init; } = "Timespent";
}

/// <summary>Events that count watched adverts, sent with the count appended.</summary>
public sealed record UserAdTrackingEventCodes
{
    /// <summary>
    /// UserAdStatsTracker puts the count straight after this text, so the third watch is sent as
    /// "RV3", and on day zero also as "RV3d0". The bare text is also the key under which
    /// UAnalyticsConfig looks up the allowed numbers, so the two must be changed together.
    /// </summary>
    public string RewardedWatchCount { get; init; } = "RV";
    public string InterstitialWatchCount { get; init; } = "IT";
}

/// <summary>Events of purchases.</summary>
public sealed record UserIAPTrackingEventCodes
{
    public string Purchase { get; init; } = "Purch";
    public string FirstPurchase { get; init; } = "Unique PU";
}

/// <summary>Events of tutorials.</summary>
public sealed record TutorialEventCodes
{
    public string TutorialStart { get; init; } = "tutorial_start";
    public string TutorialFinish { get; init; } = "tutorial_finish";
}

/// <summary>Events of menus and spending.</summary>
public sealed record OtherEventCodes
{
    public string SkinPurchase { get; init; } = "skin_buy";
    public string SoftCurrencySpent { get; init; } = "soft_spent";
    public string ShownMainMenu { get; init; } = "main_menu";
}

/// <summary>Properties of advert events.</summary>
public sealed record AdPropertyCodes
{
    public string AdType { get; init; } = "ad_type";
    public string Placement { get; init; } = "placement";
    public string Result { get; init; } = "result";
    public string Connection { get; init; } = "connection";
}

/// <summary>Properties of a revenue report.</summary>
public sealed record AdRevenuePropertyCodes
{
    /// <summary>
    /// FirebaseEventSubmitterDecorator looks for these configured names in a revenue event and
    /// swaps them for its own parameter names. A sender that writes a key by hand instead of
    /// reading it here loses that translation once the text is changed.
    /// </summary>
    public string AdUnitIdentifier { get; init; } = "adUnitIdentifier";
    public string Currency { get; init; } = "currency";
    public string NetworkName { get; init; } = "networkName";
    public string Revenue { get; init; } = "revenue";
    public string CountryCode { get; init; } = "countryCode";
    /// <summary>
    /// This has no translation for the purchase event and keeps its name there. It is set apart
    /// from AdPropertyCodes.Placement, so changing one does not change the other.
    /// </summary>
    public string Placement { get; init; } = "placement";
}

/// <summary>Properties of level events.</summary>
public sealed record LevelProgressionPropertyCodes
{
    /// <summary>
    /// The names in this record end up as keys of one dictionary, so they must differ from each
    /// other. With two equal texts the value written later would replace the earlier one.
    /// </summary>
    public string LevelNumber { get; init; } = "level_number";
    public string LevelName { get; init; } = "level_name";
    public string LevelType { get; init; } = "level_type";
    public string LocationName { get; init; } = "location_name";
    public string AttemptRun { get; init; } = "attempt_run";
    public string TimeSpent { get; init; } = "time_spent";
    public string GoldSum { get; init; } = "gold_sum";
    public string FailReason { get; init; } = "fail_reason";
}

/// <summary>Properties of launch events.</summary>
public sealed record UserSessionPropertyCodes
{
    public string UserID { get; init; } = "user_id";
    public string AppLaunches { get; init; } = "session_count";
    public string FirstLaunchDate { get; init; } = "reg_day";
    public string LaunchDate { get; init; } = "launch_day";
    public string DaysInGame { get; init; } = "days_in_game";
    /// <summary>
    /// UserAdStatsTracker uses this text as a suffix of the event name, after the count, and as
    /// part of the key for the allowed numbers: "RV" gives "RVd0".
    /// </summary>
    public string DayZero { get; init; } = "d0";
}

/// <summary>Properties of purchase events.</summary>
public sealed record UserIAPPropertyCodes
{
    public string PurchasesCount { get; init; } = "purchases_count";
    public string ProductId { get; init; } = "product_id";
}

/// <summary>Properties of tutorial events.</summary>
public sealed record TutorialPropertyCodes
{
    public string TutorialName { get; init; } = "tutorial_name";
    public string TutorialTime { get; init; } = "time";
}

/// <summary>Properties of menu and spending events.</summary>
public sealed record OtherPropertyCodes
{
    public string SkinName { get; init; } = "skin_name";
    public string SkinRarity { get; init; } = "skin_rarity";
    public string UnlockType { get; init; } = "unlock_type";
    public string GetGoldShown { get; init; } = "get_gold_shown";
    public string SoftCurrencyType { get; init; } = "type";
    public string PurchasedItemName { get; init; } = "name";
    public string SoftCurrencySpentAmount { get; init; } = "amount";
}

/// <summary>The values of the advert type property.</summary>
public sealed record AdTypeValues
{
    /// <summary>
    /// The spelling of the property differs from the text it holds, and it is the text that is
    /// sent.
    /// </summary>
    public string Intersitial { get; init; } = "interstitial";
    public string Rewarded { get; init; } = "rewarded";
    public string Banner { get; init; } = "banner";
}
