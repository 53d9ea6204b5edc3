/*
 * Switches the timer panel on when a chest appears and off when the round is won, and feeds it the
 * remaining share of the chest's time.
 */
namespace Modules.Zephrin.Chest;

/// <summary>Shows the chest's timer from the moment that it appears until the round is won.</summary>
public sealed class ChestLifeTimeUpdater : IRunSystem
{
    [Injected] private readonly Filter<ChestPanelView> _panels = null!;
    [Injected] private readonly Filter<UpdateChestUISignal> _appeared = null!;
    [Injected] private readonly Filter<Chest, WaitTimer> _chests = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly ChestConfig _config = null!;

    public void Run()
    {
        foreach (var screen in _panels)
        {
            var panel = screen.Get<ChestPanelView>().View;
            // If both happen in the same run, the win decides and the panel is hidden.
            if (!_appeared.IsEmpty || !_won.IsEmpty)
                panel.SwitchActive(_won.IsEmpty);

            // The share falls from 1 to 0: 15 seconds left of 60 give 0.25.
            if (!_chests.IsEmpty)
                panel.UpdateProgressionPanel(_chests.Last.Get<WaitTimer>().RemainingTime / _config.LifeTime);
        }
    }
}
