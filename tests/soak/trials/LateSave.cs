using System.Collections.Immutable;
using System.Text;
using System.Text.Json.Nodes;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Soak;

/// <summary>The data folder of a player who has tried everything. Made by playing, it has all that the game stores.</summary>
internal sealed record LateSave(
    ImmutableDictionary<string, object> Values, ImmutableSortedDictionary<string, byte[]> Files, DateTimeOffset Time)
{
    public static LateSave Play(int firstLevel, int rounds)
    {
        using var game = TestGame.Saved(firstLevel, [.. Enumerable.Range(0, 12).Select(tile => Tank(tile, 8))], coins: 5_000_000,
            save: () =>
            {
                TestGame.SaveBarracks((App.Units.UnitKind.Sniper, 2), (App.Units.UnitKind.Soldier, 3));
                TestGame.SaveLootboxes(free: 2, paid: 1, secondsLeft: 500);
            });
        game.FrameTime = 1 / 20f;
        game.Start();
        for (var round = 0; round < rounds; round++)
            game.FightBattle();
        UseEveryScreen(game);

        // The endless game stores its army only while a battle is undecided.
        game.ReachBattle();
        game.Wait(1);
        game.Host.Quit();

        // Only a save that has a backup as good as itself can come through the loss of its file unchanged.
        var prefs = Path.Combine(game.DataFolder, PrefsFile.Name);
        File.Copy(prefs, AtomicFile.BackupOf(prefs), overwrite: true);
        var files = Directory.GetFiles(game.DataFolder).ToImmutableSortedDictionary(
            path => Path.GetFileName(path), File.ReadAllBytes, StringComparer.Ordinal);
        return new LateSave(PrefsFile.Load(prefs).Values, files, game.Calendar.Now);
    }

    /// <summary>Whether it has a key or a file of that name, with more in it than an empty list.</summary>
    public bool Uses(string name) =>
        Files.ContainsKey(name) || Values.GetValueOrDefault(name) is not (null or string { Length: <= 4 });

    public LateSave WithValue(string key, object? value) =>
        WithFile(PrefsFile.Name, PrefsFile.Encode(value is null ? Values.Remove(key) : Values.SetItem(key, value)));

    /// <summary>With a value in the file that the game could never have written there, as a hand edit might leave.</summary>
    public LateSave WithStoredValue(string key, JsonNode? value)
    {
        var root = JsonNode.Parse(Files[PrefsFile.Name])!.AsObject();
        var section = root.Select(pair => pair.Value!.AsObject()).Single(fields => fields.ContainsKey(key));
        section[key] = value?.DeepClone();
        return WithFile(PrefsFile.Name, Encoding.UTF8.GetBytes(root.ToJsonString()));
    }

    /// <summary>With nothing to fall back on, so that whatever the game drops is lost.</summary>
    public LateSave WithoutBackup() => WithFile(AtomicFile.BackupOf(PrefsFile.Name), null);

    public LateSave WithFile(string name, byte[]? content) =>
        this with { Files = content is null ? Files.Remove(name) : Files.SetItem(name, content) };

    /// <summary>A game with this save on its disk, an hour later, not yet started.</summary>
    public TestGame Install()
    {
        var game = new TestGame { FrameTime = Clock.LongestFrame, Calendar = { Now = Time.AddHours(1) } };
        foreach (var (name, content) in Files)
            File.WriteAllBytes(Path.Combine(game.DataFolder, name), content);
        return game;
    }

    private static void UseEveryScreen(TestGame game)
    {
        Action[] visits =
        [
            game.BuyTile,
            game.BuyUnit,
            () => game.ChangeSettings("Music", "Effects", "Vibration", "Camera"),
            () =>
            {
                game.OpenShop();
                game.BuyBundle("Fresh Recruits");
            },
            () =>
            {
                game.Tap("No ads");
                game.ConfirmPurchase();
            },
            game.OpenMissions,
            game.OpenPiggyBank,
        ];
        foreach (var visit in visits)
        {
            game.ReachBoard();
            visit();
            game.Wait(1);
        }

        game.ReachBoard();
    }
}
