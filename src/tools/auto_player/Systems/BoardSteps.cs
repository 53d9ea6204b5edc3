using Modules.MergeMechanic;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>May claim the free unit, as if its advert had been watched.</summary>
public sealed class GetUnitsStateSystem : StepSystem<GetUnitsStepTag>
{
    [Injected] private readonly AutoPlayerConfig _config = null!;

    protected override void Take(Entity brain)
    {
        if (_config.UseGetUnit && Rng.Range(0f, 100f) < _config.GetUnitChance)
            brain.World.Send<GetUnitRewardedSignal>();
        brain.Add<GetUnitRewardedClaimedTag>();
    }
}

/// <summary>Buys a unit, which may make a new pair.</summary>
public sealed class PurchaseUnitsStateSystem : StepSystem<PurchaseUnitsStepTag>
{
    protected override void Take(Entity brain)
    {
        brain.World.Send<SpawnRandomUnitSignal>();
        brain.Remove<MergeIsCompleteTag>();
    }
}

/// <summary>Buys the next tile.</summary>
public sealed class PurchaseTileStateSystem : StepSystem<PurchaseTilesStepTag>
{
    protected override void Take(Entity brain) => brain.World.Send<UnlockTileSignal>();
}

/// <summary>Merges the first pair, or notes that there is none.</summary>
public sealed class MergeUnitsStateSystem : StepSystem<MergeUnitsStepTag>
{
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;

    protected override void Take(Entity brain)
    {
        Log.Info("Trying to find a merge pair...");
        if (_units.FindMergePair() is var (target, victim))
        {
            target.Add<MergeTargetTag>();
            victim.Add<MergeVictimTag>();
            return;
        }

        Log.Info("Can't find any mergeable pair!");
        brain.Add<MergeIsCompleteTag>().Remove<GoldIsRecivedTag>();
    }
}
