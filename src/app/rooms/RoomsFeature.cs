/*
 * Connects the showcase rooms with the windows and the HUD picture that show their units. AddTo
 * makes the render textures and lets the factories of a room and of its screen close over the same
 * ones, so what a camera films appears in the window without further wiring. The rooms' factories
 * travel inside the injected configs, and the screens are registered by name.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Modules.Zephrin.MergePopup;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Zephrin.App.Rooms;

/// <summary>The showcase rooms, and the windows and offers that show their units.</summary>
internal sealed class RoomsFeature(ContentLoader content) : GameFeature
{
    private readonly GetUnitRoomConfig _getUnit = content.Load<GetUnitRoomConfig>("config/get_unit", CheckGetUnit);
    private readonly MergePopupConfig _mergeOffer = content.Load<MergePopupConfig>("config/merge_offer", CheckMergeOffer);

    public override void AddTo(GameScene scene)
    {
        // The offer room films into this texture and the HUD shows it; the image ignores the
        // pointer, so presses are left to what lies around it.
        var offered = Square(OfferButtons.PictureSize);
        scene.Hud.Add(
            HudSlot.GetUnitPicture, () => Frame.New("Picture", new TextureImage(offered) { CatchesPointer = false }).Stretched());

        var (current, next) = (Square(MergeOfferScreen.CurrentSize), Square(MergeOfferScreen.NextSize));
        scene.AddScreen(Screens.MergeOffer, () => MergeOfferScreen.Build(current, next));
        scene.Inject(_mergeOffer);
        // The daily unit's picture belongs to the scene and is looked up when the factory runs,
        // while the other textures are fixed here.
        scene.Inject(_getUnit with
        {
            OfferRoom = () => RoomTemplates.Offer(offered),
            DailyUnitRoom = () => RoomTemplates.DailyUnit(scene.Pictures.DailyUnit),
            MergePopupRoom = () => RoomTemplates.MergeOffer(current, next),
        });

        var preview = Square(UnitWindowLayout.PictureSize);
        // The spread into an array creates the textures once. A bare Select would make new ones at
        // each pass, and the room would film into textures that the cards do not show. NewUnitRoom
        // reads the entries 0 to 2, so there must be at least three tiers.
        RenderTexture[] tiers = [.. Enumerable.Range(0, UnitUnlockMap.Tiers).Select(_ => Square(NewUnitScreen.TierPictureSize))];
        scene.AddScreen(Screens.NewUnit, () => NewUnitScreen.Build(tiers));
        scene.Inject(new UnitRoomConfig(() => NewUnitRoom.Build(preview, tiers)));
    }

    private static RenderTexture Square(int size) => new(size, size);

    /// <summary>
    /// Static, like the check below, because a field initializer passes it and cannot use the
    /// instance.
    /// </summary>
    private static void CheckGetUnit(GetUnitRoomConfig config, ContentRules rules)
    {
        rules.Require(config.PowerfullUnitOnEveryLevel >= 1, nameof(config.PowerfullUnitOnEveryLevel), "must be at least 1");
        rules.Require(config.ShowBlickInterwal > 0, nameof(config.ShowBlickInterwal), "must be above 0");
    }

    /// <summary>
    /// Zero is accepted here, unlike in the checks above.
    /// </summary>
    private static void CheckMergeOffer(MergePopupConfig config, ContentRules rules) =>
        rules.Require(config.ShowAfterMergeAmount >= 0, nameof(config.ShowAfterMergeAmount), "must not be negative");
}
