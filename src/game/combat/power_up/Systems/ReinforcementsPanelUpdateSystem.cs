namespace Modules.Zephrin.Powerup;

/// <summary>Shows the missile panel when the battle starts, on every level but the first.</summary>
public sealed class ReinforcementsPanelUpdateSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<ReinforcementsPanelView> _panels = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty || ProgressionInfo.CurrentLevel == 0)
            return;

        foreach (var panel in _panels)
            panel.Get<ReinforcementsPanelView>().View.Show();
    }
}
