using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;
using Modules.UserInput;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.Bosses;
using Zephrin.App.Combat;
using Zephrin.App.Units;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Navigation;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Merge;

/// <summary>The templates of the player's five kinds of unit and of the enemy's five.</summary>
public static class UnitTemplates
{
    /// <summary>An enemy's kind is the player's plus this.</summary>
    public const int EnemyKindOffset = 5;

    private const int TopLevel = UnitModels.Levels - 1;

    // What the pointer picks up is kept low, or it would hide the unit on the tile beyond from the pointer.
    private static readonly Vector3 Grip = new(1.7f, 0.55f, 1.6f);
    private static readonly Vector3 Hull = new(1.4f, Grip.Y, 1.5f);
    private static readonly Vector3 Figure = new(0.55f, 1, 0.55f);

    private static readonly Build[] Builds =
    [
        new(UnitKind.Soldier, TargetPriority.High, Body: Figure, Radius: 0.28f, Squad: [3, 3, 4, 4, 5, 5, 6, 6, 7]),
        new(UnitKind.Sniper, TargetPriority.Low, Body: Figure, Radius: 0.28f, Squad: [2, 2, 2, 3, 3, 3, 4, 4, 4]),
        new(UnitKind.Artillery, TargetPriority.Low, Body: Hull, Radius: 0.65f),
        new(UnitKind.Tank, TargetPriority.High, Body: Hull, Radius: 0.7f, Engine: EngineSound.Tank),
        new(UnitKind.Helicopter, TargetPriority.Low, Body: Hull, Radius: 0.6f, Engine: EngineSound.Helicopter),
    ];

    /// <summary>Every kind of unit that the game can spawn.</summary>
    public static UnitViewConfig Config { get; } =
        new([.. Builds.Select(PlayersKind), .. Builds.Select(EnemyKind), .. BossTemplates.Views]);

    private static UnitView PlayersKind(Build build) => build.Squad is { } sizes
        ? new UnitView(
            (int)build.Kind,
            () => Squad(build, sizes),
            [() => Member(build), .. Looks(build.Kind, Army.Blue)],
            UnitModels.Levels)
        : new UnitView((int)build.Kind, () => Vehicle(build), Looks(build.Kind, Army.Blue), UnitModels.Levels);

    private static UnitView EnemyKind(Build build) =>
        new((int)build.Kind + EnemyKindOffset, () => Enemy(build), Looks(build.Kind, Army.Red));

    // The squad itself never fights, so it is on no side's layer and its collider is only for the pointer.
    private static ViewElement Squad(Build build, int[] sizes)
    {
        var root = new SceneObject($"{build.Kind} Squad");
        var grip = root.Add(Standing(Grip));
        AddMergeUnit(root, (int)build.Kind, grip).With(new CenteredFormation());
        return root.With(
            new MergeUnitGroupViewComponent(sizes, space: build.Kind == UnitKind.Sniper ? 1.15f : 1),
            new UPointerListener(),
            new StarPanelViewComponent { StarPanel = Badges.Stars(root) }).AsView();
    }

    private static ViewElement Member(Build build)
    {
        var root = Fighter(build, CombatUnitSide.Ally, out var body);
        body.Enabled = false;
        return root.With(BarAlone(root, build, Army.Blue)).AsView();
    }

    private static ViewElement Vehicle(Build build)
    {
        var root = Fighter(build, CombatUnitSide.Ally, out var body);
        AddMergeUnit(root, (int)build.Kind, body);
        return root.With(
            new UPointerListener(),
            new StarPanelViewComponent { StarPanel = Badges.Stars(root), HpPanel = HealthBar(root, build, Army.Blue) }).AsView();
    }

    private static ViewElement Enemy(Build build)
    {
        var root = Fighter(build, CombatUnitSide.Enemy, out var body).Turned(yaw: 180);
        AddMergeUnit(root, (int)build.Kind + EnemyKindOffset, body);
        return root.With(BarAlone(root, build, Army.Red)).AsView();
    }

    private static SceneObject Fighter(Build build, CombatUnitSide side, out BoxCollider body)
    {
        var root = new SceneObject($"{side} {build.Kind}");
        root.Layer = side == CombatUnitSide.Ally ? GameLayers.Ally : GameLayers.Enemy;
        body = root.Add(Standing(build.Body));
        return root.With(new CombatUnitViewComponent
        {
            NavigationAgent = root.Add(new Agent { Radius = build.Radius, Enabled = false }),
            Collider = body,
            UnitSide = side,
            TargetPriority = build.Priority,
            EngineSound = build.Engine,
        });
    }

    private static BoxCollider Standing(Vector3 size) =>
        new() { Center = Axis.Up * size.Y / 2, Size = size, StopsBodies = false };

    /// <returns>The object under which the unit's look is built.</returns>
    private static SceneObject AddMergeUnit(SceneObject root, int typeID, BoxCollider collider)
    {
        var viewRoot = root.AddChild(new SceneObject("View"));
        root.Add(new MergeUnitViewComponent(
            new MergeUnit { TypeID = typeID, MaxLevel = TopLevel, ViewRoot = viewRoot.Transform, Collider = collider }));
        return viewRoot;
    }

    // Those on foot come in crowds, so only the badly hurt among them show a bar.
    private static StarPanelViewComponent BarAlone(SceneObject root, Build build, Army army) =>
        new() { HpPanel = HealthBar(root, build, army), HpBarShowDelta = build.Squad is null ? 0.7f : 0.4f };

    private static HitPointPanel HealthBar(SceneObject root, Build build, Army army) => Badges.HealthBar(
        root,
        army,
        width: build.Squad is null ? 1.2f : 0.52f,
        height: build.Kind == UnitKind.Helicopter ? 1.5f + HelicopterClips.Altitude : 1.5f);

    private static Template<ViewElement>[] Looks(UnitKind kind, Army army) =>
        [.. Enumerable.Range(0, UnitModels.Levels).Select(level => (Template<ViewElement>)(() => Look(kind, level, army)))];

    private static ViewElement Look(UnitKind kind, int level, Army army)
    {
        var model = UnitModels.Build(kind, level, army);

        // Units stand on tiles and towers as well as on the ground.
        model.Shadow.Get<BlobShadow>().GroundHeight = null;
        var sellCollider = army == Army.Blue ? SellCollider(model.Object.With(new PopIn())) : null;
        return model.Armed(kind, sellCollider).With(new FakeShadowView(model.Shadow)).AsView();
    }

    private static Collider SellCollider(SceneObject look)
    {
        var collider = look.AddChild(new SceneObject("Sell") { Tag = DumpViewComponent.SellTag })
            .Add(new SphereCollider { Radius = 0.2f, StopsBodies = false });
        look.Add(new UnitDestroyable(collider));
        return collider;
    }

    /// <param name="Body">The size of a fighter's collider.</param>
    /// <param name="Radius">The room that it keeps when it walks.</param>
    /// <param name="Squad">The members at each level, for a kind that the player gets as a squad.</param>
    private sealed record Build(
        UnitKind Kind, TargetPriority Priority, Vector3 Body, float Radius, int[]? Squad = null, EngineSound Engine = default);
}
