/*
 * Decides which hint the merge screen shows: buy a unit, unlock a tile, or get coins. Two counters
 * hold the levels spawned since the last unit arrived and since the last tile was bought. The
 * hints are checked once when a level's controls appear, and again after a unit or tile purchase,
 * with the old hints hidden first. The start of a battle or of the sell pit hint hides them all.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.Tutorial;

namespace Modules.MergeMechanic.Systems;

/// <summary>Points at a purchase that the player has long passed over, or at the offer of coins when they run short.</summary>
public sealed class MergeScreenHintSystem : IRunSystem
{
    /// <summary>
    /// Levels below this one do not add to the counters.
    /// </summary>
    private const int FirstCountedLevel = 2;

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveSignal> _sellHintStarted = null!;
    [Injected] private readonly Filter<LessonInProgressTag> _lesson = null!;
    [Injected] private readonly Filter<UpdateMergePanelTag> _refreshes = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _arriving = null!;
    [Injected] private readonly Filter<UnlockedTileSignal> _tileBought = null!;
    [Injected] private readonly Filter<MergeScreenHintsPanelView> _panels = null!;
    [Injected] private readonly Filter<OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _openTiles = null!;
    [Injected] private readonly Filter<TileViewRef, LockedTag> _lockedTiles = null!;
    [Injected] private readonly HintConfig _config = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly TutorialStepsConfig _steps = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _bought = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    private int _levelNumScineLastUnit;
    private int _levelNumScineLastCell;
    /// <summary>
    /// Carries the level's start over to the pass in which its controls are showing, since the
    /// signal may be gone by then.
    /// </summary>
    private bool _isLevelNew;

    public void Run()
    {
        if (!_battleStarted.IsEmpty || !_sellHintStarted.IsEmpty)
            HideAll();
        // This comes before the checks, so a coin hint that they switch on in the same pass stays.
        if (!_refreshes.IsEmpty)
            HideGet1000();
        // Nothing may be switched on in the pass that starts the sell pit hint.
        if (!_sellHintStarted.IsEmpty)
            return;

        if (!_levelSpawned.IsEmpty)
        {
            UpdateLevelCount();
            HideAll();
            _isLevelNew = true;
        }

        // The controls come up after their level, and the refresh that they then ask for would take a hint away unseen.
        if (_isLevelNew && _world.IsShowing(Screens.MergeControls))
        {
            // Cleared so that the checks run once for a level, not in every pass while the
            // controls show.
            _isLevelNew = false;
            CheckUnitBuyHint();
            CheckUnlockCellHint();
            CheckGet1000Hint();
        }

        if (!_arriving.IsEmpty)
        {
            // The counter goes back to zero before the checks. The unit hint is not among them, as
            // a unit has just been obtained.
            ResetUnitLevelCount();
            HideAll();
            CheckUnlockCellHint();
            CheckGet1000Hint();
        }

        if (!_tileBought.IsEmpty)
        {
            // Here it is the tile hint that is left out, while the new tile may have made room for
            // a unit.
            ResetCellLevelCount();
            HideAll();
            CheckUnitBuyHint();
            CheckGet1000Hint();
        }
    }

    private void UpdateLevelCount()
    {
        // With a limit of 3 and no purchase, level 1 leaves the counters at 0, levels 2 and 3
        // bring them to 2, and the hint is due at level 4.
        if (ProgressionInfo.CurrentLevel < FirstCountedLevel)
            return;

        _levelNumScineLastUnit++;
        _levelNumScineLastCell++;
    }

    private void ResetUnitLevelCount() => _levelNumScineLastUnit = 0;

    private void ResetCellLevelCount() => _levelNumScineLastCell = 0;

    private void CheckUnitBuyHint()
    {
        var isDue = _levelNumScineLastUnit >= _config.BuyUnitNumberOfLevelToPass;
        // Needs a free tile as well as the money, since the unit must have somewhere to stand.
        if (isDue && MayShow(TutorialStepIds.BuyUnit) && IsEnoughMoney(GetUnitPrice()) && IsEnoughtFreeCells())
            OnPanels(panel => panel.SwitchBuyUnit(true));
    }

    private void CheckUnlockCellHint()
    {
        var isDue = _levelNumScineLastCell >= _config.UnlockCellNumberOfLevelToPass && !IsAllCellUnlocked();
        // Needs a full board, the reverse of the unit hint. With 10 open tiles, 9 units and 1
        // arriving, 9 + 1 < 10 fails, so the board counts as full.
        if (isDue && MayShow(TutorialStepIds.UnlockCell) && IsEnoughMoney(GetCellPrice()) && !IsEnoughtFreeCells())
            OnPanels(panel => panel.SwitchUnlockCell(true));
    }

    private void CheckGet1000Hint()
    {
        // Excludes both other hints, as the unit hint needs this same price to be covered and the
        // tile hint needs a full board. It waits for no number of levels.
        if (MayShow(TutorialStepIds.GetCoins) && !IsEnoughMoney(GetUnitPrice()) && IsEnoughtFreeCells())
            OnPanels(panel => panel.SwitchGet1000(true));
    }

    /// <summary>
    /// A running lesson silences the hints, and each one also needs its own step enabled in the
    /// tutorial's configuration.
    /// </summary>
    private bool MayShow(int step) => _lesson.IsEmpty && _steps.GetStep(step).StepEnabled;

    private bool IsEnoughMoney(int price) => _wallets.Player.Amount >= price;

    // A unit bought in this pass is not on the board yet, but its tile is spoken for.
    private bool IsEnoughtFreeCells() => _units.Count + _arriving.Count < _openTiles.Count;

    private bool IsAllCellUnlocked() => _lockedTiles.IsEmpty;

    private int GetUnitPrice() => _prices.UnitPrice(_bought.Amount);

    private int GetCellPrice() => _prices.TilePrice(BoughtTilesRow.Amount);

    private void HideAll() => OnPanels(panel => panel.HideAll());

    private void HideGet1000() => OnPanels(panel => panel.SwitchGet1000(false));

    /// <summary>
    /// With no panel present the action is dropped, and is not tried again later.
    /// </summary>
    private void OnPanels(Action<MergeScreenHintsPanel> action)
    {
        foreach (var panel in _panels)
            action(panel.Get<MergeScreenHintsPanelView>().View);
    }
}
