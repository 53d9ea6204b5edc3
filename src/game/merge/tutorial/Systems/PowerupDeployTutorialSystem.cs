using Modules.Zephrin.Config;
using Modules.Zephrin.Powerup;

namespace Modules.Zephrin.Tutorial;

/// <summary>Shows a player, once, where to tap when the first missile is ready.</summary>
/// <param name="exectureOnLevel">The level of the hint, counted from 0.</param>
public sealed class PowerupDeployTutorialSystem(int exectureOnLevel) : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<BattleStepTag> _battle = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<OnPowerupStoredSignal> _missileReady = null!;
    [Injected] private readonly Filter<TutorialReinforcementsView> _hints = null!;
    // The fallen keep their place on the road until their bodies vanish, and a missile on them is wasted.
    [Injected] private readonly Filter<CombatUnit, EnemyTag>.Without<DisableTag> _enemies = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly TutorialStepsConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private bool _enabled;

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
        {
            _enabled = _config.Enabled
                && ProgressionInfo.CurrentLevel == exectureOnLevel
                && !TutorialProgress.IsDone(PrefKeys.TutorialMissile);
        }

        if (!_enabled || _battle.IsEmpty || _gameplay.IsEmpty || _missileReady.IsEmpty)
            return;

        _enabled = false;
        var target = FindClosestEnemy();
        foreach (var entity in _hints)
        {
            var hint = entity.Get<TutorialReinforcementsView>().View;
            if (target is not null)
                hint.SetHandPos(target.Value);
            hint.Show(PrefKeys.TutorialMissile);
            if (!_autoPlayer.IsEmpty)
                hint.AutoPlayerPress();
        }

        if (!_autoPlayer.IsEmpty && target is not null)
            _world.Send(new AutoPlayerScreenTapSignal(target.Value));
    }

    private Vector3? FindClosestEnemy() => _enemies.IsEmpty
        ? null
        : _enemies.Select(enemy => enemy.Transform.Position).MinBy(place => place.Z);
}
