/*
 * Restores the saved progress at start, then chooses the opening state and brings up the side
 * buttons and wallet. The loads come first because the choice depends on the current level.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.LootboxMechanic;

namespace Modules.Zephrin.Core;

/// <summary>Loads the progress and goes straight into a level, unless the game is to open on the map.</summary>
public sealed class GameInit : IInitSystem
{
    [Injected] private readonly World _world = null!;
    [Injected] private readonly LevelsCollection _levels = null!;
    [Injected] private readonly LateGameConfig _lateGame = null!;
    [Injected] private readonly LootboxConfig _lootboxes = null!;

    public void Init()
    {
        ProgressionInfo.Load();
        BoughtTilesRow.Load();

        if (_levels.AreFinished())
            Campaign.MarkFinished(_world, _lateGame);
        // Finished levels or a current level of 0 lead to the next level state; otherwise this
        // method creates no state itself.
        if (_levels.AreFinished() || ProgressionInfo.CurrentLevel == 0)
            _world.CreateState<NextLevelState>();

        _world.Show(Screens.SideButtons);
        _world.Show(Screens.Wallet);
        if (_lootboxes.UseLootbox)
            _world.Send<LoadFromInventorySignal>();
    }
}
