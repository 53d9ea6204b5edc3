using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Zephrin.App.ModelKit;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Rooms;

/// <summary>The room behind the new-unit window: a podium for each tier, on which the unit turns from side to side.</summary>
internal static class NewUnitRoom
{
    private const float AreaSpacing = 20;
    private const float PreviewFrameSize = 2.9f;

    private static readonly ModelSet<int> Podiums = new(tier => Shapes.Group(
        Shapes.Cylinder(1.08f, 0.14f, sides: 32, bevel: 0.03f).Standing().At(y: -0.14f).Painted(Palette.White),
        Shapes.Cylinder(1.22f, 0.2f, sides: 32, bevel: 0.05f).Standing().At(y: -0.32f).Painted(Rank.TrimOf(tier))));

    /// <param name="tiers">The picture of each tier, for the strip.</param>
    public static ViewElement Build(RenderTexture preview, IReadOnlyList<RenderTexture> tiers)
    {
        var room = new SceneObject("New Unit Room").WithChildren(Showcase.Lens(out var main, preview));
        main.FieldOfView = Showcase.FieldOfView(PreviewFrameSize, Showcase.CameraDistance + UnitRoomSystem.PreviewPullBack);

        // Only the large picture has room for the podium.
        main.SeenLayers = LayerSet.Of(GameLayers.Showcase, GameLayers.ShowcaseNext);

        var areas = tiers.Select((picture, tier) => AddArea(room, tier, picture)).ToArray();
        return room.With(new UnitRoomComponent(new UnitRoom
        {
            MainPreviewCamera = main,
            Tier1Camera = areas[0].Camera,
            Tier2Camera = areas[1].Camera,
            Tier3Camera = areas[2].Camera,
            Tier1 = areas[0].Units,
            Tier2 = areas[1].Units,
            Tier3 = areas[2].Units,
        })).AsView();
    }

    private static (Camera Camera, TierCombatAnimators Units) AddArea(SceneObject room, int tier, RenderTexture picture)
    {
        SceneObject[] units = [.. Enum.GetValues<UnitKind>().Select(Unit)];
        room.AddChild(new SceneObject(Invariant($"Tier {tier + 1}")).At(tier * AreaSpacing, 0, 0))
            .WithChildren([Showcase.Lens(out var camera, picture), .. units])
            .OnLayer(GameLayers.Showcase)
            .AddChild(Podiums[tier].Part("Podium", Materials.Toy).OnLayer(GameLayers.ShowcaseNext));

        // The unit turns and cheers, so it needs more room than one that stands still.
        camera.FieldOfView *= 1.12f;
        return (camera, new TierCombatAnimators(units));

        SceneObject Unit(UnitKind kind) => new SceneObject($"{kind}").Hidden()
            .With(new Exhibit(kind, tier * MergeUnit.LevelsPerTier) { StandsOnFloor = true, Built = Cheer }, new Sway());
    }

    // A helicopter cheers high in the air, where no camera would see it.
    private static void Cheer(UnitKind kind, UnitModel model)
    {
        if (kind != UnitKind.Helicopter)
            model.Animator.Play(UnitAnimation.Cheer);

        // Those on foot jump for joy, and need room above their heads.
        if (kind is UnitKind.Soldier or UnitKind.Sniper)
            model.Transform.LocalScale *= 0.82f;
    }

    private sealed class Sway : Script
    {
        private const float Degrees = 16;
        private const float Period = 5;

        protected override void OnFrame() => Object.Turned(yaw: Degrees * Scalar.Cos(360 * Clock.Time / Period));
    }
}
