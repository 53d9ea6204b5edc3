namespace Modules.Zephrin.AutoPlayer;

// These steps work, but the decision never chooses them.

/// <summary>Sells the first unit of the lowest level, if there is a unit.</summary>
public sealed class SellUnitsStateSystem : StepSystem<SellUnitsStepTag>
{
    private const int PlayerKinds = 5;

    [Injected] private readonly Filter<MergeUnit>.Without<EnemyTag, DestroyTag> _units = null!;

    /// <summary>For each of the player's kinds, the levels at which the player has it, lowest first.</summary>
    public UnitChain[] FindUnitsMergeChains()
    {
        var levels = _units.Select(unit => unit.Get<MergeUnit>()).ToLookup(unit => unit.TypeID, unit => unit.CurrentLevel);
        return [.. Enumerable.Range(0, PlayerKinds).Select(kind => new UnitChain(kind, [.. levels[kind].Distinct().Order()]))];
    }

    protected override void Take(Entity brain)
    {
        if (_units.IsEmpty)
            return;

        // The signal alone would pay for the unit and leave it standing.
        _units.MinBy(unit => unit.Get<MergeUnit>().CurrentLevel).Add<SellMergeUnitSignal>().Add<DestroyTag>();
        brain.World.Send<SaveMergeFieldStateSignal>();
    }
}

public sealed record UnitChain(int UnitID, IReadOnlyList<int> UnitLevels);

/// <summary>Adds the gold of one more of the levels that a late start has skipped.</summary>
public sealed class AddGoldFromPreviousLevelsStateSystem : StepSystem<AddGoldFromPreviousLevelsStepTag>
{
    [Injected] private readonly UpgradableValue _gold = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    protected override void Take(Entity brain)
    {
        _wallets.Player.Add(_gold.WholeValue(brain.Get<AutoPlayerBrain>().CurrentLevelPurchaseCounter++));
        brain.Add<GoldIsRecivedTag>();
    }
}

/// <summary>Buys nothing itself, but has the board searched for pairs again.</summary>
public sealed class PurchaseUnitsFromPreviousLevelsStateSystem : StepSystem<PurchaseUnitsFromPreviousLevelsStepTag>
{
    protected override void Take(Entity brain) => brain.Remove<MergeIsCompleteTag>();
}
