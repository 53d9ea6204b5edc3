using Modules.MergeMechanic.Rooms;
using Zephrin.App.Content;
using Zephrin.App.Scenes;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Rooms;

/// <summary>The showcase rooms, and the windows and offers that show their units.</summary>
internal sealed class RoomsFeature(ContentLoader content) : GameFeature
{
    private readonly GetUnitRoomConfig _getUnit = content.Load<GetUnitRoomConfig>("config/get_unit", CheckGetUnit);

    public override void AddTo(GameScene scene)
    {
        RenderTexture offered = new(200, 200), current = new(300, 300), next = new(400, 400);
        scene.Inject(_getUnit with
        {
            OfferRoom = () => RoomTemplates.Offer(offered),
            DailyUnitRoom = () => RoomTemplates.DailyUnit(scene.Pictures.DailyUnit),
            MergePopupRoom = () => RoomTemplates.MergeOffer(current, next),
        });
    }

    private static void CheckGetUnit(GetUnitRoomConfig config, ContentRules rules)
    {
        rules.Require(config.PowerfullUnitOnEveryLevel >= 1, nameof(config.PowerfullUnitOnEveryLevel), "must be at least 1");
        rules.Require(config.ShowBlickInterwal > 0, nameof(config.ShowBlickInterwal), "must be above 0");
    }
}
