/*
 * Fills the health bars when the battle starts, and then answers damage signals on towers through
 * React, which plays chips, punches the tower's position and updates the bar. Powerup hits are
 * shown in each run, while the shots of units share one throttle for all towers. A shot that is
 * held back loses only its reaction, since HP is just read here.
 */
using Modules.Zephrin.Powerup;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Combat;

/// <summary>Shows the damage that towers and the castle take: a health bar, chips and a shudder.</summary>
/// <param name="runDeltaTime">The least seconds between two reactions to the shots of units.</param>
public sealed class TowerHitSystem(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<Tower> _towers = null!;
    [Injected] private readonly Filter<Tower, SceneObjectView, ApplyDamageSignal> _shot = null!;
    [Injected] private readonly Filter<Tower, SceneObjectView, PowerupApplyDamageSignal> _bombed = null!;
    [Injected] private readonly ShakeAnimConfig _shake = null!;
    [Injected] private readonly TimeService _time = null!;

    private readonly Throttle _reactions = new(runDeltaTime);

    public void Run()
    {
        if (!_battleStarted.IsEmpty)
            ShowHealthBars();

        foreach (var tower in _bombed)
            React(tower);

        // The empty test comes first, so that a frame without shots doesn't use up the throttle's
        // pass.
        if (_shot.IsEmpty || !_reactions.TryPass(_time.Time))
            return;
        foreach (var tower in _shot)
            React(tower);
    }

    private void ShowHealthBars()
    {
        foreach (var entity in _towers)
        {
            ref var tower = ref entity.Get<Tower>();
            // HP at the start of the battle becomes the full bar, by which React divides. Run
            // therefore calls this before it shows a hit.
            tower.DefaultHP = tower.HP;
            entity.Get<CanvasElementRef>().Canvas.Enabled = true;
            entity.Get<CanvasElementRef>().Mask.FillAmount = 1;
        }
    }

    private void React(Entity entity)
    {
        var (tower, transform) = (entity.Get<Tower>(), entity.Transform);
        if (tower.OnHitParticles is { } chips)
        {
            chips.Transform.LocalPosition = chips.Transform.LocalPosition with { X = Rng.Cosmetic.Range(-1f, 1f) };
            chips.Play();
        }

        var (power, seconds) = entity.Has<GateTag>()
            ? (_shake.GatesPunchPower, _shake.GatesPunchDuration)
            : (_shake.TowerPunchPower, _shake.TowerPunchDuration);
        // A punch that is cut off may leave the tower out of place, so the new one ends by
        // restoring the position that CombatStartSystem noted, and not the one it began from.
        transform.KillTweens();
        transform.PunchPosition(new Vector3(power), seconds)
            .OnEnd(() => (transform.Position, transform.LocalScale) = (tower.InitPosition, tower.InitScale));
        entity.Get<CanvasElementRef>().Mask.FillAmount = tower.HP / tower.DefaultHP;
    }
}
