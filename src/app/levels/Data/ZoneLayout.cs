using Zephrin.App.Merge;
using Zephrin.App.Units;

namespace Zephrin.App.Levels;

/// <summary>Something that takes up room on the road.</summary>
internal abstract record Occupant(Vector3 Position, float Radius);

/// <summary>An enemy or a boss, by its unit kind and merge level.</summary>
internal sealed record Defender(int Kind, int Level, Vector3 Position, float Radius) : Occupant(Position, Radius);

/// <summary>A tower in its place.</summary>
internal sealed record TowerSite(TowerPlan Plan, Vector3 Position) : Occupant(Position, Towers.Radius);

/// <summary>A zone's plan worked out into places in the world.</summary>
internal sealed class ZoneLayout
{
    /// <summary>Just beyond the board and the reach of a dragged unit.</summary>
    private const float FirstStartLine = Battlefield.BoardFront + 0.25f;

    // From a start line to the zone's front. The first enemies stand closer, to be in view from the board.
    private const float FirstApproach = 4.25f;
    private const float Approach = 9;

    private const float Margin = 1;
    private const float BossRadius = 1.6f;
    private const float EndlessBossDepth = 2;
    private const float CastleYard = 1.5f;

    // The mirrored army is as deep as the board and is centred in the box, which must therefore reach out as far
    // in front of it as the towers behind it make it reach back.
    private const float CloneDepth = Battlefield.BoardFront - Battlefield.BoardBack;
    private const float CloneFrontMargin = 2.5f;

    private ZoneLayout(LevelPlan level, ZonePlan plan, float startLine, float front)
    {
        (Plan, StartLine, Front) = (plan, startLine, front);
        var occupants = new List<Occupant>(plan.Formations.SelectMany(formation => Muster(level, formation)));
        occupants.AddRange(plan.Towers.SelectMany(tower => Sides(tower.At, tower.Flanks).Select(at => new TowerSite(tower, at))));
        if (plan.Boss is { } boss)
            occupants.Add(new Defender(boss.Kind, boss.Level, InWorld(boss.At), BossRadius));
        Occupants = occupants;

        var reserved = plan.Endless switch
        {
            EndlessRole.Clones => CloneDepth,
            EndlessRole.Boss => EndlessBossDepth + BossRadius,
            _ => 0,
        };
        var last = occupants.Select(occupant => occupant.Position.Z + occupant.Radius).Append(front + reserved).Max();
        BoxFront = front - (plan.Endless == EndlessRole.Clones ? CloneFrontMargin : Margin);
        BoxBack = last + (plan.Castle is null ? Margin : CastleYard + Margin);
    }

    public ZonePlan Plan { get; }
    public IReadOnlyList<Occupant> Occupants { get; }
    public float StartLine { get; }

    /// <summary>The z from which the plan counts.</summary>
    public float Front { get; }

    public float BoxFront { get; }
    public float BoxBack { get; }

    public Vector3 Gate => new(0, 0, BoxBack - Margin);
    public Vector3 EndlessBossPlace => InWorld(new Vector2(0, EndlessBossDepth));

    /// <summary>A level's zones, one behind the other.</summary>
    public static List<ZoneLayout> Of(LevelPlan level)
    {
        var zones = new List<ZoneLayout>();
        foreach (var plan in level.Zones)
        {
            var (start, approach) = zones is [.., var before] ? (before.BoxBack, Approach) : (FirstStartLine, FirstApproach);
            zones.Add(new ZoneLayout(level, plan, start, start + approach));
        }

        return zones;
    }

    /// <summary>The unit kind that the enemy has for one of the player's.</summary>
    public static int EnemyKindOf(UnitKind kind) => (int)kind + UnitTemplates.EnemyKindOffset;

    public static bool IsOnFoot(UnitKind kind) => kind is UnitKind.Soldier or UnitKind.Sniper;

    private IEnumerable<Defender> Muster(LevelPlan level, FormationPlan formation)
    {
        var (spacing, radius) = IsOnFoot(formation.Kind) ? (0.95f, 0.35f) : (2.1f, 0.85f);
        return formation.Shape.Places(formation.Count).SelectMany((place, index) =>
            Sides(formation.At + place * spacing, formation.Flanks).Select(at =>
                new Defender(EnemyKindOf(formation.Kind), level.LevelOf(formation.Rank, index, formation.Count), at, radius)));
    }

    private Vector3[] Sides(Vector2 place, bool both) =>
        both ? [InWorld(place), InWorld(place with { X = -place.X })] : [InWorld(place)];

    private Vector3 InWorld(Vector2 place) => new(place.X, 0, Front + place.Y);
}
