/*
 * Brings the lootboxes into a game scene. Both configs are loaded and checked as the feature is
 * constructed, before AddTo can run. AddTo then injects them for the game's logic and registers
 * the screen and the button that opens it. The room and the screen share one ChestRoom, because
 * the screen shows the very textures that the room's cameras draw into.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Modules.Zephrin.LootboxMechanic.Data;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;
using Zephrin.App.Units;

namespace Zephrin.App.Lootboxes;

/// <summary>Free and paid lootboxes.</summary>
internal sealed class LootboxFeature(ContentLoader content) : GameFeature
{
    private readonly LootboxConfig _config = content.Load<LootboxConfig>("config/lootboxes", CheckBoxes);
    private readonly RewardsConfig _rewards = content.Load<RewardsConfig>("config/rewards", CheckRewards);

    public override void AddTo(GameScene scene)
    {
        var room = new ChestRoom();
        // The copy carries Build as a delegate, so the room is made when the template is called,
        // and _config stays as it was loaded.
        scene.Inject(_config with { LootboxRoomTemplate = room.Build });
        scene.Inject(_rewards);
        scene.AddScreen(Screens.Lootboxes, () => LootboxScreen.Build(room));
        scene.Hud.Add(HudSlot.LootboxButton, LootboxScreen.OpenButton);
    }

    private static void CheckBoxes(LootboxConfig config, ContentRules rules)
    {
        rules.Require(config.UnlockTime >= 0, nameof(config.UnlockTime), "must not be negative");
        CheckBox(config.FreeLootboxReward, nameof(config.FreeLootboxReward), rules);
        CheckBox(config.PaidLootboxReward, nameof(config.PaidLootboxReward), rules);
    }

    private static void CheckBox(LootboxReward box, string field, ContentRules rules)
    {
        // A box must hold at least one reward, while a cap of 0 on unit rewards is allowed.
        rules.Require(box.RewardAmount >= 1, $"{field}.{nameof(box.RewardAmount)}", "must be at least 1");
        rules.Require(box.MaxUnitRewardAmount >= 0, $"{field}.{nameof(box.MaxUnitRewardAmount)}", "must not be negative");
        rules.Each(box.LootboxRewardChance, $"{field}.{nameof(box.LootboxRewardChance)}", (chance, entry) =>
            entry.Require(chance.RewardChance is >= 0 and <= 1, nameof(chance.RewardChance), "must be from 0 to 1"));
    }

    private static void CheckRewards(RewardsConfig config, ContentRules rules)
    {
        // The length is tested too, because All is true for an empty list.
        rules.Each(config.UnitRarenesses, nameof(config.UnitRarenesses), (rarity, entry) => entry.Require(
            rarity.UnitIds.Length > 0 && rarity.UnitIds.All(kind => Enum.IsDefined((UnitKind)kind)),
            nameof(rarity.UnitIds),
            "must list one or more of the player's kinds"));
        // Levels count from 0, so the highest one allowed is UnitModels.Levels - 1.
        CheckRanges(config.UnitLevels, nameof(config.UnitLevels), UnitModels.Levels, rules);
        // Amounts of gold use the same type as levels, so MinLevel and MaxLevel are coins here.
        // The limit keeps MaxLevel + 1 within an int.
        CheckRanges(config.GoldAmount, nameof(config.GoldAmount), int.MaxValue, rules);
    }

    private static void CheckRanges(UnitLevels[] ranges, string field, int limit, ContentRules rules) =>
        rules.Each(ranges, field, (range, entry) =>
        {
            // Equal ends pass, so 3 to 3 is a fixed value, while 3 to 2 is refused. With both
            // tests met, MaxLevel cannot be negative either.
            entry.Require(
                range.MinLevel >= 0 && range.MinLevel <= range.MaxLevel, nameof(range.MinLevel), "must be from 0 to MaxLevel");
            entry.Require(range.MaxLevel < limit, nameof(range.MaxLevel), Invariant($"must be below {limit}"));
        });
}
