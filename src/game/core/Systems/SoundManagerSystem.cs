/*
 * Listens to the signals and state changes of a pass and plays what belongs to them. A spawned
 * level is handled alone, as a reset of music, landscape and engines; on other passes Run goes
 * through battle start, board, map, engines and round end in that order. One-shot sounds are
 * simply played, while the three loops are kept in handles so that they can be stopped later.
 * Engine loops follow the vehicles present, through CheckEngineSound and RunEngine, until the end
 * of a round silences them.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Sound;

namespace Modules.Zephrin.Core;

/// <summary>Turns the events of a pass into effects, music and the loops of landscapes and engines.</summary>
public sealed class SoundManagerSystem : IRunSystem
{
    // Soldiers and snipers come before it, vehicles from it on.
    private const int FirstVehicleKind = 2;

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<MergeTargetSignal> _merged = null!;
    [Injected] private readonly Filter<SwapPositionTargetSignal> _swapped = null!;
    [Injected] private readonly Filter<RepositionSignal> _repositioned = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _lost = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _purchases = null!;
    [Injected] private readonly Filter<SellMergeUnitSignal> _sold = null!;
    [Injected] private readonly Filter<DestructableView, DisableSignal> _fallenBuildings = null!;
    [Injected] private readonly Filter<WorldMapLevelEnterSignal> _mapLeft = null!;
    [Injected] private readonly Filter<GetUnitRewardedSignal> _unitRewarded = null!;
    [Injected] private readonly Filter<UnitRoom, UpdateNewUnitPanelTag> _newUnitShown = null!;
    [Injected] private readonly Filter<WorldMapLoadedSignal> _mapLoaded = null!;
    [Injected] private readonly Filter<DisableSignal> _disabled = null!;
    /// <summary>
    /// Vehicles that are disabled or being sold no longer count, so the loop can stop in the very
    /// pass in which the last one is sold.
    /// </summary>
    [Injected] private readonly Filter<TankTag>.Without<DisableTag, SellMergeUnitSignal> _tanks = null!;
    [Injected] private readonly Filter<HelicopterTag>.Without<DisableTag, SellMergeUnitSignal> _helicopters = null!;
    [Injected] private readonly SoundsConfig _config = null!;
    [Injected] private readonly LevelsCollection _levels = null!;

    /// <summary>
    /// EnvironmentSoundPlay stops this handle before it has started any loop, so a handle still at
    /// its default value has to accept Stop.
    /// </summary>
    private SoundHandle _environmentSound;
    private SoundHandle _tankEngine;
    private SoundHandle _helicopterEngine;

    public void Run()
    {
        // The return drops the other sounds of this pass, so signals that arrive together with a
        // new level stay silent.
        if (!_levelSpawned.IsEmpty)
        {
            // A replay and the endless game come here straight from a battle, with no map to end its music.
            MenuMusic();
            EnvironmentSoundPlay();
            CloudSound();
            CheckEngineSound();
            return;
        }

        if (!_battleStarted.IsEmpty)
        {
            PlayCombatStartSound();
            CombatMusic();
        }

        PlayBoardSounds();
        if (!_mapLoaded.IsEmpty)
        {
            MenuMusic();
            EnvironmentSoundStop();
        }

        // These are the events after which the set of vehicles may differ. On a pass without them,
        // the loops are left as they are.
        if (!_repositioned.IsEmpty || !_disabled.IsEmpty || !_sold.IsEmpty)
            CheckEngineSound();
        if (!_fallenBuildings.IsEmpty)
            BuildingDestroySound();
        if (!_mapLeft.IsEmpty)
            CloudSound();
        if (!_newUnitShown.IsEmpty)
            NewUnitUnlockedSound();
        // The round's end comes after the engine check on purpose: a unit disabled in the same
        // pass may have CheckEngineSound start a loop for the vehicles that survive, and the win
        // or lose sound then stops it.
        if (!_won.IsEmpty)
            PlayOnWinSound();
        if (!_lost.IsEmpty)
            PlayOnLoseSound();
    }

    private static void CloudSound() => SoundManager.Play(Sounds.Cloud);

    private static void CombatMusic() => SoundManager.PlayMusic(Sounds.Music.Combat);

    private static void MenuMusic() => SoundManager.PlayMusic(Sounds.Music.Menu);

    private static void PlayOnDragSound() => SoundManager.Play(Sounds.PickUpMerge);

    private static void PlayOnMergeSound() => SoundManager.Play(Sounds.Merge);

    private static void PlayOnMoveSound() => SoundManager.Play(Sounds.ManipulateCell);

    private static void PlayResetPositionSound() => SoundManager.Play(Sounds.PickUpMergeFail);

    private static void OnBuyUnitSound() => SoundManager.Play(Sounds.BuyUnitTechnic);

    /// <summary>
    /// Kind 1 gets the human sound, kind 2 and above the technical one.
    /// </summary>
    private static void OnGetRewardUnitSound(int kind) =>
        SoundManager.Play(kind >= FirstVehicleKind ? Sounds.GetUnitTech : Sounds.GetUnitHuman);

    private static void BuildingDestroySound() => SoundManager.Play(Sounds.Explosion);

    private static void NewUnitUnlockedSound() => SoundManager.Play(Sounds.UpgradeFinalJingle);

    private static void PlayCombatStartSound()
    {
        SoundManager.Play(Sounds.SoldierStart);
        SoundManager.Play(Sounds.FightJingle);
    }

    /// <summary>
    /// Keeps one loop for a whole group of vehicles, however many there are. The first tank starts
    /// it, a second finds it playing and changes nothing, and it stops only when the filter is
    /// empty. The handle is passed by reference because a newly started loop has to end up in the
    /// caller's field, or it could not be stopped later.
    /// </summary>
    private static void RunEngine(ref SoundHandle engine, string loop, Filter vehicles)
    {
        if (vehicles.IsEmpty)
            engine.Stop();
        else if (!engine.IsPlaying)
            engine = SoundManager.PlayLoop(loop);
    }

    private void PlayBoardSounds()
    {
        if (!_pickedUp.IsEmpty)
            PlayOnDragSound();
        if (!_merged.IsEmpty)
            PlayOnMergeSound();
        // A swap takes precedence, so a pass with both signals plays one sound and not two.
        if (!_swapped.IsEmpty)
            PlayResetPositionSound();
        else if (!_repositioned.IsEmpty)
            PlayOnMoveSound();

        // Each purchase has its own sound. A reward signal in the pass switches all of them to the
        // reward sounds, which depend on the unit's kind.
        foreach (var purchase in _purchases)
        {
            if (_unitRewarded.IsEmpty)
                OnBuyUnitSound();
            else
                OnGetRewardUnitSound(purchase.Get<PurhaceMergeUnitSignal>().TypeID);
        }
    }

    private void PlayOnWinSound()
    {
        SoundManager.PlayCapped(Sounds.AnimationWin, Sounds.Caps.Firework);
        SoundManager.Play(Sounds.SoldierWin);
        DisableEngineSounds();
    }

    private void PlayOnLoseSound()
    {
        SoundManager.Play(Sounds.SoldierLose);
        SoundManager.Play(Sounds.AnimationLoseJingle);
        DisableEngineSounds();
    }

    private void EnvironmentSoundPlay()
    {
        // A replay and the endless game go from level to level with no map between them to stop it.
        EnvironmentSoundStop();
        // A name that is null or empty means a level without a landscape loop; the old one has
        // been stopped by then, so nothing plays.
        if (_config.GetEnvironmentSoundName(ProgressionInfo.CurrentLevel + 1, _levels) is { Length: > 0 } loop)
            _environmentSound = SoundManager.PlayLoop(loop);
    }

    private void EnvironmentSoundStop() => _environmentSound.Stop();

    private void CheckEngineSound()
    {
        RunEngine(ref _tankEngine, Sounds.EngineTank, _tanks);
        RunEngine(ref _helicopterEngine, Sounds.Helicopter, _helicopters);
    }

    /// <summary>
    /// Stops both loops without looking at the filters, since vehicles may well be left on the
    /// field when a round ends.
    /// </summary>
    private void DisableEngineSounds()
    {
        _tankEngine.Stop();
        _helicopterEngine.Stop();
    }
}
