namespace Modules.Zephrin.Core;

/// <summary>Swaps the level strip for the level label when the battle starts.</summary>
public sealed class ProgressionPanelUpdateSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<ProgressionPanelView> _panels = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty)
            return;

        foreach (var entity in _panels)
            entity.Get<ProgressionPanelView>().View.Hide();
    }
}
