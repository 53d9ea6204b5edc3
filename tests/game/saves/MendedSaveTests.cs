/*
 * Damages a saved value, starts the game twice and checks that the first start mends it, reports
 * it and keeps a copy of the old save, while the second has nothing left to mend. The game is
 * killed after a start, so the mended value has to be saved during play. The numbered copies count
 * the mendings: damaged-1 must hold the save as it was, and damaged-2 must not exist.
 */
using System.Text.Json.Nodes;
using Modules.MergeMechanic.Data;
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Saves;

/// <summary>A saved value that the game has to mend is told once, and the next start finds what the game made of it.</summary>
public sealed class MendedSaveTests
{
    private const string Coins = $"{Wallet.WALLET_SAVE_KEY}0";
    private const string Countdown = "qv_zp_lootbox_time_left";

    private static readonly SaveConfig Keys = new();

    /// <summary>
    /// Each row holds the key that the message must name, an action that spoils its value and a
    /// function that shows what the game made of it. The values are of the wrong type, out of
    /// range, not finite or unreadable. The actions run only when the test saves its game.
    /// </summary>
    public static TheoryData<string, Action, Func<TestGame, string>> Damages => new()
    {
        { ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, () => Prefs.SetString(ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, "3"), Level },
        { Coins, () => Prefs.SetString(Coins, "500"), CoinsHeld },
        { Coins, () => Prefs.SetFloat(Coins, 500.5f), CoinsHeld },
        { Coins, () => Prefs.SetInt(Coins, -40), CoinsHeld },
        { PrefKeys.GameplayCamera, () => Prefs.SetInt(PrefKeys.GameplayCamera, 99), BattleCamera },
        { PrefKeys.DailyMissions, () => Prefs.SetString(PrefKeys.DailyMissions, "{ not a record"), Missions },
        { Countdown, () => TestGame.SaveLootboxes(free: 1, secondsLeft: float.NaN), CountdownMinutes },
        { Countdown, () => TestGame.SaveLootboxes(free: 1, secondsLeft: float.PositiveInfinity), CountdownMinutes },
        { Keys.TypeIDSaveKey, () => Prefs.SetString(Keys.TypeIDSaveKey, "%%%not base64%%%"), Army },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_mended_value_is_told_once_and_the_next_start_plays_on_what_the_game_made_of_it(
        string key, Action damage, Func<TestGame, string> made)
    {
        using var game = TestGame.Saved(8, [Tank(tile: 0, level: 4), Sniper(tile: 1, level: 2), Soldier(tile: 3)], save: damage);
        // Read before the first start, since the game writes to this file once it runs.
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));

        List<string> seen = [];
        for (var start = 0; start < 2; start++)
        {
            game.Start().StartRound();
            seen.Add(made(game));
            // A crash, so that only what the frames saved counts.
            game.Host.Kill();
        }

        Assert.Equal(seen[0], seen[1]);
        // One message over two starts: the second start found the value in order.
        Assert.Single(game.Messages, message => message.Contains($"\"{key}\"") && message.Contains("prefs.json.damaged-1"));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json.damaged-1")));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "prefs.json.damaged-2")));
    }

    [Fact]
    public void A_board_whose_kinds_are_missing_is_told_once_and_its_new_army_is_kept()
    {
        using var game = TestGame.Saved(8, [Tank(tile: 0, level: 4), Sniper(tile: 1, level: 2)]);
        var path = Path.Combine(game.DataFolder, "prefs.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        // Remove gives true only if the key was there, so a renamed key cannot make the test pass
        // for nothing.
        Assert.True(save["strings"]!.AsObject().Remove(Keys.TypeIDSaveKey));
        File.WriteAllText(path, save.ToJsonString());

        game.Start().StartRound();
        var army = game.Board;
        game.Host.Kill();
        game.Start().StartRound();

        Assert.Equal(army, game.Board);
        // The kinds of the old units are lost, so the tank must not come back.
        Assert.DoesNotContain(Tank(tile: 0, level: 4), army);
        Assert.Single(game.Messages, message => message.Contains($"\"{Keys.TypeIDSaveKey}\" in ") && message.Contains("missing"));
        Assert.Equal(save.ToJsonString(), File.ReadAllText(path + ".damaged-1"));
        Assert.False(File.Exists(path + ".damaged-2"));
    }

    private static string Level(TestGame game) => Invariant($"{ProgressionInfo.CurrentLevel}");

    private static string CoinsHeld(TestGame game) => Invariant($"{game.Coins}");

    /// <summary>
    /// Reads the value a second into a battle, after the game has had its chance to use and mend
    /// it.
    /// </summary>
    private static string BattleCamera(TestGame game)
    {
        game.Attack();
        game.Wait(1);
        return Invariant($"{Prefs.GetInt(PrefKeys.GameplayCamera)}");
    }

    private static string Missions(TestGame game) =>
        string.Join(',', game.Day.Missions.Select(mission => mission.ID));

    // The countdown starts over at each start in the same way, give or take the seconds that the start takes.
    private static string CountdownMinutes(TestGame game) =>
        Invariant($"{MathF.Floor(game.World.All<LootboxUnlockTimer>().Single().Get<LootboxUnlockTimer>().TimeLeft / 60)}");

    private static string Army(TestGame game) => string.Join(',', game.Board);
}
