using System.Text.Json;
using System.Text.Json.Serialization;
using Modules.Zephrin.Config;

namespace Modules.MergeMechanic.Data;

/// <summary>The shape of the board.</summary>
public sealed record TileConfig
{
    /// <summary>
    /// The layers of what a dragged unit can be dropped on. A unit is found through its tile: the probe's ball is so large
    /// that the unit's own collider would catch the drops meant for the tile beyond.
    /// </summary>
    [JsonIgnore]
    public LayerSet TileLayer { get; init; } = LayerSet.Of(GameLayers.Board);

    /// <summary>Tiles in a row.</summary>
    public required int Width { get; init; }

    /// <summary>Rows.</summary>
    public required int Height { get; init; }

    public float TriggerAreaOffset { get; init; }
    public float TriggerAreaBetweenOffset { get; init; }
    public float TriggerAreaSizeScale { get; init; }

    public float UnitOffsetX { get; init; }
    public float UnitOffsetY { get; init; }
    public float UnitOffsetZ { get; init; }

    /// <summary>The marker of a unit that could be merged.</summary>
    [JsonIgnore]
    public Template<SceneObject>? HintView { get; init; }

    /// <summary>Where a unit stands from its tile.</summary>
    [JsonIgnore]
    public Vector3 UnitOffset => new(UnitOffsetX, UnitOffsetY, UnitOffsetZ);

    public Template<SceneObject>? GetHintView() => HintView;

    /// <summary>The board's shape has no text form.</summary>
    public string ToConfigString() => "";

    /// <inheritdoc cref="ToConfigString"/>
    public void ApplyConfigFromString(string text)
    {
    }
}

/// <summary>How a dragged unit follows the pointer, and the box that it stays in.</summary>
public sealed record DragConfig
{
    /// <summary>The share of the remaining way that it covers in a second, along both axes.</summary>
    public required float DragSpeedX { get; init; }

    public float DragSpeedZ { get; init; }
    public required float XMinPos { get; init; }
    public required float XMaxPos { get; init; }
    public required float ZMinPos { get; init; }
    public required float ZMaxPos { get; init; }

    /// <summary>The height at which it is carried.</summary>
    public required float YOffset { get; init; }
}

/// <summary>When the board gives hints.</summary>
public sealed record HintConfig
{
    private static readonly JsonSerializerOptions WithVectors = new() { IncludeFields = true };

    /// <summary>Seconds of idleness before a pair is pointed out.</summary>
    public required float HintDelay { get; init; }

    public required Vector3 DefaultColliderSize { get; init; }
    public required Vector3 OnMergeColliderSize { get; init; }
    public required int BuyUnitNumberOfLevelToPass { get; init; }
    public required int UnlockCellNumberOfLevelToPass { get; init; }

    public string ToConfigString() => JsonSerializer.Serialize(this, WithVectors);
}

/// <summary>The keys in the preferences under which the board and the barracks are saved.</summary>
public sealed record SaveConfig
{
    public string TypeIDSaveKey { get; init; } = "board_unit_kinds";
    public string CurrentLevelSaveKey { get; init; } = "board_unit_levels";
    public string TileIDSaveKey { get; init; } = "board_unit_tiles";
    public string UnlockedTileKey { get; init; } = "board_unlocked_tiles";
    public string StoneUnitTileKey { get; init; } = "board_stone_tiles";
    public string BarracksUnitID { get; init; } = "barracks_unit_kinds";
    public string BarracksUnitLevel { get; init; } = "barracks_unit_levels";
}

/// <summary>A unit on a tile, as plain numbers.</summary>
public sealed record EmptyMergeUnit(int TypeID, int Level, int TileID);

/// <summary>The units of a board that has no save.</summary>
public sealed record InititialUnitsConfig(IReadOnlyList<EmptyMergeUnit> UnitViews)
{
    /// <summary>An authoring aid: one unit of each of twenty kinds, each on the tile of its number.</summary>
    public InititialUnitsConfig Fill() =>
        this with { UnitViews = [.. Enumerable.Range(0, 20).Select(index => new EmptyMergeUnit(index, 0, index))] };
}

/// <summary>The honeycomb on which a squad's members stand.</summary>
/// <param name="Spirals">Rings around the centre.</param>
public sealed record SquadPositioningConfig(float Radius, float Scale, int Spirals);
