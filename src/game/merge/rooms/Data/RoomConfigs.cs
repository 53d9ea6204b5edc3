using System.Text.Json.Serialization;

namespace Modules.MergeMechanic.Rooms;

/// <summary>The room in which a new unit is shown off.</summary>
public sealed record UnitRoomConfig(Template<ViewElement> UnitRoom);

/// <summary>The get-unit offer's numbers, and the rooms that hold every kind at every level.</summary>
public sealed record GetUnitRoomConfig
{
    [JsonIgnore]
    public Template<ViewElement> OfferRoom { get; init; } = null!;

    [JsonIgnore]
    public Template<ViewElement> DailyUnitRoom { get; init; } = null!;

    [JsonIgnore]
    public Template<ViewElement> MergePopupRoom { get; init; } = null!;

    /// <summary>The levels from one offer of the strongest unit to the next. The others offer the weakest.</summary>
    public int PowerfullUnitOnEveryLevel { get; init; } = 5;

    /// <summary>Seconds between two shines of the button.</summary>
    public required float ShowBlickInterwal { get; init; }
}
