/*
 * Watches a running battle and turns its outcome into a state that other systems react to. Run
 * acts only while both a battle step and the gameplay state exist, and leads to either
 * CreateLoseState or CreateWinState. A win also clears the field, launches fireworks and works out
 * whether a free lootbox is due. The fail count and the due lootbox go through Save into the
 * stored preferences, where the latter is read by SideButtonSwitchSystem.
 */
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Core;

/// <summary>Ends the battle: lost when no ally is left, else won when the castle falls or no enemy is left.</summary>
public sealed class RoundCompleteTracker : IRunSystem
{
    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<AllyTag>.Without<DestroyTag> _allies = null!;
    /// <summary>
    /// The gate is left out, so a castle that still stands does not keep the battle going once the
    /// other enemies are gone, and ClearBattlefield does not destroy it.
    /// </summary>
    [Injected] private readonly Filter<EnemyTag>.Without<DestroyTag, GateTag> _enemies = null!;
    [Injected] private readonly Filter<GateTag, DisableSignal> _fallenCastle = null!;
    [Injected] private readonly Filter<CombatUnitView>.Without<DestroyTag> _looks = null!;
    [Injected] private readonly Filter<Projectile>.Without<DestroyTag> _projectiles = null!;
    [Injected] private readonly Filter<CombatUnit, AllyTag, AttackTarget>.Without<DestroyTag> _attackers = null!;
    [Injected] private readonly Filter<CombatUnit> _allUnits = null!;
    [Injected] private readonly Filter<CameraPoint, CombatStepTag> _battleRigs = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly Filter<ProgressionPanelView> _levelStrips = null!;
    [Injected] private readonly ParticlesConfig _particles = null!;
    [Injected] private readonly LootboxConfig _lootboxes = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_battleStep.IsEmpty || _gameplay.IsEmpty)
            return;

        // The order decides a tie: if the last ally and the last enemy fall in the same pass, the
        // round is lost.
        if (_allies.IsEmpty)
            CreateLoseState();
        else if (!_fallenCastle.IsEmpty || _enemies.IsEmpty)
            CreateWinState();
    }

    private static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }

    private void CreateLoseState()
    {
        _world.CreateState<RoundFailedState>();
        // The count stops at the top of its range instead of wrapping round to a negative number.
        // A win sets it back to 0.
        Save(PrefKeys.LevelFailCount, Scalar.AddSaturating(Prefs.GetInt(PrefKeys.LevelFailCount), 1));
        foreach (var look in _looks)
        {
            // The pattern skips a look that has no animator as well as one whose animator is
            // already destroyed.
            if (look.Get<CombatUnitView>().Animator is { IsDestroyed: false } animator)
                animator.SetTrigger(AnimatorNames.DoWin);
        }

        _autoPlayer.AddToAll<LoseStepTag>();
    }

    private void CreateWinState()
    {
        _world.CreateState<RoundCompletedState>();
        _autoPlayer.AddToAll<WinStepTag>();
        Save(PrefKeys.LevelFailCount, 0);
        ClearBattlefield();
        LaunchFireworks();
        AnnounceLootbox();
        _world.Send<ResetLateGameStateTag>();
    }

    private void ClearBattlefield()
    {
        // With the battle step gone, Run stops at its first check, so the same win is not declared
        // again.
        _battleStep.DestroyAll();
        _enemies.DestroyAll();
        _projectiles.DestroyAll();
        _attackers.RemoveFromAll<AttackTarget>();
        // Covers units of both sides, including those already marked for destruction, so that none
        // walks on after the win.
        foreach (var unit in _allUnits)
            unit.Get<CombatUnit>().NavigationAgent.Enabled = false;
    }

    private void LaunchFireworks()
    {
        foreach (var entity in _battleRigs)
        {
            var rig = entity.Get<CameraPoint>();
            _particles.Fireworks.PlayAt(rig.North.Position);
            _particles.Fireworks.PlayAt(rig.South.Position);
        }
    }

    private void AnnounceLootbox()
    {
        // The level has not been raised yet, and the player counts from 1.
        var nextLevelNumber = ProgressionInfo.CurrentLevel + 2;
        // A delta of 0 turns free lootboxes off and must be tested first, or the remainder would
        // divide by zero. With a delta of 5 and CurrentLevel at 3, the next number is 3 + 2 = 5,
        // so a box falls due.
        if (_lootboxes.FreeLootboxLevelDelta != 0 && nextLevelNumber % _lootboxes.FreeLootboxLevelDelta == 0)
            Save(PrefKeys.FreeLootboxDue, 1);

        foreach (var entity in _levelStrips)
            entity.Get<ProgressionPanelView>().View.LootboxIcon.SetActive(true);
    }
}
