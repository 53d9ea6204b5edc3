using Zephrin.App.Landscapes;
using Zephrin.App.Units;

namespace Zephrin.App.Levels;

/// <summary>One file of <c>content/levels</c>.</summary>
public sealed record LevelPlan
{
    /// <summary>None in the endless game, which marches through the campaign's landscapes again.</summary>
    public Landscape? Landscape { get; init; }

    /// <summary>
    /// The one number that makes the level harder: the merge level of its enemies. At 2.25 a quarter of them are of level 3
    /// and the rest of level 2. Each whole step about doubles what they and their buildings can take.
    /// </summary>
    public required float Strength { get; init; }

    /// <summary>
    /// How far ahead of the board the merge camera sees, so that every defender of the first zone stands in the open, below
    /// the top bar. <c>scripts/frame-levels.sh</c> works it out.
    /// </summary>
    public required float Reach { get; init; }

    /// <summary>In the order in which the army meets them. Each begins a short march behind the one before.</summary>
    public required ZonePlan[] Zones { get; init; }

    /// <summary>The merge level of one in a group; its first members are the first to be promoted.</summary>
    public int LevelOf(int rank, int index = 0, int count = 1) =>
        Math.Clamp((int)MathF.Floor(Strength + rank + (count - index - 0.5f) / count), 0, UnitModels.Levels - 1);

    public int HitPointsOf(BuildingPlan building) => Scalar.ToInt(building.HP * MathF.Pow(2, Strength));
}

/// <summary>What the endless game puts into a zone.</summary>
public enum EndlessRole
{
    None,
    Clones,
    Boss,
}

/// <summary>One fight. Places in it are [x, z]: from the road's middle, and back from the zone's front.</summary>
public sealed record ZonePlan
{
    public FormationPlan[] Formations { get; init; } = [];
    public TowerPlan[] Towers { get; init; } = [];
    public BossPlan? Boss { get; init; }

    /// <summary>It closes the road behind everything else, so only the last zone can have it.</summary>
    public BuildingPlan? Castle { get; init; }

    public EndlessRole Endless { get; init; }
}

/// <summary>A group of enemies of one kind.</summary>
public sealed record FormationPlan
{
    public required Formation Shape { get; init; }
    public required UnitKind Kind { get; init; }
    public required int Count { get; init; }

    /// <summary>The middle of its front.</summary>
    public Vector2 At { get; init; }

    /// <summary>Merge levels above or below the level's strength.</summary>
    public int Rank { get; init; }

    /// <summary>Whether it stands on both flanks: where it is placed, and again across the road.</summary>
    public bool Flanks { get; init; }
}

/// <summary>The castle, or what a tower has in common with it.</summary>
public record BuildingPlan
{
    /// <summary>At strength 0.</summary>
    public required int HP { get; init; }

    /// <summary>How many soldiers stand on it.</summary>
    public required int Count { get; init; }

    public UnitKind Kind { get; init; } = UnitKind.Soldier;

    /// <inheritdoc cref="FormationPlan.Rank"/>
    public int Rank { get; init; }
}

/// <summary>A tower and its soldiers.</summary>
public sealed record TowerPlan : BuildingPlan
{
    public required TowerLook Look { get; init; }
    public required Vector2 At { get; init; }

    /// <inheritdoc cref="FormationPlan.Flanks"/>
    public bool Flanks { get; init; }
}

/// <summary>A boss of the campaign, by its unit kind and the level of its stats.</summary>
public sealed record BossPlan(int Kind, int Level, Vector2 At);
