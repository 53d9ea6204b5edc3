using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Zephrin.Soak;

/// <summary>With any one stored value or file spoilt, the game starts, keeps all the rest and plays a round.</summary>
public static class DamagedSaves
{
    private const int Inputs = 100;

    /// <summary>All that the campaign's last region stores, then what the endless game adds to it.</summary>
    public static IEnumerable<Trial> Trials()
    {
        var campaign = LateSave.Play(firstLevel: 29, rounds: 3);
        foreach (var trial in Trials(campaign, _ => true))
            yield return trial;

        var endless = LateSave.Play(firstLevel: 35, rounds: 4);
        foreach (var trial in Trials(endless, name => !campaign.Uses(name)))
            yield return trial;
    }

    private static IEnumerable<Trial> Trials(LateSave save, Func<string, bool> spoils)
    {
        Progress whole;
        using (var game = save.Install())
            whole = Arrive(game);

        // A file that the game can read must cost nothing but the spoilt value, with no backup to make up for it.
        var bare = save.WithoutBackup();
        var stored = save.Values.Where(pair => spoils(pair.Key)).OrderBy(pair => pair.Key, StringComparer.Ordinal).ToList();
        var values = stored.SelectMany(pair => Damage.OfValue(pair.Value).Select(damage =>
            Case(pair.Key, damage.Name, () => bare.WithValue(pair.Key, damage.Value), IsTold(pair.Key, damage.Name))));
        var inFile = stored.SelectMany(pair => Damage.OfStoredValue(pair.Value)
            .Select(damage => Case(pair.Key, damage.Name, () => bare.WithStoredValue(pair.Key, damage.Stored), told: true)));
        byte[] marked = [0xEF, 0xBB, 0xBF, .. save.Files[PrefsFile.Name]];
        Trial[] edited = spoils(PrefsFile.Name)
            ? [Case(PrefsFile.Name, "with a byte-order mark", () => bare.WithFile(PrefsFile.Name, marked))]
            : [];
        var files = save.Files.Where(pair => spoils(pair.Key)).SelectMany(pair => Damage.OfFile(pair.Value)
            .Select(damage => Case(pair.Key, damage.Name, () => save.WithFile(pair.Key, damage.Content))));
        return values.Concat(inFile).Concat(edited).Concat(files);

        Trial Case(string spoilt, string how, Func<LateSave> damaged, bool told = false) =>
            new($"level {whole.Level} {spoilt} {how}", () => Run(damaged(), spoilt, whole, told));
    }

    // Of the values that the start reads, those that it has to mend, which it must tell and keep a copy of.
    private static bool IsTold(string key, string damage) => (key, damage) switch
    {
        (ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, "huge" or "negative" or "lowest" or "wrong type") => true,
        ($"{Wallet.WALLET_SAVE_KEY}0", "negative" or "lowest" or "wrong type") => true,
        ("board_unit_kinds", "missing") => true,
        (_, "empty") => key.StartsWith("board_unit_"),
        _ => false,
    };

    private static string Run(LateSave save, string spoilt, Progress whole, bool told)
    {
        using var game = save.Install();
        game.ExpectsErrors = true;
        var kept = Arrive(game);
        if (told)
        {
            Trial.Require(game.Messages.Any(message => message.Contains($"\"{spoilt}\"")), "Nothing told of the damage");
            Trial.Require(File.Exists(Path.Combine(game.DataFolder, PrefsFile.Name + ".damaged-1")), "No copy was kept");
        }

        // What the start made of the damage is what the next one finds, even after a crash: one copy, not one at each start.
        game.Host.Kill();
        Arrive(game);
        Trial.Require(!File.Exists(Path.Combine(game.DataFolder, PrefsFile.Name + ".damaged-2")), "The next start kept a copy");

        var errors = game.TakeErrors().Where(error => !error.Contains($"\"{spoilt}\" cannot be read")).Distinct().ToList();
        Trial.Require(errors.Count == 0, $"An error was logged:\n{string.Join('\n', errors.Take(3))}");
        Trial.Require(Unrelated(kept, spoilt) == Unrelated(whole, spoilt), $"It turned\n{whole} into\n{kept}");

        game.ExpectsErrors = false;
        game.FightBattle();
        game.ReachBoard();
        new RandomPlayer(game, seed: 1) { Restarts = false }.Play(Inputs);
        return "kept the rest and played a round";
    }

    private static Progress Arrive(TestGame game)
    {
        game.Start().ReachBoard();
        game.Wait(1);
        return Progress.Of(game);
    }

    /// <summary>Blanks what depends on the key. Any key or file that is not named here must change nothing.</summary>
    private static Progress Unrelated(Progress progress, string key) => key switch
    {
        ProgressionInfo.CURRENT_LEVEL_SAVE_KEY => progress with { Level = 0 },
        $"{Wallet.WALLET_SAVE_KEY}0" => progress with { Coins = 0 },
        "board_unlocked_tiles" => progress with { Tiles = 0, Board = "", Barracks = "" },
        PrefKeys.UnitsOwed or PrefKeys.DailyUnitOwed => progress with { Coins = 0, Board = "", Barracks = "" },
        _ when key.StartsWith("board_unit_") => progress with { Board = "", Barracks = "" },
        _ when key.StartsWith("barracks_") => progress with { Barracks = "" },
        _ when key.Contains("lootbox") => progress with { Lootboxes = default },
        _ => progress,
    };
}
