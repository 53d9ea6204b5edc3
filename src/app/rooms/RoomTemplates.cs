/*
 * Builds three showcase rooms, each with shelves of hidden units and the cameras that film them.
 * Shelves and Lens give back the root and the cameras through out variables, and these go to the
 * view component that runs the room. The rooms take different places, so no camera sees into
 * another room.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Modules.Zephrin.DailyMissions;
using Modules.Zephrin.MergePopup.Components;
using Zephrin.App.Units;
using Zephrin.Engine.Graphics;
using static Zephrin.App.Rooms.Showcase;
using MergePopupRoomView = Modules.Zephrin.MergePopup.ViewComponents.MergePopupUnitRoom;

namespace Zephrin.App.Rooms;

/// <summary>The rooms that hold every kind of unit at every level.</summary>
internal static class RoomTemplates
{
    public static ViewElement Offer(RenderTexture picture)
    {
        // The lists are indexed by the number of the kind, so the values of UnitKind must run from
        // 0 without gaps. They start empty and grow through the callback as each model is first
        // shown.
        UnitsRenderers[] kinds = [.. Enum.GetValues<UnitKind>().Select(_ => new UnitsRenderers([]))];
        return Room(
                ShowcasePlace.Offer,
                Shelves(out var root, (kind, model) => kinds[(int)kind].Renderers.AddRange(model.Renderers)),
                Lens(out var camera, picture))
            .With(new GetUnitRoomView(new GetUnitRoom(camera, root, kinds)))
            .AsView();
    }

    /// <summary>
    /// The camera can be dropped because Lens has already enabled it for its target.
    /// </summary>
    public static ViewElement DailyUnit(RenderTexture picture) =>
        Room(ShowcasePlace.DailyUnit, Shelves(out var root), Lens(out _, picture))
            .With(new DailyUnitRoomView(new DailyUnitRoom(root)))
            .AsView();

    public static ViewElement MergeOffer(RenderTexture current, RenderTexture next)
    {
        var room = Room(
            ShowcasePlace.MergeOffer,
            Shelves(out var root),
            Lens(out var from, current),
            Lens(out var to, next),
            Lens(out var photo));
        // Lens enables a camera that has a target, so these two are turned off again; photo has
        // none and is off already.
        from.Enabled = to.Enabled = false;
        // The camera from keeps the Showcase layer that Lens gives it, so the layers decide which
        // unit appears in which picture, even where two units stand on the same spot. Room puts
        // everything on Showcase, so a unit shows in the next picture only once it is moved to
        // ShowcaseNext.
        to.SeenLayers = LayerSet.Of(GameLayers.ShowcaseNext);
        photo.SeenLayers = LayerSet.Of(GameLayers.Showcase, GameLayers.ShowcaseNext);

        return room.With(new MergePopupRoomView(new MergePopupUnitRoom
        {
            CameraFrom = from,
            CameraTo = to,
            CameraPhoto = photo,
            Root = root,
            CurrentLevelLayer = GameLayers.Showcase,
            NextLevelLayer = GameLayers.ShowcaseNext,
        })).AsView();
    }
}
