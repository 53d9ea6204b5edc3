/*
 * Turns the saved progress and the state of the board into one Lesson while the map is closed. A
 * level spawn resets the state kept per level; then purchases and merges are recorded,
 * ChooseLesson derives the lesson, and Teach passes it to the buttons and the openers when it
 * changes or the finger must be placed anew. The sell hint runs beside the lessons and does not
 * affect them. With the tutorial switched off, all that remains is entering gameplay when a level
 * spawns.
 */
using Modules.MergeMechanic;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.WorldMap;

namespace Modules.Zephrin.Tutorial;

/// <summary>
/// Teaches two merges on the first level and a purchase on the second, and spares all but a new player the tap that starts a
/// round. The lesson follows from the board as it is, so the attack is never locked for something that cannot be done.
/// </summary>
public sealed class TutorialSystem : IRunSystem
{
    private const int MergeLevel = 0;
    private const int PurchaseLevel = 1;
    private const int SellHintTile = 6;
    private const int FingerUpdateFrames = 3;
    private const float CurtainSeconds = 1;

    [Injected] private readonly Filter<WorldMapState> _onMap = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<BuyButtonsPanelView> _buttons = null!;
    [Injected] private readonly Filter<TutorialOpenerView> _openers = null!;
    [Injected] private readonly Filter<TutorialFingerUpdateTag> _fingerUpdates = null!;
    [Injected] private readonly Filter<LessonInProgressTag> _inProgress = null!;
    [Injected] private readonly Filter<TutorialSellDumpPanelView> _sellPanels = null!;
    [Injected] private readonly Filter<SellPit, SceneObjectView> _pits = null!;
    [Injected] private readonly Filter<TileViewRef, UnlockedTileSignal> _boughtTiles = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _openTiles = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly Filter<SpawnRandomUnitSignal> _purchases = null!;
    [Injected] private readonly Filter<MergeTargetSignal> _merged = null!;
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _bought = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly TutorialStepsConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private int _frameSkipped;
    private bool _awaitsPurchase;
    private Lesson _lesson;

    /// <summary>
    /// Needs both the coins for the next unit, whose price depends on how many were bought, and a
    /// free open tile: with 5 units on 5 open tiles it is false however rich the player is.
    /// </summary>
    private bool CanBuyUnit => _wallets.Player.Amount >= _prices.UnitPrice(_bought.Amount) && _units.Count < _openTiles.Count;

    public void Run()
    {
        if (!_onMap.IsEmpty)
            return;

        if (!_config.Enabled)
        {
            if (!_levelSpawned.IsEmpty)
                EnterGameplay();
            return;
        }

        if (!_levelSpawned.IsEmpty)
            BeginLevel();
        ShowSellDumpTutorial();
        FollowPurchase();
        if (!_merged.IsEmpty)
            CountMerge();

        // Chosen after the purchase and the merge are recorded, so a merge made in this run
        // already moves the lesson on.
        var lesson = ChooseLesson();
        // A drop teaches even an unchanged lesson again, because the units may now stand on other
        // tiles and the finger's points would be out of date.
        if (lesson != _lesson || !_fingerUpdates.IsEmpty || !_dropped.IsEmpty)
            Teach(lesson);
        // After a spawn the finger is placed in three runs before the tag goes. Only BeginLevel
        // resets the count, so a later tag in the same level is removed in the run that first sees
        // it.
        if (!_fingerUpdates.IsEmpty && ++_frameSkipped >= FingerUpdateFrames)
            _fingerUpdates.RemoveFromAll<TutorialFingerUpdateTag>();
    }

    /// <summary>
    /// Ends what ShowSellDumpTutorial began. Hiding the panel alone would leave the pits tagged as
    /// active.
    /// </summary>
    public void HideSellDumtTutorial()
    {
        foreach (var panel in _sellPanels)
            panel.Get<TutorialSellDumpPanelView>().View.Hide();
        _pits.RemoveFromAll<SellPitTutorialActiveTag>();
    }

    private void BeginLevel()
    {
        _frameSkipped = 0;
        _awaitsPurchase =
            ProgressionInfo.CurrentLevel == PurchaseLevel && !TutorialProgress.IsDone(PrefKeys.TutorialPurchaseStep);
        LoadingHandler.Instance.CloudLoading.OpenAnimation(CurtainSeconds);
        // A player still at NotBegun is not let in here; CountMerge does that on the first merge.
        if (TutorialProgress.Step > MergeStep.NotBegun)
            EnterGameplay();
    }

