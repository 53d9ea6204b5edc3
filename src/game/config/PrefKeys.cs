/*
 * Gives each saved value one named constant for its key, so that code can use a clear name while
 * the string stays fixed. A constant can be renamed freely, but a changed string would leave the
 * value saved under the former key unread. The strings must also stay distinct, or two values
 * would overwrite each other.
 */
namespace Modules.Zephrin.Config;

/// <summary>The game's fixed keys in the preferences. Saved games hold them as they are spelled here.</summary>
public static class PrefKeys
{
    // The round.
    public const string LevelFailCount = "qv_zp_level_fail_count";
    /// <summary>
    /// The string does not match the constant's name, and its misspelling is part of the key.
    /// </summary>
    public const string RouletteDeclines = "qv_zp_current_mutilpier";
    public const string FreeLootboxDue = "qv_zp_lootboxanim";
    public const string RateShown = "qv_tarvos_rate_shown";
    public const string RateDeclineDate = "qv_tarvos_rate_decline_date";
    public const string GameplayCamera = "zp_gameplay_cam_id";
    public const string BossSkins = "tvc_boss_appearnce_sk";

    // The board.
    public const string BoardWidth = "tvc_merge_field_width";
    public const string BoughtTiles = "qv_zp_boughtTilesRowAmount";
    public const string BoughtUnits = "qv_zp_boughtMonstersAmount";
    public const string BoughtOnThisLevel = "qv_zp_firsSpawnOnLevel";
    public const string UnitsSeen = "qv_zp_first_time_unit_open";

    // The tutorial.
    public const string TutorialStep = "qv_zp_tutorial_step";
    /// <summary>
    /// Differs from the key of TutorialStep only by its last character.
    /// </summary>
    public const string TutorialPurchaseStep = "qv_zp_tutorial_step3";
    public const string TutorialMissile = "tutorial_powerup_deploy";

    // The map.
    public const string RegionIncome = "tvc_inc_sk";
    /// <summary>
    /// Nothing in this string hints at its use, so search for the constant instead.
    /// </summary>
    public const string BiomeUnlocks = "kq_ay_56";

    // Rewards.
    public const string LootboxesUnrolled = "lootboxes_unrolled";
    public const string DailyMissions = "tvc_dm_sk";
    public const string DailyUnitOwed = "qv_zp_daily_unit_reward_key";
    public const string UnitsOwed = "units_owed";
    public const string ShopPacksOwed = "qv_zp_iap_save_key";
    public const string PiggyBankAmount = "qv_zp_piggy_bank_amount";
    public const string PiggyBankShowScreen = "qv_zp_piggy_bank_show_screen";
}
