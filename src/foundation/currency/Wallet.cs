using Zephrin.Engine.Storage;

namespace Modules.Currency;

/// <summary>What a wallet is for; the value is its index.</summary>
public enum WalletType
{
    Player,
    RoundReward,
    OfflineEarnings,
}

/// <summary>One-frame, on an entity of its own: a wallet's amount was written.</summary>
public struct CurrencyChangedSignal;

/// <summary>An amount of coins. Every change is signalled and saved at once.</summary>
public sealed class Wallet(World? world, int id)
{
    public const string WALLET_SAVE_KEY = "c_wallet_";

    private readonly string _key = Invariant($"{WALLET_SAVE_KEY}{id}");
    private int _amount;

    public int ID => id;

    /// <summary>To pay in or out use <see cref="Add"/>, which cannot overflow.</summary>
    public int Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            World?.Send<CurrencyChangedSignal>();
            Save();
        }
    }

    internal World? World { get; set; } = world;

    /// <summary>Pays coins in, or out if negative. The amount stops at the ends of the integers.</summary>
    public void Add(int coins) => Amount = Scalar.AddSaturating(Amount, coins);

    public void TransitAll(Wallet target)
    {
        target.Add(Amount);
        Amount = 0;
    }

    public void Save()
    {
        Prefs.SetInt(_key, _amount);
        Prefs.Flush();
    }

    public void Load()
    {
        var stored = Prefs.GetInt(_key);
        _amount = Math.Max(0, stored);
        if (_amount != stored)
        {
            Prefs.ReportUnusable(_key, Invariant($"is {stored}, less than nothing, so the wallet holds {_amount}"));
            Save();
        }
    }
}
