/*
 * Composes two interface trees for the world map: the layer with the title and two command
 * buttons, and the popup for income earned while away. The kit calls hand out labels, buttons and
 * images through out variables as each tree is put together, and the components attached last
 * receive them. From then on Captions keeps the title in step with the map's record each late
 * frame, and writes the level on the button when the screen is shown.
 */
using Modules.Zephrin.Core;
using Modules.Zephrin.WorldMap;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;
using MapRecord = Modules.Zephrin.WorldMap.WorldMap;

namespace Zephrin.App.WorldMap;

/// <summary>What lies over the map.</summary>
internal static class MapScreens
{
    /// <summary>
    /// The caption belongs to the second button, so Captions replaces the word "Fight" with the
    /// level. Both commands start hidden.
    /// </summary>
    public static SceneObject Controls() => Layer(
        "World Map",
        Ribbon("", Skin.BlueRibbon, width: 640).Pinned(Anchor.Top, y: -Space.TopBar - Space.Tight).As(out Label title),
        Command("Advance", Skin.Green, Icon.Soldier, new WorldMapButton()).Keep(out var zoom),
        Command("Fight", Skin.Orange, Icon.Swords, new WorldMapStartLevelButton()).Keep(out var start).As(out Label caption))
        .With(new WorldMapPanelUIComponent(zoom, start), new Captions(title, caption));

    /// <summary>
    /// The view's fields are filled from out variables, so its initialiser must stay after the
    /// content that assigns them.
    /// </summary>
    public static SceneObject Income() => Popup(
        "Welcome back!",
        Paragraph("Your regions kept earning while you were away."),
        Well(
            Stack(320, 300, Sunburst(380, Ink.Gold.WithAlpha(0.55f)), Art(Icon.Coins, 260).Keep(out var coins)),
            Text("0", TextSize.Huge).Named("Earned").Sized(700).Tinted(Ink.Gold).As(out Label earned)),
        AdvertButton(
            "Claim",
            out var badge,
            Text("", TextSize.Large).Named("Multiplier").As(out Label multiplier),
            Price(size: TextSize.Large, widest: 200).As(out Label multiplied))
            .As(out Button claim).As(out Image claimSkin),
        QuietButton("No thanks").As(out Button decline),
        Text("Or tap each region to collect its coins.", TextSize.Small))
        .Named("Region Income")
        .With(new OfflineIncomingPanelView
        {
            Placement = "offline_income",
            PlacementInter = "offline_income_inter",
            MoneyIcon = coins.Transform,
            YesButton = claim,
            YesButtonImage = new TwoStateImage(claimSkin, Skin.Purple, Skin.Grey),
            NoButton = decline,
            RewardText = earned,
            X2RewardInfo = multiplier,
            X2RewardText = multiplied,
            RewardLoadingPanel = badge,
        });

    /// <summary>
    /// Both commands get the same anchor and height, so they would overlap if shown together. Pulse
    /// sits on the button and SpringIn on the stack around it, which keeps the two on separate
    /// objects.
    /// </summary>
    private static SceneObject Command(string name, Sprite skin, Sprite icon, AUIEntity command) =>
        Stack(0, 0, FatButton(name, skin, Art(icon, 110), Text(name, TextSize.Title)).With(command, new Pulse { Swell = 0.05f }))
            .Pinned(Anchor.Bottom, y: Space.Banner + 130)
            .With(new SpringIn())
            .Hidden();

    /// <summary>Names the mainland, or the region that the camera is in, and the level that is next.</summary>
    private sealed class Captions(Label title, Label start) : AUIEntity
    {
        private Filter<MapRecord> _maps = null!;

        public override void Init(World world, Entity screen) => _maps = world.All<MapRecord>();

        /// <summary>
        /// The stored level is shown one higher, so 4 reads "Level 5".
        /// </summary>
        protected override void OnScreenShown() => start.Text = Invariant($"Level {ProgressionInfo.CurrentLevel + 1}");

        protected override void OnLateFrame()
        {
            // Without a map or a current mainland the title keeps its last text. The tag on the
            // map's entity decides between the region's name and the mainland's.
            if (_maps.TryFirst(out var entity) && entity.Get<MapRecord>() is { CurrentLand: { } land } map)
                title.Text = entity.Has<RegionOpenedTag>() ? ShownRegion(map).Name : land.Name;
        }

        // A conquered region is still on show for a moment after the map has moved on to the next.
        private static Region ShownRegion(in MapRecord map) =>
            map.UnlockedRegions is [.., var last] && (last.SubregionsParent.Object.IsSwitchedOn || last.Scale > 1)
                ? last
                : map.Here;
    }
}
