using Modules.MergeMechanic;
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Config;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Merge;

/// <summary>The board as every level carries it: the tiles, the barracks on the left, the sell pit on the right.</summary>
public static class BoardTemplate
{
    public const int Columns = 4;
    public const int Rows = 6;
    public const int OpenTiles = 8;

    private const float HalfWidth = Columns * Battlefield.TileSize / 2;

    // The barracks and the pit each have a strip beside the board.
    private const float WingWidth = 2.4f;
    private const float WingLength = 4.4f;
    private const float WingZ = Battlefield.BoardFront - 4.2f;

    public static readonly Vector3 BarracksPlace = new(-HalfWidth - WingWidth / 2, 0, WingZ);
    public static readonly Vector3 SellPitPlace = new(HalfWidth + WingWidth / 2, 0, WingZ);

    /// <summary>It holds the merge camera's rig, so it must come after the battle's in a level.</summary>
    public static SceneObject Build() => new SceneObject("Board").With(new MergeFieldView()).WithChildren(
    [
        .. Enumerable.Range(0, Columns * Rows).Select(id => TileTemplate.Plot().At(TilePlace(id))),
        .. Enumerable.Range(0, Columns * Rows).Select(Tile),
        DropTarget(BarracksTemplate.Build(), WingWidth, WingLength).At(BarracksPlace),
        DropTarget(SellPitTemplate.Build(), WingWidth, WingLength).At(SellPitPlace),
        Rig(),
    ]);

    /// <summary>The middle of a tile. Row 0 is the nearest to the enemy, and each row runs from left to right.</summary>
    public static Vector3 TilePlace(int id) => new(
        (id % Columns + 0.5f) * Battlefield.TileSize - HalfWidth,
        0,
        Battlefield.BoardFront - (id / Columns + 0.5f) * Battlefield.TileSize);

    /// <summary>Fits the board above the merge controls, and leaves the top of the screen to the enemy.</summary>
    public static RigCamera Camera() => new()
    {
        FollowOffset = new Vector3(0, 10.8f, -10),
        FieldOfView = 40,
        Framing = new Rect(0.005f, 0.255f, 0.99f, 0.41f),
    };

    /// <summary>Fits the board above the barracks' list, which is taller than the merge controls.</summary>
    public static RigCamera BarracksCamera(Transform outline)
    {
        var camera = Camera();
        (camera.Follow, camera.Framing) = (outline, new Rect(0.005f, 0.365f, 0.99f, 0.41f));
        return camera;
    }

    /// <summary>The points of the board that a camera keeps in view. They are the same on every level.</summary>
    public static SceneObject Outline()
    {
        var outline = new SceneObject("Board Outline").WithChildren(
            Parts.Pivot("North", new(0, 0, Battlefield.BoardFront)),
            Parts.Pivot("East", new(HalfWidth + WingWidth, 0, WingZ - 1.4f)),
            Parts.Pivot("South", new(0, 0, Battlefield.BoardBack)),
            Parts.Pivot("West", new(-HalfWidth - WingWidth, 0, WingZ - 1.4f)));
        return outline.With(new TargetGroup(outline.Transform.Children));
    }

    private static SceneObject Tile(int id) =>
        DropTarget(TileTemplate.Build(id, isLocked: id >= OpenTiles), Battlefield.TileSize, Battlefield.TileSize)
            .At(TilePlace(id));

    // A drop is probed with a ball. Sunk by its radius, a plate is touched just as the ball's centre reaches the ground,
    // which makes the edges between tiles exact. It lies a little far, since players aim at heads and not at feet.
    private static SceneObject DropTarget(SceneObject target, float width, float length)
    {
        const float thickness = 0.1f;
        target.Layer = GameLayers.Board;
        target.AsView();
        return target.With(new BoxCollider
        {
            Center = new Vector3(0, -DropProbe.Radius - thickness / 2, 0.25f),
            Size = new Vector3(width, thickness, length),
            StopsBodies = false,
        });
    }

    private static SceneObject Rig()
    {
        var rig = Outline().Named("Merge Rig");
        return rig.With(new ViewElement(), new CameraPointViewComponent
        {
            CameraPointType = CameraPointType.MergeStep,
            North = rig.FindNamed("North")!.Transform,
            East = rig.FindNamed("East")!.Transform,
            South = rig.FindNamed("South")!.Transform,
            West = rig.FindNamed("West")!.Transform,
            Group = rig.Get<TargetGroup>(),
        });
    }
}
