/*
 * Builds the card for one mission type: an icon, a description over a progress bar, and a slot
 * that the collect button shares with a hidden "Done!" mark. Text that depends on the mission
 * starts out empty; the parts that change are caught in out variables while the tree is built,
 * then handed to a DailyMissionUIView on the card. MissionsScreen passes Build on as a factory and
 * reserves room for the rows from Height.
 */
using Modules.Zephrin.Core;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Missions;

/// <summary>A mission on the missions screen, named for its type.</summary>
internal static class MissionRow
{
    /// <summary>
    /// MissionsScreen multiplies this by the number of rows to size its list, so a taller card
    /// makes the popup taller too.
    /// </summary>
    public const float Height = 168;

    private const float IconSize = 108;
    private const float TextWidth = 396;
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 112;

    public static DailyMissionUIView Build(MissionType type)
    {
        // The button and the mark lie in one stack of fixed size, so swapping one for the other
        // does not shift the rest of the card.
        var card = Card(
            Stack(IconSize, IconSize, IconOf(type))
                .WithOverlay(Art(Icon.Check, 64).Named("Tick").Keep(out var tick), Anchor.BottomRight, -8, 10),
            Column(
                0,
                Text("", 38, Anchor.Left).Named("Description").Sized(TextWidth, 80).As(out Label description),
                ProgressBar(Ink.Gold, TextWidth, 44, out var fill)
                    .WithChildren(
                        Text("", TextSize.Small).Named("Progress").Sized(TextWidth - Space.Wide).As(out Label progress))),
            Stack(
                ButtonWidth,
                ButtonHeight,
                SlimButton("Collect", Skin.Green, Price(size: 40, widest: 112).As(out Label reward))
                    .Sized(ButtonWidth, ButtonHeight).As(out Button collect).As(out Image skin),
                Text("Done!", TextSize.Large).Named("Collected").Turned(roll: 8).With(new SpringIn())
                    .Hidden().Keep(out var collected)));

        // Wrapping keeps a long description within its box of 396 by 80.
        description.Wrap = true;
        return card.Named($"{type}").Sized(Space.PopupContent, Height).Add(new DailyMissionUIView
        {
            Tick = tick,
            CollectedMark = collected,
            Description = description,
            RewardText = reward,
            ProgressText = progress,
            ProgressFill = fill,
            CollectButton = collect,
            CollectButtonImage = new TwoStateImage(skin, Skin.Green, Skin.Grey),
        });
    }

    /// <summary>
    /// A mission type without an arm here throws as soon as its row is built, so a new type needs
    /// its icon added.
    /// </summary>
    private static SceneObject IconOf(MissionType type) => type switch
    {
        MissionType.CompleteLevel => Art(Icon.Trophy, IconSize),
        MissionType.KillUnits => Art(Icon.Swords, IconSize),
        MissionType.DefeatBosses => Art(Icon.Skull, IconSize),
        MissionType.SellUnit => SoldierWith(Icon.Coin),
        MissionType.MergeUnit => SoldierWith(Icon.ArrowUp),
        MissionType.BuyUnit => SoldierWith(Icon.Plus),
        MissionType.DropBomb => Art(Icon.Missile, IconSize),
        MissionType.CaptureRegion => Art(Icon.Castle, IconSize),
        MissionType.KillUnit => Art(Icon.Crosshair, IconSize),
        MissionType.CaptureZone => Art(Icon.Flag, IconSize),
        MissionType.EarnMoney => Art(Icon.Coins, IconSize),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The badge is 58 against the soldier's 108 and sits in a corner, which leaves the soldier
    /// visible beneath it.
    /// </summary>
    private static SceneObject SoldierWith(Sprite badge) =>
        Art(Icon.Soldier, IconSize).WithOverlay(Art(badge, 58), Anchor.TopRight, -12, -16);
}
