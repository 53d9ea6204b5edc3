using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.Effects;
using Zephrin.App.ModelKit;
using Zephrin.App.UiKit;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Physics;
using Zephrin.Engine.UI;

namespace Zephrin.App.Levels;

/// <summary>A building's hit points, and the kind, level and number of its soldiers.</summary>
public readonly record struct Garrison(int HP, int Kind, int Level, int Count);

/// <summary>What turns a few breakable parts into something that can be fought.</summary>
internal sealed record Building(string Name, IReadOnlyList<(SceneObject Intact, SceneObject Broken)> Sections)
{
    private const float UnitsPerPixel = 0.01f;

    public required Bounds Body { get; init; }
    public required IEnumerable<Vector3> SpawnPoints { get; init; }

    /// <summary>Enough for its soldiers to reach any attacker. A lone gun beyond them would chip at it for minutes.</summary>
    public required float RangeBonus { get; init; }

    public required Vector3 BarPlace { get; init; }
    public required Vector2 BarPixels { get; init; }
    public bool IsGate { get; init; }

    public ViewElement Build(Garrison garrison)
    {
        var root = new SceneObject(Name) { Layer = GameLayers.Enemy };
        var model = root.AddChild(new SceneObject("Model"))
            .WithChildren(Sections.SelectMany(part => new[] { part.Intact, part.Broken }));
        var chips = BattleEffects.Chips().Played(EffectMode.OnDemand);
        root.AddChild(chips.Object.At(0, 1.1f, Body.Min.Z - 0.2f));

        var canvas = new Canvas { InWorld = true };
        root.AddChild(Frame.New("Health", canvas).At(BarPlace).Scaled(UnitsPerPixel))
            .AddChild(Kit.ProgressBar(Palette.Enemy, BarPixels.X, BarPixels.Y, out var fill));

        var tower = new Tower
        {
            HP = garrison.HP,
            DefaultHP = garrison.HP,
            UnitID = garrison.Kind,
            UnitsLevel = garrison.Level,
            UnitsAmount = garrison.Count,
            UnitSpawnPoint = [.. SpawnPoints.Select(point => root.AddChild(Parts.Pivot("Post", point)).Transform)],
            AttackDistanceBuff = RangeBonus,
            TowerView = model,
            OnHitParticles = chips,
        };
        return root.With(
            new BoxCollider { Center = Body.Center, Size = Body.Size, StopsBodies = false },
            // In the low target group, so that the army first deals with those who charge it.
            new TowerViewComponent { Tower = tower, IsGate = IsGate, IsRange = true },
            new CastleViewComponent(new([.. Sections.Select(part => part.Intact)], [.. Sections.Select(part => part.Broken)])),
            new CanvasElementView(fill, canvas)).AsView();
    }
}
