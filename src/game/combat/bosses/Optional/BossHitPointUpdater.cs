using Modules.Zephrin.Powerup;

namespace Modules.Zephrin.Combat;

/// <summary>Runs health bars that stand in the world above the bosses, for a game without one on the screen.</summary>
/// <param name="runDeltaTime">The least seconds between two refreshes during a fight.</param>
public sealed class BossHitPointUpdater(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<PowerupApplyDamageSignal> _bombed = null!;
    [Injected] private readonly Filter<CombatUnit, BossTag> _bosses = null!;
    [Injected] private readonly Filter<CombatUnit, BossTag, CanvasElementRef> _bars = null!;
    [Injected] private readonly TimeService _time = null!;

    private readonly Throttle _refreshes = new(runDeltaTime);

    public void Run()
    {
        var starts = !_battleStarted.IsEmpty;
        if (starts)
        {
            foreach (var boss in _bosses)
                boss.Get<CombatUnit>().DefaultHP = boss.Get<CombatUnit>().HP;
        }

        var isDue = _refreshes.TryPass(_time.Time);
        foreach (var boss in _bars)
        {
            var bar = boss.Get<CanvasElementRef>();
            if (starts)
                bar.Canvas.Enabled = true;

            if (boss.Has<DisableSignal>())
                bar.Canvas.Enabled = false;
            else if (starts || !_bombed.IsEmpty || (isDue && boss.Has<ActiveTag>()))
                bar.Mask.FillAmount = boss.Get<CombatUnit>().HealthPercentage;
        }
    }
}
