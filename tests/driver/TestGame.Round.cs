using System.Globalization;
using Modules.Root.ContainerComponentModel;
using Zephrin.App.Content;
using Zephrin.Engine.Storage;

namespace Zephrin.Driver;

// The player's steps through a round, from its first tap to its reward.
public sealed partial class TestGame
{
    public int Coins => AppContainer.Require<WalletsFacade>().Player.Amount;

    /// <summary>The amount in the corner of the screen, which may be lagging behind a flight of coins.</summary>
    public int CoinsShown => int.Parse(TextOf("Wallet/Balance"), CultureInfo.InvariantCulture);

    /// <summary>The level being played or next to play, counted from 1.</summary>
    public int LevelNumber => ProgressionInfo.CurrentLevel + 1;

    public bool HasWon => World.Any<RoundCompletedState>();
    public bool HasLost => World.Any<RoundFailedState>();

    private bool IsLevelReady => World.Any<GamePlayState>() || CanTap("Pre-start/Start");

    /// <summary>The coins that winning a level pays. Levels are counted from 1.</summary>
    public int RewardOf(int level) =>
        new ContentLoader(new ContentFolder(Options.ContentFolder)).Load<UpgradableValue>("config/gold").WholeValue(level - 1);

    /// <summary>Goes on from the launch or a settled reward until the merge step has begun and the curtain is open.</summary>
    public TestGame StartRound()
    {
        WaitUntil(() => IsOnMap || IsLevelReady);
        if (IsOnMap)
            LeaveMap();
        WaitUntil(() => IsLevelReady);
        if (!World.Any<GamePlayState>())
            Tap("Pre-start/Start");

        WaitUntil(() => World.Any<GamePlayState>());
        Wait(1.1f);
        return this;
    }

    /// <summary>The tiles of two units that can be merged.</summary>
    public (int FromTile, int ToTile) FirstPair()
    {
        var alike = Board.GroupBy(unit => (unit.Kind, unit.Level), unit => unit.Tile).First(tiles => tiles.Count() > 1);
        return (alike.Last(), alike.First());
    }

    public void MergeFirstPair()
    {
        var (from, to) = FirstPair();
        Drag(from, to);
        Wait(1);
    }

    public void Attack() => Tap("Attack");

    /// <summary>Lets the battle run to its end, and tells whether it was won.</summary>
    public bool WaitForResult(float seconds = 180)
    {
        WaitUntil(() => HasWon || HasLost, seconds);
        Step();
        return HasWon;
    }

    /// <summary>Takes the plain reward.</summary>
    public void DeclineReward() => Tap("No thanks");

    /// <summary>Stops the wheel and waits for the advert to begin.</summary>
    public void StopWheel()
    {
        WaitForRewardedAdvert();
        Tap("Claim");
        WaitUntil(() => IsAdvertPlaying);
    }

    /// <summary>Takes the reward that an advert multiplies.</summary>
    public void ClaimReward()
    {
        StopWheel();
        WatchAdvert();
    }

    /// <summary>Attacks, takes the plain reward and starts the round that follows. Tells whether the battle was won.</summary>
    public bool PlayRound()
    {
        Attack();
        var won = WaitForResult();
        DeclineReward();
        StartRound();
        return won;
    }
}
