/*
 * Shows a bar once a hit leaves health at or below that bar's own threshold, and hides it when the
 * unit is disabled. The tag added on showing keeps later hits from switching the bar on again, and
 * the second pass finds bars to hide by it.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Shows a unit's health bar from when it is hurt enough until it dies.</summary>
public sealed class MergeUnitHitPointsSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatUnit, MergeUnitHitPointsBar, ApplyDamageSignal> _damaged = null!;
    [Injected] private readonly Filter<MergeUnitHitPointsBar, MergeUnitHitPointsBarOnTag, DisableSignal> _killed = null!;

    public void Run()
    {
        foreach (var unit in _damaged)
        {
            var (panel, showDelta) = unit.Get<MergeUnitHitPointsBar>();
            var health = unit.Get<CombatUnit>().HealthPercentage;
            if (health <= showDelta && !unit.Has<MergeUnitHitPointsBarOnTag>())
            {
                unit.Add<MergeUnitHitPointsBarOnTag>();
                panel.Switch(true);
            }

            // Bars that are still hidden get the amount too.
            panel.UpdateHitPointsAmount(health);
        }

        foreach (var unit in _killed)
            unit.Get<MergeUnitHitPointsBar>().HitPointPanel.Switch(false);
    }
}
