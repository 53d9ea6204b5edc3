using Modules.MergeMechanic;
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Config;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Tweens;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Merge;

/// <summary>The board of every level: a tray of tiles, the barracks on the left, the sell pit on the right.</summary>
public static class BoardTemplate
{
    public const int Columns = 4;
    public const int Rows = 6;
    public const int OpenTiles = 8;

    private const float MoveSeconds = 0.6f;

    private static readonly ModelSet<BoardLayout> Tray = new(layout =>
    {
        const float width = 2 * BoardLayout.HalfWidth;
        const float rim = BoardLayout.Rim;
        var corner = Box(0.5f, 0.24f, 0.5f, bevel: 0.07f).Painted(Palette.Gold).At(x: (width + rim) / 2 - 0.06f);
        return Group(
                Sheet(width, layout.Length).At(y: -0.05f).Painted(Palette.Leather.Shaded(0.8f)),
                Box(rim, 0.2f, layout.Length, bevel: 0.04f).Row(2, x: width + rim).Painted(Palette.Bark).Topped(Palette.Wood),
                Box(width, 0.2f, rim, bevel: 0.04f).Row(2, z: layout.Length + rim).Painted(Palette.Bark).Topped(Palette.Wood),
                corner.Mirrored().Row(2, z: layout.Length + rim - 0.12f))
            .At(0, 0.09f, Battlefield.BoardFront - layout.Length / 2);
    });

    /// <summary>It holds the merge camera's rig, so it must come after the battle's in a level.</summary>
    /// <param name="reach">How far ahead of its front the merge camera sees, in world units.</param>
    public static SceneObject Build(float reach)
    {
        SceneObject[] tiles = [.. Enumerable.Range(0, Columns * Rows).Select(Tile)];
        // The battle has no use for what holds and sells units, and the missiles' panel takes their place at its bottom.
        var tray = Tray[BoardLayout.First].Part("Tray", Materials.Toy).With(new GoneInBattle());
        var barracks = DropTarget(BarracksTemplate.Build(), BoardLayout.Yard, 3).At(BoardLayout.First.Barracks)
            .With(new GoneInBattle());
        var pit = DropTarget(SellPitTemplate.Build(), BoardLayout.Yard, 3).At(BoardLayout.First.SellPit).With(new GoneInBattle());
        return new SceneObject("Board")
            .With(new MergeFieldView(), new RowWatcher(Arrange), new TileTints(tiles))
            .WithChildren([tray, .. tiles, barracks, pit, Rig(reach)]);

        void Arrange(BoardLayout layout, bool isSeen)
        {
            tray.Get<MeshVisual>().Mesh = Tray[layout].Mesh;
            Move(barracks, layout.Barracks, isSeen, hop: 2);
            Move(pit, layout.SellPit, isSeen, hop: 2);
        }
    }

    /// <summary>The middle of a tile. Row 0 is the nearest to the enemy, and each row runs from left to right.</summary>
    public static Vector3 TilePlace(int id) => new(
        (id % Columns + 0.5f) * Battlefield.TileSize - BoardLayout.HalfWidth,
        0,
        Battlefield.BoardFront - (id / Columns + 0.5f) * Battlefield.TileSize);

    /// <summary>Fits the board and the first enemies between the merge controls and the level strip.</summary>
    /// <remarks>Low, so that the road ahead takes little of the picture's height: the board needs it more.</remarks>
    public static RigCamera Camera() => new()
    {
        FollowOffset = Axis.Forward.Rotated(Rotation.Euler(36, 0, 0)) * -15,
        FieldOfView = 42,
        Framing = new Rect(0.005f, 0.25f, 0.99f, 0.66f),
    };

    /// <summary>Lifts that picture above the barracks' list, which is taller than the merge controls.</summary>
    public static RigCamera BarracksCamera(Transform outline)
    {
        var camera = Camera();
        (camera.Follow, camera.Framing) = (outline, camera.Framing with { Y = 0.365f });
        return camera;
    }

    /// <summary>The points that a camera keeps in view. It must be bound to the world, to learn how long the board is.</summary>
    /// <param name="reach">How far ahead of the board the view goes; without it, less far the longer the board.</param>
    public static SceneObject Outline(float? reach = null)
    {
        var (north, east, south, west) = (Parts.Pivot("North"), Parts.Pivot("East"), Parts.Pivot("South"), Parts.Pivot("West"));
        var outline = new SceneObject("Board Outline").WithChildren(north, east, south, west);
        Arrange(BoardLayout.First, isSeen: false);
        return outline.With(new TargetGroup(outline.Transform.Children), new ViewElement(), new RowWatcher(Arrange));

        void Arrange(BoardLayout layout, bool isSeen)
        {
            Move(north, reach is { } far ? layout.North with { Z = Battlefield.BoardFront + far } : layout.North, isSeen);
            Move(east, layout.East, isSeen);
            Move(south, layout.South, isSeen);
            Move(west, layout.West, isSeen);
        }
    }

    private static void Move(SceneObject thing, Vector3 place, bool isSeen, float hop = 0)
    {
        if (!isSeen)
            thing.At(place);
        else if (thing.Transform.Position != place)
            thing.Transform.JumpTo(place, hop, jumps: 1, MoveSeconds).Ease(Ease.InOutSine);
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

    private static SceneObject Rig(float reach)
    {
        var rig = Outline(reach).Named("Merge Rig");
        return rig.With(new CameraPointViewComponent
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
