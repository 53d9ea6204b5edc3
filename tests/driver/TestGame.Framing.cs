using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.LateGame;
using Zephrin.App;
using Zephrin.App.Content;
using Zephrin.App.Merge;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Driver;

// What the board's camera shows of the enemy, in the screen's units.
public sealed partial class TestGame
{
    private static readonly ContentLoader Content = new(new ContentFolder(new LaunchOptions().ContentFolder));

    /// <summary>The level strip, the wallet and every button down the sides.</summary>
    public IReadOnlyList<Rect> TopBar =>
    [
        .. Shown("Level Strip", "Balance")
            .Concat(Shown("Side Buttons").SelectMany(layer => layer.FindAllInChildren<Control>()).Select(button => button.Object))
            .Where(Drawn().Contains)
            .Select(member => member.Frame.ScreenRect),
    ];

    /// <summary>
    /// Where each defender of the first zone is seen, the soldiers on its buildings among them: a building as all of it that is
    /// drawn, with its roofs, spires and flags, and by its walls alone as its body. A unit's body is all of it.
    /// </summary>
    public IReadOnlyList<(Entity Defender, Rect Seen, Rect Body)> FirstZoneDefenders
    {
        get
        {
            var zone = World.All<CombatTriggerArea>().Select(area => area.Get<CombatTriggerArea>()).MinBy(area => area.Distance);
            var defenders = zone.UnitsInArea.Concat(zone.TowersInArea).Where(defender => defender.IsAlive)
                .SelectMany(defender => defender.TryGet<Tower>(out var tower) ? [defender, .. tower.Units] : new[] { defender });
            return [.. defenders.Distinct().Select(defender => (defender, SeenAs(defender), BodyOf(defender)))];
        }
    }

    /// <summary>In a window of half the screen's size, the height of the smallest soldier in the board's far row.</summary>
    public float FarRowSoldierPixels => World.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>()
        .Where(unit => unit.Get<OnTile>().TileID < BoardTemplate.Columns && unit.Get<MergeUnit>().TypeID == (int)UnitKind.Soldier)
        .SelectMany(unit => unit.TryGet<MergeUnitGroup>(out var squad) ? squad.UnitsEntities : [unit])
        .Min(soldier => SeenAs(soldier).Height) / 2;

    /// <summary>Where the names of the things beside the board are seen.</summary>
    public IReadOnlyList<Rect> BoardCaptions =>
    [
        .. Shown("Caption").Select(caption => caption.FindInChildren<Label>()!.Object).Select(text => Seen(
            Corners(new Vector3(text.Frame.Rect.Min, 0), new Vector3(text.Frame.Rect.Max, 0)).Select(text.Transform.ToWorld))),
    ];

    /// <summary>Where everything drawn of an object and its children is seen: its helmet and its gun too.</summary>
    public static Rect SeenWhole(SceneObject shown) => Seen(shown.FindAllInChildren<MeshVisual>(includeInactive: false)
        .Where(part => part.Object.IsActive)
        .SelectMany(part => Corners(part.Mesh.Min, part.Mesh.Max).Select(part.Transform.ToWorld)));

    /// <summary>Where a label that stands in the world is seen, as its canvas draws it: turned to face the camera.</summary>
    public static Rect SeenFacing(Label label)
    {
        var canvas = label.Object.FindInParents<Canvas>()!.Transform;
        var view = Camera.Main.Transform;
        var facing = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -view.Forward, view.Up));
        var turn = facing * Quaternion.Conjugate(canvas.Rotation);
        var rect = label.Object.Frame.Rect;
        return Seen(Corners(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0))
            .Select(corner => canvas.Position + (label.Object.Transform.ToWorld(corner) - canvas.Position).Rotated(turn)));
    }

    /// <summary>Saves, as a lost round would, the biggest army that the endless game can mirror: the grandest tanks.</summary>
    public static void SaveFullMirroredArmy() => Content.Load<LateGameConfig>("config/late_game").SaveArmy(
    [
        .. Enumerable.Range(0, BoardTemplate.Columns * BoardTemplate.Rows).Select(tile =>
            new EnemyUnitTemplate((int)UnitKind.Tank + UnitTemplates.EnemyKindOffset, UnitModels.Levels - 1,
                BoardTemplate.TilePlace(tile))),
    ]);

    /// <summary>Whether a part of the screen lies whole on it, with nothing of the top bar over it or within a margin.</summary>
    public bool IsInTheOpen(Rect seen, float margin = 0)
    {
        seen = Rect.Between(seen.Min - new Vector2(margin), seen.Max + new Vector2(margin));
        var bar = TopBar;
        return Screen.Area.Intersect(seen) == seen && !bar.Any(part => part.Intersect(seen) is { Width: > 0, Height: > 0 });
    }

    private static Rect SeenAs(Entity defender) =>
        defender.TryGet<Tower>(out var building) ? Seen(DrawnPoints(building.TowerView!)) : BodyOf(defender);

    /// <summary>
    /// A building by its walls; a unit by the room that it stands in, for its outline changes as it breathes and its turret
    /// turns.
    /// </summary>
    private static Rect BodyOf(Entity defender)
    {
        if (defender.Has<Tower>())
        {
            var walls = defender.SceneObject.Get<BoxCollider>();
            return Seen(Corners(walls.Center - walls.Size / 2, walls.Center + walls.Size / 2).Select(defender.Transform.ToWorld));
        }

        var model = ModelOf(defender);
        var room = new Vector3(model.Radius, 0, model.Radius);
        return Seen(Corners(-room, room + Axis.Up * model.Height).Select(corner => model.Transform.Position + corner));
    }

    /// <summary>Every corner of the meshes drawn under an object, where they stand in the world.</summary>
    private static IEnumerable<Vector3> DrawnPoints(SceneObject model) =>
        model.FindAllInChildren<MeshVisual>(includeInactive: false).Where(part => part.Enabled).SelectMany(part =>
        {
            var (vertices, place) = (part.Mesh.Vertices.ToArray(), part.Transform.WorldMatrix);
            return vertices.Select(vertex => Vector3.Transform(vertex.Position, place));
        });

    private static UnitModel ModelOf(Entity unit) => unit.Look.SceneObject.Get<UnitModel>();

    private static Rect Seen(IEnumerable<Vector3> points)
    {
        var onScreen = points.Select(Camera.Main.ToScreen).ToList();
        return Rect.Between(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Corners(Vector3 min, Vector3 max) => Bounds.Between(min, max).Corners;
}
