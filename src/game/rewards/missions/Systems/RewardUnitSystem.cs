using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Config;
using Modules.Zephrin.Rewards;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.DailyMissions;

/// <summary>Stores the day's unit as it is won, and queues it for the board once it has been shown or a level begins.</summary>
public sealed class RewardUnitSystem : IInitSystem, IRunSystem
{
    public const string DAILYUNITREWARD_KEY = PrefKeys.DailyUnitOwed;

    // A unit is stored as one number, whose last digit is its level.
    private const int LevelsPerKind = 10;
    private const int NoUnit = -1;

    [Injected] private readonly Filter<SpawnDailyUnitSignal> _shown = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    private readonly DailyMissions _missions = SceneContainer.Require<DailyMissions>();

    public void Init() => _missions.OnHalfCompleteMissions.Add(Save);

    public void Run()
    {
        if ((!_shown.IsEmpty && !_gameplay.IsEmpty) || !_levelSpawned.IsEmpty)
            LoadAndSpawn();
    }

    public void Spawn(int id, int level) => _world.OweUnits(new UnitsRewards(id, level));

    /// <summary>Stores today's unit. The key has room for one, so an earlier day's moves on to the queue.</summary>
    public void Save()
    {
        LoadAndSpawn();
        Store(_missions.UnitReward.ID * LevelsPerKind + _missions.UnitReward.Level);
    }

    public void LoadAndSpawn()
    {
        var stored = Prefs.GetInt(DAILYUNITREWARD_KEY, NoUnit);
        var (id, level) = Math.DivRem(stored, LevelsPerKind);
        if (stored >= 0 && _views.IsBoardUnit(id, level))
            Spawn(id, level);
        Store(NoUnit);
    }

    private static void Store(int unit)
    {
        Prefs.SetInt(DAILYUNITREWARD_KEY, unit);
        Prefs.Flush();
    }
}
