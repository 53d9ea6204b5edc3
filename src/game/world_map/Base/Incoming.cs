namespace Modules.Zephrin.WorldMap;

/// <summary>A region's store of coins, which fills tick by tick while it is active.</summary>
public sealed class Incoming(IncomeRate rate)
{
    private float _previousTickTime;
    private bool _loaded;

    public int Capacity => rate.Capacity;
    public int Current { get; private set; }

    /// <summary>The instant from which the time away is counted.</summary>
    public DateTime DateTime { get; private set; } = Clock.UtcNow;

    /// <summary>Whether the last call of <see cref="Tick"/> was a tick.</summary>
    public bool IsAmountChanged { get; private set; }

    public bool Full => Current >= Capacity;

    /// <summary>It holds less than one tick's worth.</summary>
    public bool Empty => Current < rate.CoinsPerTick;

    public string Progress => Full ? "FULL" : Invariant($"{Current}/{Capacity}");

    /// <summary>Whether it earns. Stopping it empties it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                Clear();
            else if (!_loaded)
                (DateTime, _previousTickTime) = (Clock.UtcNow, Clock.Time);
        }
    }

    /// <summary>Takes up a saved amount, and what has been earned since it was saved.</summary>
    public void Load(DateTime instant, int amount)
    {
        (DateTime, Current, _loaded) = (instant, Math.Clamp(amount, 0, Capacity), true);
        ClaimOfflineIncome();
    }

    /// <summary>Adds one tick at most, so that the ticks of a long frame are made up in the next ones.</summary>
    public void Tick()
    {
        if (!Active)
            return;

        IsAmountChanged = Clock.Time - _previousTickTime >= rate.Interval;
        if (!IsAmountChanged)
            return;

        _previousTickTime += rate.Interval;
        Earn(ticks: 1);
    }

    /// <summary>Hands its coins over, and begins a new interval.</summary>
    public int Claim()
    {
        var coins = Current;
        Clear();
        return coins;
    }

    public void Clear() => (Current, _previousTickTime) = (0, Clock.Time);

    private void ClaimOfflineIncome()
    {
        var (ticks, begun) = Math.DivRem((long)(Clock.UtcNow - DateTime).TotalSeconds, rate.Interval);
        if (ticks < 1)
            return;

        _previousTickTime = Clock.Time - begun;
        Earn(ticks);
    }

    private void Earn(long ticks) => Current = (int)Math.Min(Capacity, Current + (double)ticks * rate.CoinsPerTick);
}
