using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.Bosses;
using Zephrin.App.Landscapes;
using Zephrin.App.Merge;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Navigation;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Levels;

/// <summary>Turns a level's plan into its object tree.</summary>
internal sealed class LevelBuilder(LevelPlan plan, int seed)
{
    public static readonly int[] BossKinds = [.. BossTemplates.Kinds];

    /// <summary>Open road behind the last zone, for those who fall back.</summary>
    private const float RunOut = 4;

    /// <summary>Low enough to pass beneath the soldiers on a tower, who belong to the tower and not to the zone.</summary>
    private const float ZoneHeight = 0.6f;

    private const float RoadStart = Battlefield.BoardBack - 1;
    private const float RoadWidth = 2 * Battlefield.RoadHalfWidth;

    public SceneObject Build(Landscape landscape)
    {
        var zones = ZoneLayout.Of(plan);
        var last = zones[^1];
        var roadEnd = last.Plan.Castle is null ? last.BoxBack + RunOut : last.Gate.Z;
        return new SceneObject("Level").WithChildren(
        [
            Scenery.Build(landscape, last.Plan.Castle is null ? roadEnd : roadEnd + Castle.Depth, seed),
            Ground(roadEnd),
            Border(roadEnd),
            .. zones.Select(Zone),
            .. zones.SelectMany(zone => Enemies(zone, landscape)),

            // The merge camera frames the rig that is bound last, which must be the board's.
            LevelCameras.BattleRig(),
            BoardTemplate.Build(plan.Reach),
        ]);
    }

    private static SceneObject Ground(float roadEnd)
    {
        // Far wider than the road, since debris and the fallen are thrown off it.
        const float Surround = 40;
        var length = roadEnd - RoadStart;
        return new SceneObject("Ground") { Layer = GameLayers.Road }.At(0, 0, RoadStart + length / 2).With(
            new BoxCollider { Center = -Axis.Up, Size = new Vector3(RoadWidth + Surround, 2, length + Surround) },
            new WalkableGround { Size = new Vector2(RoadWidth, length) });
    }

    private static SceneObject Border(float roadEnd)
    {
        // Only its measures are used, so it need not take part in physics.
        var box = new BoxCollider { Size = new(RoadWidth - 1, 2, roadEnd - RoadStart), IsTrigger = true, Enabled = false };
        return new SceneObject("Border").At(0, 0, (RoadStart + roadEnd) / 2).With(box, new LevelBorderView(box));
    }

    private static SceneObject Zone(ZoneLayout layout)
    {
        var zone = new SceneObject("Zone");
        var box = Bounds.Between(new(-RoadWidth / 2, 0, layout.BoxFront), new(RoadWidth / 2, ZoneHeight, layout.BoxBack));
        return zone.With(new ViewElement(), new CombatTriggerAreaViewComponent
        {
            Collider = zone.Add(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true }),
            BeginTrigger = zone.AddChild(Parts.Pivot("Start line", Axis.Forward * layout.StartLine)).Transform,
            CloneUnitsArea = layout.Plan.Endless == EndlessRole.Clones,
            BossArea = layout.Plan.Endless == EndlessRole.Boss,
            BoosIDs = BossKinds,
            BossPosition = zone.AddChild(Parts.Pivot("Boss place", layout.EndlessBossPlace)).Transform,
        });
    }

    private IEnumerable<SceneObject> Enemies(ZoneLayout zone, Landscape landscape)
    {
        foreach (var (kind, level, position, _) in zone.Occupants.OfType<Defender>())
        {
            var template = UnitTemplates.Config.GetRootObject(kind)
                ?? throw new InvalidOperationException(Invariant($"There is no unit of kind {kind}."));
            yield return template().Object.At(position).Turned(yaw: 180).With(new Enlistment(level));
        }

        foreach (var (tower, position) in zone.Occupants.OfType<TowerSite>())
            yield return Towers.Build(tower.Look, landscape, GarrisonOf(tower)).Object.At(position);

        if (zone.Plan.Castle is { } castle)
            yield return Castle.Build(landscape, GarrisonOf(castle)).Object.At(zone.Gate);
    }

    private Garrison GarrisonOf(BuildingPlan building) =>
        new(plan.HitPointsOf(building), ZoneLayout.EnemyKindOf(building.Kind), plan.LevelOf(building.Rank), building.Count);

    /// <summary>Gives an enemy its level. It follows the template's own components, which know only the kind.</summary>
    private sealed class Enlistment(int level) : ViewComponent
    {
        public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
            entity.Add<LinkViewToMergeUnitTag>().Get<MergeUnit>().CurrentLevel = level;
    }
}
