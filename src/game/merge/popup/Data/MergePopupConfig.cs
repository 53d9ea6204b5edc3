namespace Modules.Zephrin.MergePopup;

/// <summary>When an extra merge level is offered.</summary>
public sealed record MergePopupConfig
{
    /// <summary>The first level on which merges are counted, as the player counts, from 1.</summary>
    public required int MinLevelToShow { get; init; }

    /// <summary>The merges between two offers.</summary>
    public required int ShowAfterMergeAmount { get; init; }

    /// <summary>Has no effect: the offer is always for one level.</summary>
    public int BonusLevelsAmount { get; init; } = 1;
}
