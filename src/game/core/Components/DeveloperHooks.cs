namespace Modules.Zephrin.Components;

// The game only ever looks for these; the developer tools make them.

/// <summary>Tells the automatic player that the round is won.</summary>
public struct WinStepTag;

/// <summary>Tells the automatic player that the round is lost.</summary>
public struct LoseStepTag;

/// <summary>Exists while the automatic player plays.</summary>
public struct AutoPlayerBrain()
{
    /// <summary>Losses on the current level.</summary>
    public int CurrentLevelRestartAmount;

    public int GameRestartAmount;

    /// <summary>Losses by level number in this play of the game, in the order in which the levels were first lost.</summary>
    public OrderedDictionary<int, int> LevelWalkthroughMap = [];

    public int TraderOfferAmount;
    public int ChestOfferAmount;

    /// <summary>The level whose gold is to be added next.</summary>
    public int CurrentLevelPurchaseCounter;
}

/// <summary>Stands for a player's tap on a point of the world.</summary>
public record struct AutoPlayerScreenTapSignal(Vector3 WorldPos);

public record struct IncreasePlayerMoneySignal(int Value);

/// <summary>Chooses the camera of the merge step or of the next battle.</summary>
public record struct SwitchCameraCheatSignal(bool Merge, int ID);
