namespace Modules.Zephrin.LateGame;

/// <summary>Gives each entry of a freshly copied army a chance to become something else.</summary>
public abstract class ReplaceClonedUnit : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<LateGameUnitsTemplates, ReplaceUnitsSignal> _requests = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty)
            return;

        foreach (var request in _requests)
        {
            foreach (ref var unit in request.Get<LateGameUnitsTemplates>().EnemyUnitTemplate.AsSpan())
                unit = Replace(unit);
        }
    }

    protected abstract EnemyUnitTemplate Replace(EnemyUnitTemplate unit);
}

/// <summary>Turns some of the copies into towers.</summary>
public sealed class ReplaceClonedUnitWithTower : ReplaceClonedUnit
{
    [Injected] private readonly TowerReplaceRule _rules = null!;

    protected override EnemyUnitTemplate Replace(EnemyUnitTemplate unit) =>
        _rules.FindReplaceRule(unit.ID, unit.Level) is { IsNone: false } rule && Rng.Value < _rules.ReplaceChance
            ? unit with { ID = rule.ID, Level = rule.Level, Amount = rule.Amount }
            : unit;
}

/// <summary>Turns some of the copies that are still units into units of another kind or level.</summary>
public sealed class ReplaceClonedUnitWithUnit : ReplaceClonedUnit
{
    [Injected] private readonly UnitsReplaceRules _rules = null!;

    protected override EnemyUnitTemplate Replace(EnemyUnitTemplate unit) =>
        !unit.IsTower && Rng.Value < _rules.ReplaceChance && _rules.FindReplaceRule(unit.ID, unit.Level) is { IsNone: false } rule
            ? unit with { ID = rule.ID, Level = rule.Level, Amount = 0 }
            : unit;
}
