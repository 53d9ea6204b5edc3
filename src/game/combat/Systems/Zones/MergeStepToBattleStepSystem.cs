/*
 * Keeps the choice of battle camera in three fields and starts the battle on the attack command.
 * BeginMergeStep loads the saved choice for a new level, a switch request moves on to the next
 * camera, and a cheat replaces only the ID. BeginBattleStep then points the battle rigs at the
 * chosen ID and creates the BattleStepTag. While that tag exists, Run withdraws further commands.
 */
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using UAds;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.Combat;

/// <summary>Starts the battle at the attack command, and keeps track of the camera that it will be seen through.</summary>
public sealed class MergeStepToBattleStepSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<MenuUIComponent> _menus = null!;
    [Injected] private readonly Filter<SwitchCameraCheatSignal> _cameraCheats = null!;
    [Injected] private readonly Filter<SwitchGameplayCameraSignal> _cameraSwitches = null!;
    [Injected] private readonly Filter<MergeStepEndedSignal> _attackCommands = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveTag> _sellPitTutorial = null!;
    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<CombatTriggerArea> _zones = null!;
    [Injected] private readonly Filter<CameraPoint, CombatStepTag> _battleRigs = null!;
    [Injected] private readonly MergeToBattleConfig _config = null!;
    [Injected] private readonly GameplayCameraConfig _cameras = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// Counts from 0, while the label counts from 1: index 0 reads "Cam 1".
    /// </summary>
    private int _currentCameraIndex;
    /// <summary>
    /// May differ from the ID at _currentCameraIndex, because a cheat leaves index, label and
    /// projection alone.
    /// </summary>
    private int _nextCameraID;
    private bool _nextCameraIsOrtho;

    private string CameraName => Invariant($"Cam {_currentCameraIndex + 1}");

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
            BeginMergeStep();

        // Comes after BeginMergeStep, which would otherwise overwrite the cheat's ID in the same
        // run.
        foreach (var request in _cameraCheats)
        {
            if (request.Get<SwitchCameraCheatSignal>() is { Merge: false } cheat)
                _nextCameraID = cheat.ID;
        }

        foreach (var request in _cameraSwitches)
        {
            // Wraps around: with 3 cameras, index 2 is followed by 0. The choice has to come
            // before the save and the label, which both read the new index.
            ChooseCamera((_currentCameraIndex + 1) % _cameras.CameraIds.Count);
            _cameras.SaveCameraIndex(_currentCameraIndex);
            request.Get<SwitchGameplayCameraSignal>().CameraLabel.Text = CameraName;
        }

        // A command that comes during the battle or after a retreat is taken back, so that the systems below ignore it too.
        if (!_battleStep.IsEmpty || _gameplay.IsEmpty)
            _attackCommands.RemoveFromAll<MergeStepEndedSignal>();
        else if (!_attackCommands.IsEmpty && _sellPitTutorial.IsEmpty)
            BeginBattleStep();
    }

    private void BeginMergeStep()
    {
        Camera.Main.HitTestsScene = true;
        ChooseCamera(_cameras.GetSavedCameraIndex(isDefault: false));
        foreach (var menu in _menus)
            menu.Get<MenuUIComponent>().View.SetCameraName(CameraName);
    }

    private void ChooseCamera(int index) =>
        (_currentCameraIndex, _nextCameraID, _nextCameraIsOrtho) = (index, _cameras[index].ID, _cameras[index].Orthographic);

    private void BeginBattleStep()
    {
        // CombatAreasInitSystem switches a zone's collider off once it has collected the
        // defenders, so it is switched on again here.
        foreach (var zone in _zones)
            zone.Get<CombatTriggerArea>().Collider.Enabled = true;

        // CombatAreaEvaluationSystem and CombatAreaTriggerSystem need this tag before they open a
        // zone or start its fight.
        _world.NewLevelEntity().Add<BattleStepTag>().Set(new WaitTimer(_config.TransitionDelay));
        _world.Send(new ShowInterstitialSignal("on_merge_attack"));
        _world.Send<BattleStepStartedSignal>();
        _world.Send<ConvertUnitsSignal>();

        // Stays off until BeginMergeStep turns it on for the next level.
        Camera.Main.HitTestsScene = false;
        foreach (var rig in _battleRigs)
            _world.Send(rig.Get<CameraPoint>().SeenThrough(_nextCameraID));

        Camera.Main.Orthographic = _nextCameraIsOrtho;
        _world.Hide(ScreenLayers.Board);
        _world.Hide(ScreenLayers.SideButtons);
    }
}
