namespace Modules.Currency;

/// <summary>All wallets. The round reward and the offline earnings start every run empty.</summary>
public sealed class WalletsFacade
{
    public const int DefaultCount = 3;

    private readonly List<Wallet> _wallets;

    public WalletsFacade(int count, World? world = null)
    {
        _wallets = [.. Enumerable.Range(0, count).Select(id => new Wallet(world, id))];
        foreach (var wallet in _wallets)
        {
            if ((WalletType)wallet.ID is not (WalletType.RoundReward or WalletType.OfflineEarnings))
                wallet.Load();
        }
    }

    public IReadOnlyList<Wallet> Wallets => _wallets;
    public Wallet Player => Get(WalletType.Player);
    public Wallet RoundReward => Get(WalletType.RoundReward);
    public Wallet OfflineEarnings => Get(WalletType.OfflineEarnings);

    public Wallet Get(WalletType type) => _wallets[(int)type];

    /// <summary>Has every later change signalled in this world.</summary>
    public void BindWorld(World world) => _wallets.ForEach(wallet => wallet.World = world);

    public void AddRoundReward(int amount) => RoundReward.Add(amount);

    public void ConsumeOfflineEarnings() => OfflineEarnings.TransitAll(Player);

    /// <summary>Pays the round reward. It stays in its own wallet too, until the next level clears it.</summary>
    public void TransitRewardToPlayer() => Player.Add(RoundReward.Amount);

    public void ClearReward() => RoundReward.Amount = 0;

    public void Save() => _wallets.ForEach(wallet => wallet.Save());

    public void Load() => _wallets.ForEach(wallet => wallet.Load());
}
