using Zephrin.Engine.Physics;

namespace Modules.MergeMechanic.Components;

/// <summary>A unit's kind and merge level. Board units, enemies and, once the battle starts, squad members have one.</summary>
public struct MergeUnit
{
    public const int LevelsPerTier = 3;

    public int TypeID;

    /// <summary>Counted from 0.</summary>
    public int CurrentLevel;

    /// <summary>The highest level that a merge may reach.</summary>
    public int MaxLevel;

    /// <summary>The parent of its look, or of a squad's members. A member has none.</summary>
    public Transform ViewRoot;

    /// <summary>What the pointer picks it up by.</summary>
    public BoxCollider Collider;

    /// <summary>Counted from 1.</summary>
    public static int TierOf(int level) => level / LevelsPerTier + 1;

    /// <summary>Whether dropping the other unit on this one raises it.</summary>
    public readonly bool Accepts(in MergeUnit other) =>
        TypeID == other.TypeID && CurrentLevel == other.CurrentLevel && CurrentLevel < MaxLevel;
}

/// <summary>The tile that a board unit stands on.</summary>
public record struct OnTile(int TileID)
{
    /// <summary>The tile of a unit that has left the barracks and has not been put down yet.</summary>
    public const int Nowhere = -1;
}

/// <summary>Leads from a single unit or a squad member to the entity of its look.</summary>
public record struct MergeUnitView(Entity Entity);

/// <summary>Makes a board unit a squad.</summary>
/// <param name="UnitsEntities">The members, in the order in which they are placed.</param>
/// <param name="UnitsSpace">Multiplies the members' offsets from the centre.</param>
public record struct MergeUnitGroup(int[] UnitsAmountPerLevel, Entity[] UnitsEntities, float UnitsSpace);

/// <summary>A tile of the board. IDs run from 0, row by row.</summary>
public record struct TileViewRef(int ID, ATileView View, int Width = 0);

/// <summary>The board's root.</summary>
public record struct MergeField(Transform Transform, int CurrentWidthIndex);

/// <summary>The pit into which units are dropped to sell them.</summary>
public record struct SellPit(SceneObject OnHoverParticles, DumpViewComponent View)
{
    public readonly void SwitchOnHoverView(bool value) => OnHoverParticles.SetActive(value);
}

/// <summary>The unit shows its level in stars.</summary>
public record struct MergeUnitStars(StarPanel StarsPanel);

/// <summary>The unit shows a health bar once its share of health is down to <paramref name="ShowDelta"/>.</summary>
public record struct MergeUnitHitPointsBar(HitPointPanel HitPointPanel, float ShowDelta);

/// <summary>The unit's health bar is showing.</summary>
public struct MergeUnitHitPointsBarOnTag;
