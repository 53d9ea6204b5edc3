using Modules.MergeMechanic;
using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Rewards;

/// <summary>The way by which granted units reach the board. Each stays in the save until the board's save has it.</summary>
public static class UnitRewardQueue
{
    /// <summary>Owes the player units. Call it in the frame that takes their price, in any state of the game.</summary>
    /// <returns>The batch, which may be given a <see cref="HeldBackTag"/>.</returns>
    public static Entity OweUnits(this World world, params IEnumerable<UnitsRewards> units)
    {
        var batch = world.Send(new IAPSpawnUnitReward(new Queue<UnitsRewards>(units)));
        Save(world);
        return batch;
    }

    /// <summary>Queues what the last run still owed.</summary>
    internal static void Restore(World world, UnitViewConfig views)
    {
        var owed = TypedArrayPrefs.GetInts(PrefKeys.UnitsOwed).Chunk(2)
            .Where(pair => pair is [var kind, var level] && views.IsBoardUnit(kind, level))
            .Select(pair => new UnitsRewards(pair[0], pair[1]))
            .ToList();
        if (owed.Count > 0)
            world.OweUnits(owed);
    }

    /// <summary>Hands at most one unit to the board, whose spawn system must run later in the same pass.</summary>
    internal static void SpawnQueuedUnit(World world)
    {
        foreach (var batch in world.All<IAPSpawnUnitReward>())
        {
            if (batch.Has<HeldBackTag>())
                continue;

            if (!batch.Get<IAPSpawnUnitReward>().SpawnUnitQueue.TryPeek(out var unit))
            {
                batch.Destroy();
                continue;
            }

            if (!BoardTakesUnits(world))
                return;

            batch.Get<IAPSpawnUnitReward>().SpawnUnitQueue.Dequeue();
            world.Send(new SpawnUnitSignal(unit.ID, unit.Level, IsFree: true));
            Save(world);
            return;
        }
    }

    // In a battle a grant could sell a fighting unit, and would save a board without its dead.
    private static bool BoardTakesUnits(World world) =>
        world.Any<GamePlayState>() && world.Any<MergeStepTag>() && !world.IsAttackOrdered();

    private static void Save(World world)
    {
        var owed = world.All<IAPSpawnUnitReward>().SelectMany(batch => batch.Get<IAPSpawnUnitReward>().SpawnUnitQueue);
        TypedArrayPrefs.SetInts(PrefKeys.UnitsOwed, owed.SelectMany(unit => new[] { unit.ID, unit.Level }));
        Prefs.Flush();
    }
}
