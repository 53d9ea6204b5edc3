/*
 * Builds the missions popup and hands its changing parts to a DailyMissionsUIComponent. One count,
 * worked out from the config, sets both where the prizes sit on the bar and how tall the list is.
 * The rows are not built here: their container starts empty, and the component receives
 * MissionRow.Build along with the container's transform.
 */
using Modules.Zephrin.Core;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Missions;

/// <summary>The day's bar with its unit and its lootbox, over today's missions, the countdown and the re-roll.</summary>
internal static class MissionsScreen
{
    /// <summary>How many missions the screen has room for.</summary>
    public const int MostRows = 5;

    private const float RowSpacing = 12;
    private const float BarWidth = 650;
    private const float PrizeSize = 168;
    private const float PictureSize = 150;
    private const float ChestSize = 128;

    public static SceneObject Build(DailyMissionsConfig config, Texture unitPicture)
    {
        // There can be fewer templates than the daily maximum: a maximum of 5 with 3 templates
        // gives room for 3 rows. MissionRules keeps both numbers at 1 or more, which the division
        // in WithPrize needs.
        var count = Math.Min(config.MaxMissionsAmountPerDay, config.Missions.Count);
        // DailyMissions decides how an odd count is halved, so the unit's mark follows its
        // rounding.
        var half = DailyMissions.HalfOf(count);
        // Spacing falls only between rows, hence one is taken off: 5 rows need 5 * (168 + 12) - 12
        // = 888.
        var listHeight = count * (MissionRow.Height + RowSpacing) - RowSpacing;
        var unit = new TextureImage(unitPicture) { CatchesPointer = false };
        var lootbox = Art(Icon.Chest, ChestSize).Named("Lootbox Reward");

        // A prize stands at needed / count along the bar, so 2 of 4 lands in the middle and the
        // lootbox, at count of count, on the far end. The lootbox covers a second chest of the
        // same size, which shows only while the lootbox itself is hidden.
        var bar = ProgressBar(Ink.Green, BarWidth, 56, out var fill)
            .WithPrize(half, count, Frame.New("Unit Reward", unit).Sized(PictureSize, PictureSize))
            .WithPrize(count, count, GreyChest().WithChildren(lootbox));

        // The rows and the "All done!" panel share one stack and one height, so the popup keeps
        // its size whichever of them shows.
        var popup = Popup(
                "Daily Missions",
                Well(Stack(Space.PopupContent - 2 * Space.Gap, 210, bar.Pinned(Anchor.Left, Space.Tight, Space.Gap))),
                Stack(
                    Space.PopupContent,
                    listHeight,
                    Column(RowSpacing).Named("Rows").Keep(out var rows),
                    AllDone(listHeight).Hidden().Keep(out var allDone)),
                Row(
                    Space.Tight,
                    Art(Icon.Clock, 60),
                    Text("New missions in"),
                    Text("", TextSize.Body, Anchor.Left).Named("Countdown").Tinted(Ink.Gold).Sized(220).As(out Label countdown)),
                AdvertButton("Re-roll", out var badge, Text("Get new ones now")).As(out Button reroll).As(out Image rerollSkin))
            .WithCloseButton(out var close);

        // The rows' container goes in twice: its transform as the root for new rows, and the
        // object itself as the counterpart of CompletedObject.
        return popup.With(new DailyMissionsUIComponent
        {
            Placement = "ad_rewarded_daily_missions",
            PlacementInter = "ad_interstitial_daily_missions",
            CompletedColor = Color.Hex(0xB6FF8C),
            MissionView = MissionRow.Build,
            MissionViewRoot = rows.Transform,
            FillImage = fill,
            MissionsObject = rows,
            CompletedObject = allDone,
            TimerText = countdown,
            ContinueButton = close,
            LootboxReward = lootbox,
            UnitReward = unit,
            RewardButton = reroll,
            RewardButtonImage = new TwoStateImage(rerollSkin, Skin.Purple, Skin.Grey),
            RewardLoadingPanel = badge,
        });
    }

    /// <summary>Sets a prize on the point of the bar at which so many of the missions earn it.</summary>
    private static SceneObject WithPrize(this SceneObject bar, int needed, int count, SceneObject picture) => bar.WithOverlay(
        Stack(PrizeSize, PrizeSize, Backdrop(Skin.Card), picture)
            .WithOverlay(Text(Invariant($"{needed} missions"), TextSize.Small), Anchor.Bottom, y: -Space.Gap),
        new Vector2((float)needed / count, 0.5f));

    /// <summary>
    /// The saturation is set on this chest's own image, so the lootbox laid over it keeps its
    /// colours.
    /// </summary>
    private static SceneObject GreyChest()
    {
        var chest = Art(Icon.Chest, ChestSize);
        chest.Get<Image>().SaturationValue = 1;
        return chest;
    }

    private static SceneObject AllDone(float height) => Well(
            Stack(360, 360, Sunburst(460, Ink.Gold.WithAlpha(0.55f)), Art(Icon.Chest, 280).With(new Bob())),
            Text("All done!", TextSize.Title).Tinted(Ink.Gold),
            Paragraph("The lootbox is yours.\nCome back tomorrow!", width: 700))
        .Named("All Done").Sized(Space.PopupContent, height).With(new SpringIn());
}
