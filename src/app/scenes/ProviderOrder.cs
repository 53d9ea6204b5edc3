namespace Zephrin.App.Scenes;

/// <summary>The places of the per-frame pass, in running order. The board's events reach the game in the same pass.</summary>
public enum ProviderOrder
{
    Screens,
    Currency,
    LevelSpawner,
    Camera,
    Input,
    Physics,
    ViewHub,
    Utilities,
    MergeBoard,
    AutoPlayer,
    Game,
    Console,
}
