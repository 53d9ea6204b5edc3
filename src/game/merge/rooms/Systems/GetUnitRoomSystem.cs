/*
 * Chooses a unit from the board each time a level spawns, and poses its model in a room that is
 * allocated the first time. During play it looks at the button at short intervals, switching it
 * and the model's materials together according to adverts and free tiles. When the reward signal
 * arrives, the chosen unit is spawned or owed. The kind and level stay fixed from one level spawn
 * to the next, so the picture, the stars and the grant draw on the same choice.
 */
using Modules.Zephrin.Offers;
using UAds;
using Modules.Zephrin.Rewards;
using UAnalytics;
using Zephrin.Engine.Graphics;

namespace Modules.MergeMechanic.Rooms;

/// <summary>Offers a copy of one of the player's units for an advert: chooses it, shows it, and grants it.</summary>
public sealed class GetUnitRoomSystem : IRunSystem
{
    private const float RefreshSeconds = 0.05f;

    private static readonly Color OutlineOn = new(0, 0, 0, 1);
    private static readonly Color OutlineOff = new(0.95f, 0.95f, 0.95f, 1);

    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<GetUnitRoom> _rooms = null!;
    /// <summary>
    /// Serves twice: as the units to choose from, and as the count of tiles taken.
    /// </summary>
    [Injected] private readonly Filter<MergeUnit, OnTile> _units = null!;
    [Injected] private readonly Filter<GetUnitRewardedSignal> _rewarded = null!;
    [Injected] private readonly Filter<GetUnitButtonRef> _buttons = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _unlocked = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly GetUnitRoomConfig _config = null!;
    [Injected] private readonly CombatUnitStatsConfig _stats = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// A copy of the choice, not a link to the unit, which may merge or move before the advert has
    /// paid.
    /// </summary>
    private int _type;
    private int _level;
    private float _timer;
    private float _blickTimer;

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
        {
            // The order matters: the icon needs a room to stand in and a choice to show.
            if (_rooms.IsEmpty)
                Initialize();
            UpdateReward();
            UpdateUnitIcon();
        }

        if (_gameplay.IsEmpty)
            return;

        UpdateGetUnitButton();
        ShowBlick();
        if (!_rewarded.IsEmpty)
            Grant();
    }

    private static void SwitchMaterial(bool value, List<MeshVisual> renderers)
    {
        foreach (var renderer in renderers)
            (renderer.SaturationValue, renderer.OutlineColor) = value ? (0, OutlineOn) : (1, OutlineOff);
    }

    private void Initialize()
    {
        _config.OfferRoom().Allocate(_world.NewEntity(), _world);
        // Makes the first shine wait a full interval, whereas the refresh timer starts at zero and
        // is due at once.
        _blickTimer = _config.ShowBlickInterwal;
    }

    private void UpdateReward()
    {
        var level = ProgressionInfo.CurrentLevel;
        // The level counts from 0. With an interval of 5 the strongest unit is offered at 1, 6 and
        // 11, as (6 - 1) % 5 is 0. The check for level 0 matters when the interval is 1, because
        // -1 % 1 is also 0.
        var unit = level > 0 && (level - 1) % _config.PowerfullUnitOnEveryLevel == 0 ? GetPowerfullUnit() : GetWeakestUnit();
        (_type, _level) = (unit.TypeID, unit.CurrentLevel);
    }

    /// <summary>
    /// With an empty board the default gives kind 0 at level 0, which is then what is shown and
    /// granted.
    /// </summary>
    private MergeUnit GetPowerfullUnit() => _units.IsEmpty ? default : _units.MaxBy(PowerOf).Get<MergeUnit>();

    private MergeUnit GetWeakestUnit() => _units.IsEmpty ? default : _units.MinBy(PowerOf).Get<MergeUnit>();

    /// <summary>
    /// Ranks a unit by the attack of its whole squad: four members of 10 count 40 and beat a single
    /// unit of 30. A kind without stats counts 0.
    /// </summary>
    private float PowerOf(Entity entity)
    {
        var unit = entity.Get<MergeUnit>();
        var members = entity.TryGet<MergeUnitGroup>(out var squad) ? squad.UnitsAmountPerLevel[unit.CurrentLevel] : 1;
        return (_stats.GetUnitStats(unit.TypeID)?.AtLevel(unit.CurrentLevel).AttackPower ?? 0) * members;
    }

    private void UpdateUnitIcon()
    {
        foreach (var room in _rooms)
            room.Get<GetUnitRoom>().Root.ShowUnit(_type, _level);
    }

    private void UpdateGetUnitButton()
    {
        if (!IsDue(ref _timer, RefreshSeconds))
            return;

        foreach (var entity in _buttons)
        {
            var button = entity.Get<GetUnitButtonRef>().View;
            if (button.Used || !UAdsFacade.RewardedAvailable || !UAdsFacade.InterstitialAvailable || !IsFreeTilesAvailable())
            {
                // Repeated at each look while the offer is barred, so it also reaches renderers
                // that have joined the list since.
                Toggle(false);
            }
            else if (!button.Active)
            {
                Toggle(true);
                // Set only as the button turns on, not at each look.
                button.SetStarsCount(_level);
            }
        }
    }

    private void ShowBlick()
    {
        if (!IsDue(ref _blickTimer, _config.ShowBlickInterwal))
            return;

        foreach (var entity in _buttons)
        {
            if (entity.Get<GetUnitButtonRef>().View is { Active: true } button)
                button.DoBlick();
        }
    }

    /// <summary>Counts a timer down while there is a button, and starts it over when it has run out.</summary>
    private bool IsDue(ref float timer, float interval)
    {
        if (_buttons.IsEmpty)
            return false;

        // The interval is a minimum, as the timer must first reach zero and is tested on the next
        // call. With 0.05 and frames of 0.02 it runs 0.05, 0.03, 0.01, -0.01, and is due on the
        // fourth frame after the last.
        var isDue = timer <= 0;
        timer = isDue ? interval : timer - _time.DeltaTime;
        return isDue;
    }

    /// <summary>
    /// Takes each unit to fill one tile: 12 open tiles with 12 units leave no room, with 11 they
    /// leave one.
    /// </summary>
    private bool IsFreeTilesAvailable() => _unlocked.Count > _units.Count;

    private void Grant()
    {
        // Once an attack is ordered the unit is recorded as owed instead of being put on the
        // board.
        if (_world.IsAttackOrdered())
            _world.OweUnits(new UnitsRewards(_type, _level));
        else
            _world.Send(new SpawnUnitSignal(_type, _level, IsFree: true));
        _world.Send<UpdateMergePanelTag>();
        AnalyticsFacade.SubmitEvent("rewarded_ads_result", new()
        {
            [AnalyticsFacade.DefaultEventCodes.AdPropertyCodes.Placement] = "get_unit",
            ["unit_type"] = _stats.GetUnitName(_type),
            ["unit_level"] = Invariant($"{_level}"),
        });
        Toggle(false);
    }

    private void Toggle(bool value)
    {
        foreach (var entity in _buttons)
            entity.Get<GetUnitButtonRef>().View.SwitchButtonState(value);
        // Covers the chosen kind's renderers at whatever level, and leaves the other kinds as they
        // are.
        foreach (var room in _rooms)
            SwitchMaterial(value, room.Get<GetUnitRoom>().UnitsRenderers[_type].Renderers);
    }
}
