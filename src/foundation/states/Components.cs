namespace Modules.StateGroup;

/// <summary>On every state entity.</summary>
public struct GameState;

/// <summary>On a state entity until the end of the first pass that sees it.</summary>
public struct StateEnter;

/// <summary>The level is being loaded, or waits for the player's first tap.</summary>
public struct NextLevelState;

/// <summary>The merge step and the battle.</summary>
public struct GamePlayState;

/// <summary>The round is won.</summary>
public struct RoundCompletedState;

/// <summary>The round is lost.</summary>
public struct RoundFailedState;

/// <summary>The player has given the round up.</summary>
public struct RestartRoundState;
