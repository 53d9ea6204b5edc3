/*
 * Builds up a stock of missiles over a level and spends at most one per pass on a tap. A new level
 * resets the state; an attack command then opens deployment until the next reset, and each pass in
 * gameplay first charges and then looks for a tap. A WaitTimer on a recharge entity times the
 * charging, while _lastTimeStore serves the bar on the panel. A launch fills in the new missile's
 * Powerup component, by which PowerupMovementSystem flies it.
 */
using Modules.UserInput;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Powerup;

/// <summary>Charges missiles during the battle, and launches one at each tap. The first level has none.</summary>
public sealed class PowerupEngageSystem : IRunSystem
{
    private const int NotCharging = -1;
    private const float AimRadius = 0.25f;
    private const float MarkerHeight = 0.171f;
    private const float PanelDepth = 15;

    [Injected] private readonly Filter<NextLevelState, StateEnter> _nextLevel = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<OnPowerupStoredSignal> _storedSignals = null!;
    [Injected] private readonly Filter<MergeStepEndedSignal> _attackCommands = null!;
    [Injected] private readonly Filter<GamePlayState, GameState> _gameplay = null!;
    [Injected] private readonly Filter<AdditionalPowerUpTag> _recharge = null!;
    [Injected] private readonly Filter<AdditionalPowerUpTag>.Without<WaitTimer> _charged = null!;
    [Injected] private readonly Filter<ReinforcementsPanelView> _panels = null!;
    [Injected] private readonly Filter<BossTag, ActiveTag, MergeUnit> _activeBosses = null!;
    [Injected] private readonly Filter<ToTargetBoss> _bossTargets = null!;
    [Injected] private readonly Filter<OnScreenTapDown> _taps = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly Filter<AutoPlayerScreenTapSignal> _autoTaps = null!;
    [Injected] private readonly AdditionalPowerUpConfig _config = null!;
    [Injected] private readonly AdditionalPowerUpViewConfig _views = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly World _world = null!;

    private int _storedPowerups = NotCharging;
    private bool _enabled;
    private bool _canDeploy;
    private float _lastTimeStore;

    public int StoredPowerups
    {
        get => _storedPowerups;
        private set
        {
            // The reset in Run writes the field directly, so the panels hear nothing then; they
            // are told 0 when Charge first runs on the level.
            _storedPowerups = value;
            foreach (var panel in _panels)
                panel.Get<ReinforcementsPanelView>().View.UpdatePowerupCount(value);
        }
    }

    public bool IsBossBattle => !_activeBosses.IsEmpty;

    private bool CapReached => _storedPowerups >= _config.maxCount;

    public void Run()
    {
        // A restart enters the next-level state further down the pass, so only its new level tells of it.
        if (!_nextLevel.IsEmpty || !_levelSpawned.IsEmpty)
            (_storedPowerups, _canDeploy, _enabled) = (NotCharging, false, ProgressionInfo.CurrentLevel > 0);

        if (!_enabled)
            return;

        // Clears the signal of an earlier pass before Charge can send a new one, so other systems
        // have until this line next runs to see it.
        _storedSignals.DestroyAll();
        // Latched, because the command may be gone by the time the gameplay state holds.
        _canDeploy |= !_attackCommands.IsEmpty;
        if (_gameplay.IsEmpty || !_canDeploy)
            return;

        Charge();
        if (StoredPowerups > 0 && Aim() is { } point)
            Launch(point);
    }

    private void Charge()
    {
        // True once after each reset: a launch needs a stock above 0, so the count never falls
        // back to -1 and no second recharge entity is made.
        if (StoredPowerups == NotCharging)
        {
            StoredPowerups = 0;
            StartCharge(_world.NewLevelEntity().Add<AdditionalPowerUpTag>());
        }

        if (CapReached)
            return;

        // A recharge entity without a WaitTimer means that the cooldown has run out. One missile
        // is stored and the timer is set again at once.
        if (_charged.TryFirst(out var recharge))
        {
            StoredPowerups++;
            _world.Send<OnPowerupStoredSignal>();
            StartCharge(recharge);
            return;
        }

        // With a cooldown of 8 and 2 elapsed, the bar shows 0.25. This share is for display; the
        // WaitTimer decides when the missile is stored.
        var charge = Scalar.Clamp01((_time.Time - _lastTimeStore) / _config.cooldown);
        foreach (var panel in _panels)
            panel.Get<ReinforcementsPanelView>().View.UpdateReinforcementsCooldown(charge);
    }

    private void StartCharge(Entity recharge)
    {
        _lastTimeStore = _time.Time;
        recharge.Set(new WaitTimer(_config.cooldown));
    }

    /// <summary>The point that this pass's tap aims at, if there is one.</summary>
    private Vector3? Aim()
    {
        // While the automatic player plays, a click on its window must not change its round.
        if (!_autoPlayer.IsEmpty)
            return _autoTaps.IsEmpty ? null : _autoTaps.Last.Get<AutoPlayerScreenTapSignal>().WorldPos;

        if (_taps.IsEmpty)
            return null;

        // Against a boss a tap counts wherever it falls. The zero point merely says that there was
        // one, since the missile takes its aim from the boss's transform in flight.
        if (IsBossBattle)
            return Vector3.Zero;

        var ray = Camera.Main.RayThrough(Pointer.Position);
        // The pointer must be inside spawnRect. The sphere forgives missing the road by up to
        // AimRadius, and the thin ray is tried when the sphere finds nothing.
        return _config.spawnRect.Contains(Pointer.Position)
            && (Casts.Sphere(ray, AimRadius, _config.roadLayer, out var hit, triggers: false)
                || Casts.Ray(ray, _config.roadLayer, out hit, triggers: false))
            ? hit.Point
            : null;
    }

    private void Launch(Vector3 point)
    {
        SpawnMissile(point);
        if (CapReached)
            _lastTimeStore = _time.Time;

        StoredPowerups--;
        _recharge.AddToAll<OnAdditionalPowerUpSpawnSignal>();
    }

    private void SpawnMissile(Vector3 point)
    {
        // The index must match the one that PowerupMovementSystem passes to Explode, or a missile
        // would look like one kind and do the damage of another.
        var kind = _views.GetView(0);
        var start = IsBossBattle && !_panels.IsEmpty
            ? _panels.Last.Get<ReinforcementsPanelView>().View.GetWorldPositionForPanel(Axis.Forward * PanelDepth, Camera.Main)
            : point + Axis.Up * _config.spawnHeight;

        // AdditionalPowerupViewComponent sets this component, with its SpawnTime, when the entity
        // is made. Fill in single fields rather than replace the whole, or the launch time is lost
        // and the flight is timed wrongly.
        ref var missile = ref _world.SpawnAt(kind.View, start).Get<Powerup>();
        (missile.InitialPosition, missile.TargetPos) = (start, point);
        if (IsBossBattle)
        {
            // A set TargetTransform is what makes the missile home in on the boss instead of
            // dropping straight down. It gets no ground marker.
            missile.TargetTransform = _bossTargets.Last.Get<ToTargetBoss>().MissileTarget;
            return;
        }

        missile.TargetMarker = Stage.Spawn(kind.TargetObject().At(point with { Y = MarkerHeight }).Scaled(0));
        missile.ScaleOverLifetime = kind.TargetScaleOverLifetime;
    }
}
