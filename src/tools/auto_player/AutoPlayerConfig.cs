namespace Modules.Zephrin.AutoPlayer;

/// <summary>How the automatic player plays. Delays are in seconds, chances in percent, and levels are counted from 1.</summary>
public sealed record AutoPlayerConfig
{
    public bool UseAutoPlayer { get; init; }
    public bool DisableVisual { get; init; }

    /// <summary>The time scale of a battle.</summary>
    public float GameSpeedOnCombat { get; init; }

    /// <summary>From a level's spawn to the first decision. Gameplay must have begun by then, or the level starts over.</summary>
    public float InitialDelay { get; init; }

    public float NextActionDelay { get; init; }
    public bool UseGetUnit { get; init; }
    public float GetUnitChance { get; init; } = 35;
    public bool UseRouletteOnWin { get; init; }
    public float RouletteOnWinChance { get; init; } = 25;
    public bool UseRouletteOnLose { get; init; }
    public float RouletteOnLoseChance { get; init; } = 45;
    public int StartLevelNumber { get; init; }
    public int EndLevelNumber { get; init; }

    /// <summary>The board width that is written to the preferences.</summary>
    public int Width { get; init; } = 4;

    /// <summary>How often the whole game is played; 0 means once.</summary>
    public int GameLoopAmount { get; init; }

    /// <summary>The number of losses on one level at which it gives up.</summary>
    public int RestartLevelOnFailedAmount { get; init; }
}