    // Entering it a second time would put the merge controls in the place of an open barracks.
    private void EnterGameplay()
    {
        if (_gameplay.IsEmpty)
            _world.CreateState<GamePlayState>();
    }

    private void FollowPurchase()
    {
        var hasBought = !_purchases.IsEmpty && ProgressionInfo.CurrentLevel == PurchaseLevel;
        if (hasBought)
            TutorialProgress.MarkDone(PrefKeys.TutorialPurchaseStep);
        // Once false, this stays false until the next level spawn. A player who cannot afford a
        // unit when the level begins is therefore not given the lesson if coins come later, and
        // the attack is not locked again.
        _awaitsPurchase = _awaitsPurchase && !hasBought && CanBuyUnit;
    }

    private void CountMerge()
    {
        // The second merge counts on any level, the first only on the merge level and after the
        // finger was shown. The else keeps one run from moving two steps, so merges signalled
        // together count as one.
        if (TutorialProgress.Step == MergeStep.MergedOnce)
        {
            TutorialProgress.Step = MergeStep.MergedTwice;
        }
        else if (TutorialProgress.Step == MergeStep.FingerShown && ProgressionInfo.CurrentLevel == MergeLevel)
        {
            TutorialProgress.Step = MergeStep.MergedOnce;
            EnterGameplay();
        }
    }

    private Lesson ChooseLesson()
    {
        if (ProgressionInfo.CurrentLevel != MergeLevel)
            return _awaitsPurchase ? Lesson.Purchase : Lesson.None;
        // At MergedOnce, for example, a board with a matching pair gives SecondMerge, while one
        // without a pair gives Attack, although the step is still short of MergedTwice.
        if (TutorialProgress.Step >= MergeStep.MergedTwice || _units.FindMergePair() is null)
            return Lesson.Attack;
        return TutorialProgress.Step == MergeStep.MergedOnce ? Lesson.SecondMerge : Lesson.FirstMerge;
    }

    private void Teach(Lesson lesson)
    {
        _lesson = lesson;
        // The same lesson can be taught many times, so the old marker goes before a new one is
        // sent; otherwise they would pile up.
        _inProgress.DestroyAll();
        if (lesson != Lesson.None)
            _world.Send<LessonInProgressTag>();

        foreach (var entity in _buttons)
        {
            var buttons = entity.Get<BuyButtonsPanelView>().View;
            buttons.ShowTutorial(lesson == Lesson.Purchase);
            buttons.SwitchAttackButon(lesson is Lesson.None or Lesson.Attack);
        }

        foreach (var opener in _openers)
            opener.Get<TutorialOpenerView>().View.Teach(lesson);
        // Must follow the openers' Teach, which stops the finger. In the reverse order the finger
        // would be started and at once hidden.
        if (lesson is Lesson.FirstMerge or Lesson.SecondMerge)
            UpdateTutorialFingerPositions();
    }

    private void UpdateTutorialFingerPositions()
    {
        if (_units.FindMergePair() is not var (first, second))
            return;

        foreach (var entity in _openers)
        {
            var opener = entity.Get<TutorialOpenerView>().View;
            // The finger moves from point 1 to point 0, so it drags the second unit onto the
            // first.
            opener.SetFingerPoints(0, PlaceOf(first));
            opener.SetFingerPoints(1, PlaceOf(second));
            opener.UpdateFingerPoints();
        }
    }

    // The press that starts the round may have lifted the unit off its tile.
    private Vector3 PlaceOf(Entity unit)
    {
        foreach (var tile in _openTiles)
        {
            if (tile.Get<TileViewRef>().ID == unit.Get<OnTile>().TileID)
                return tile.Transform.Position;
        }

        return unit.Transform.Position;
    }

    private void ShowSellDumpTutorial()
    {
        foreach (var tile in _boughtTiles)
        {
            // GetStep returns a disabled step for an ID that is not listed, so leaving the sell
            // step out of the config also turns this hint off.
            if (tile.Get<TileViewRef>().ID != SellHintTile || !_config.GetStep(TutorialStepIds.SellPit).StepEnabled)
                continue;

            foreach (var entity in _sellPanels)
            {
                var panel = entity.Get<TutorialSellDumpPanelView>().View;
                // The drag starts here, at point 1, and ends at the pit, point 0. Both are set
                // before Show starts the finger; with several pits, the last one is the target.
                panel.SetFingerPoints(1, tile.Transform.Position);
                foreach (var pit in _pits)
                {
                    panel.SetFingerPoints(0, pit.Transform.Position);
                    pit.Add<SellPitTutorialActiveTag>().Add<SellPitTutorialActiveSignal>();
                }

                panel.Show();
            }
        }
    }
}
