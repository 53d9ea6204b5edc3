namespace Modules.Zephrin.Core;

/// <summary>Tells a reward panel that has just been shown where it leads.</summary>
public sealed class RewardPanelUISystem : IRunSystem
{
    [Injected] private readonly Filter<RoundRewardPanel, UpdateTag> _shown = null!;
    [Injected] private readonly Filter<RoundFailedState> _lost = null!;
    [Injected] private readonly LevelsCollection _levels = null!;

    public void Run()
    {
        foreach (var entity in _shown)
        {
            // After a loss the map has nothing new to show, and at the first level it does not open at all.
            entity.Get<RoundRewardPanel>().View.SetNextLevelTransition(toWorldMap: _lost.IsEmpty && !_levels.AreFinished());
            entity.Remove<UpdateTag>();
        }
    }
}
