/*
 * Drives a visit to the map as a chain of signals. Each pass applies level cheats first and then,
 * while the map state exists and the campaign is not finished, answers the visit's signals in a
 * fixed order. An animated step schedules the signal of the next one and blocks the map for the
 * same seconds, which hides it from the handlers that look through _freeMaps. From the overview
 * the chain is zoom, focus, uplifting, start button, the figure's step and the level; after a win
 * it begins inside the region and ends in progress or, with the last tile, in unfocus.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using UAds;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.WorldMap;

/// <summary>
/// A visit to the map: the overview, the look into the region, the animation of a won level, and the start of the next.
/// Each animation blocks the map until the signal that ends it.
/// </summary>
public sealed class WorldMapSystem : IRunSystem
{
    private const string InterstitialPlacement = "on_worldmap_attack";
    /// <summary>
    /// The figures' part of the region's rise: a rise of 2 s gives them 0.66 s.
    /// </summary>
    private const float PopUpShare = 0.33f;
    private const float CloseUpFieldOfView = 30;
    private const float CloseUpSeconds = 0.3f;
    private const float CurtainSeconds = 0.5f;
    private const float LeavingSeconds = 0.7f;

    [Injected] private readonly Filter<WorldMap> _maps = null!;
    [Injected] private readonly Filter<WorldMap>.Without<WorldMapInputBlockedTag> _freeMaps = null!;
    [Injected] private readonly Filter<WorldMapState> _state = null!;
    [Injected] private readonly Filter<WorldMapFinishedTag> _finished = null!;
    [Injected] private readonly Filter<WorldMapInitializedTag> _initialized = null!;
    [Injected] private readonly Filter<WorldMapLoadedSignal> _loaded = null!;
    [Injected] private readonly Filter<WorldMapLevelEnterSignal> _levelEnter = null!;
    [Injected] private readonly Filter<WorldMapZoomSignal> _zoom = null!;
    [Injected] private readonly Filter<WorldMapFocusOnRegionSignal> _focused = null!;
    [Injected] private readonly Filter<WorldMapUplifitngSignal> _uplifted = null!;
    [Injected] private readonly Filter<WorldMapUnfocusRegionSignal> _unfocused = null!;
    [Injected] private readonly Filter<WorldMapProgressSignal> _progressed = null!;
    [Injected] private readonly Filter<PlayerMoveSignal> _playerMoved = null!;
    [Injected] private readonly Filter<UpdateWorldMapLevelSignal> _cheats = null!;
    [Injected] private readonly World _world = null!;
    [Injected] private readonly WorldMapConfig _config = null!;
    [Injected] private readonly LevelsCollection _levels = null!;

    // Whether the map has moved on since the last start, so that the player's figure has a step to take.
    private bool _progress;

    // It holds until the next visit, because the map's state outlasts the start of the level by a pass.
    private bool _isStartPending;
    /// <summary>
    /// Kept so that a second LoadLevel, while the first is still closing the curtain, does nothing.
    /// </summary>
    private Tween? _leaving;

    /// <summary>
    /// The level counts from zero: with 40 levels, 39 is the last one on the map and 40 means that
    /// all are played.
    /// </summary>
    private bool AllLevelsPlayed => ProgressionInfo.CurrentLevel >= _levels.Levels.Length;

    public void Run()
    {
        // Stands before the state check because a cheat must also work during a level, when there
        // is no map state.
        OnLevelChangedWithCheat();
        if (!_finished.IsEmpty || _state.IsEmpty)
            return;

        if (!_loaded.IsEmpty)
            OnLevelSpawned();
        // Further presses are dropped until the next visit. OnLevelSpawned, just above, clears the
        // flag first, so a start that comes in the same pass as the visit still counts.
        if (!_levelEnter.IsEmpty && !_isStartPending)
            OnLevelEnter();
        if (!_zoom.IsEmpty)
            OnZoom();
        if (!_focused.IsEmpty)
            OnFocus();
        if (!_uplifted.IsEmpty)
            OnUplifting();
        if (!_unfocused.IsEmpty)
            OnUnfocus();
        if (!_progressed.IsEmpty)
            ToggleLevelEnter(true);
        if (!_playerMoved.IsEmpty)
            LoadLevel();
    }

    private void OnLevelChangedWithCheat()
    {
        foreach (var cheat in _cheats)
        {
            Log.Info("Recieve Cheat Signal To Update Level!");
            // The test reads the player's progress, not the level in the signal.
            if (AllLevelsPlayed)
            {
                Mark(_finished);
                LoadLevel();
                return;
            }

            // Going back from the endless game opens the campaign again, and with it the map.
            Campaign.Reopen(_world);
            // The upper bound is the count, not the last index: with 40 levels, 45 becomes 40 and
            // -3 becomes 0.
            var level = Math.Clamp(cheat.Get<UpdateWorldMapLevelSignal>().Level, 0, _levels.Levels.Length);
            if (_freeMaps.TryFirst(out var entity))
                entity.Get<WorldMap>().ForceLevelByCheat(level, _config, inGameplay: _state.IsEmpty);
            LoadLevel();
        }
    }

    private void OnLevelSpawned()
    {
        _isStartPending = false;

        // A level that was not started by the start button leaves that button up, so a visit shows it only once it is ready.
        ToggleLevelEnter(false);
        if (!_freeMaps.TryFirst(out var entity))
            return;

        ref var map = ref entity.Get<WorldMap>();
        var overview = IsFirstLook(map);
        _world.Send(new WorldMapCameraSignal(overview ? map.CurrentLand!.CameraTarget : map.Here.CameraTarget));
        ToggleTapToStart(overview);
        if (!overview)
            OnNonFirstTimeEnterRegion(entity, ref map);
    }

    private void OnNonFirstTimeEnterRegion(Entity entity, ref WorldMap map)
    {
        map.ToggleArrow(false);
        ShowTiles(map);
        map.Here.ForceProgressTo(
            map.SubregionIndex, map.Multiplier * map.ScaleStep, _config.Current, _config.Unlocked, _config.Challenge);
        map.EnableFigures(ProgressionInfo.CurrentLevel);
        map.ParentFigures();

        // The map lags behind the progress until the win has been shown: on level 6 with a current
        // level of 7 it plays the win, while on an equal level it offers the start at once.
        if (map.Level < ProgressionInfo.CurrentLevel)
            Itterate(entity, ref map, _config.NonFirstTimeEnterInitialDelay);
        else
            ToggleLevelEnter(true);
    }

    /// <summary>Shows the win: the tile changes sides, and with the last tile the whole region does.</summary>
    private void Itterate(Entity entity, ref WorldMap map, float delay)
    {
        _progress = true;
        // Taken before Travel moves the map on, for the colours and the sinking below belong to
        // the region just won, not to the one that is current afterwards.
        var region = map.Here;
        var coloured = delay + _config.SubregionColorDuration;
        if (map.Travel(out var won))
        {
            // The steps run one after another. A delay of 0.5, colouring of 1, rise of 0.5 and
            // arrow of 0.3 put the arrow and the sound at 2 s and free the map at 2.3 s.
            var risen = coloured + _config.SubregionUpliftingDuration;
            region.Progress(won, _config.SubregionUpliftingDuration, _config.Unlocked, _config.SubregionColorDuration, delay);
            map.ToggleArrow(true, _config.ArrowAppearDuration, risen);
            SoundManager.Play(Sounds.SoldierSir, risen);
            BlockInputUntil<WorldMapProgressSignal>(entity, risen + _config.ArrowAppearDuration);
            return;
        }

        // No tile is left to travel to in this region. Its last tile is coloured first; then the
        // figures, the region and the camera all start at the same moment, so with colouring done
        // at 1.5 s and a sinking of 1 s the jingle and the unfocus come at 2.5 s.
        var (sinking, lastTile) = (_config.RegionDownliftDuration, region.Subregions.Count - 1);
        region.UpdateColor(lastTile, _config.SubregionColorDuration, _config.Unlocked, delay, toggleDetails: true);
        map.DisableFigures(sinking, coloured);
        region.Downlift(map.MeshThickness, sinking, coloured, _config.Unlocked);
        if (!map.Finished)
            map.ColorCurrent(_config.Current, sinking, coloured);
        _world.Send(new WorldMapCameraSignal(map.CurrentLand!.CameraTarget, sinking, coloured));
        SoundManager.Play(Sounds.UnlockJingleNewLoc, coloured + sinking);
        BlockInputUntil<WorldMapUnfocusRegionSignal>(entity, coloured + sinking);
    }

    private void OnZoom()
    {
        ToggleTapToStart(false);
        if (!_freeMaps.TryFirst(out var entity))
            return;

        var map = entity.Get<WorldMap>();
        var seconds = _config.MainlandToRegionTransitionDuration;
        _world.Send(new WorldMapCameraSignal(map.Here.CameraTarget, seconds));
        map.ToggleRegionsIncomingViews(false);
        // The tag goes on now, not when the camera arrives: it takes the map off the overview, so
        // dragging and its easing cannot fight the camera's flight.
        BlockInputUntil<WorldMapFocusOnRegionSignal>(entity.Add<RegionOpenedTag>(), seconds);
    }

    private void OnFocus()
    {
        if (!_freeMaps.TryFirst(out var entity))
            return;

        var map = entity.Get<WorldMap>();
        var (region, tile) = (map.Here, map.SubregionIndex);
        // Only a first look plays the rise. Otherwise the seconds are zero, and the same calls and
        // the same signal run without a wait.
        var seconds = IsFirstLook(map) ? _config.FirstTimeEnterRegionUpliftingDuration : 0;
        ShowTiles(map);
        region.Uplift(tile, seconds, map.Multiplier * map.ScaleStep, out var step, out var baseDelay, out var bossDelay);
        region.UpdateColorTo(tile, _config.Current, _config.Unlocked, _config.Challenge, step, step * tile);
        // Uplift hands back the time per tile, so the current tile's colour and the figures wait
        // for the tiles before it: a step of 0.2 s and tile 3 make 0.6 s.
        map.EnableFigures(level: -1, seconds * PopUpShare, step * tile, baseDelay, bossDelay);
        BlockInputUntil<WorldMapUplifitngSignal>(entity, seconds);
    }

    private void OnUplifting()
    {
        if (_freeMaps.TryFirst(out var entity))
            entity.Get<WorldMap>().ParentFigures();
        ToggleLevelEnter(true);
    }

    private void OnUnfocus()
    {
        if (_freeMaps.TryFirst(out var entity))
        {
            var map = entity.Get<WorldMap>();
            map.ToggleFigures(false);
            map.UnparentFigures();
            map.ToggleRegionsIncomingViews(true);
            // Without the tag the map is an overview again, which lets it be dragged and its
            // regions be tapped for coins.
            entity.Remove<RegionOpenedTag>();
        }

        // With all levels played there is no region to zoom into, so the start button comes up
        // directly, and pressing it finishes the campaign.
        if (AllLevelsPlayed)
            ToggleLevelEnter(true);
        else
            ToggleTapToStart(true);
    }

    private void OnLevelEnter()
    {
        _isStartPending = true;
        ToggleLevelEnter(false);
        if (AllLevelsPlayed)
        {
            Mark(_finished);
            _maps.DestroyAll();
        }
        else
        {
            // Must come before the two lines below: StepOntoTile reads both the initialized mark,
            // through IsFirstLook, and _progress. When the figure walks, the level is loaded
            // later, by the PlayerMoveSignal.
            var isWalking = _freeMaps.TryFirst(out var entity) && StepOntoTile(entity, ref entity.Get<WorldMap>());
            Mark(_initialized);
            _progress = false;
            if (isWalking)
                return;
        }

        LoadLevel();
    }

    /// <returns>Whether the player's figure has a step to take before the level can start.</returns>
    private bool StepOntoTile(Entity entity, ref WorldMap map)
    {
        // On level 7 with no win shown since the last start, the figure already stands on its
        // tile; after the win that led to 7, _progress is true and it has to walk.
        var isThere = IsFirstLook(map) || (map.Level == ProgressionInfo.CurrentLevel && !_progress);
        map.EnterRegion();
        if (isThere || _config.PlayerMoveDuration <= 0)
            return false;

        map.ToggleArrow(false);
        map.MovePlayer(_config.PlayerMoveDuration, _config.Current, _config.ArrowAppearDuration);
        BlockInputUntil<PlayerMoveSignal>(entity, _config.PlayerMoveDuration + _config.ArrowAppearDuration);
        return true;
    }

    private void LoadLevel()
    {
        if (_leaving is { IsActive: true })
            return;

        var camera = Camera.Main;
        // The close-up needs a free map with a player to face. Without one, the curtain and the
        // level still follow.
        if (_freeMaps.TryFirst(out var entity))
        {
            camera.Transform.TurnToFace(entity.Get<WorldMap>().Player.Position, CloseUpSeconds);
            camera.FieldOfViewTo(CloseUpFieldOfView, CloseUpSeconds);
        }

        LoadingHandler.Instance.CloudLoading.CloseAnimation(CurtainSeconds, 0);
        _isStartPending = true;
        // The wait of 0.7 s outlasts the curtain's 0.5 s, so the change of state and of camera
        // control happens behind it.
        _leaving = Tween.After(LeavingSeconds, () =>
        {
            _world.Send(new ShowInterstitialSignal(InterstitialPlacement));
            _world.CreateState<NextLevelState>();
            camera.Object.Get<CameraRig>().Enabled = true;
        }).Unscaled().BoundTo(camera.Object);
    }

    private bool IsFirstLook(in WorldMap map) => map.IsFirstLook(startedFromMap: !_initialized.IsEmpty);

    private static void ShowTiles(in WorldMap map)
    {
        map.Here.ToggleDetails(true);
        map.Here.AdjustPlayerPositions(map.SubregionIndex, map.Multiplier * map.MeshThickness);
    }

    // Both count the same seconds, so the map is free again in the very pass that brings the signal.
    private void BlockInputUntil<TSignal>(Entity map, float seconds) where TSignal : struct
    {
        _world.Emit<TSignal>(seconds);
        map.Set(new WorldMapInputBlockedTag(seconds));
    }

    /// <summary>
    /// Adds a mark only when there is none, so repeated calls leave a single one.
    /// </summary>
    private void Mark<TTag>(Filter<TTag> marks) where TTag : struct
    {
        if (marks.IsEmpty)
            _world.Send<TTag>();
    }

    private void ToggleTapToStart(bool value) => _world.Send(new TapToStartSignal(value));

    /// <summary>
    /// Several may be sent in one pass, and the last one counts: a visit first hides the start
    /// button, and a region with no win to show brings it back.
    /// </summary>
    private void ToggleLevelEnter(bool value) => _world.Send(new LevelEnterSignal(value));
}
