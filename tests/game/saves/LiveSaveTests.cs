/*
 * Checks the save file while the game runs: a reader on another thread must find it whole at every
 * look, and a failing save must be told in a warning that keeps clear of the controls and lies
 * under windows. KeepFailingToSave blocks the saving with a folder; its callers delete the folder,
 * let the save succeed and take one more step. DataFolder.Exists serves throughout as the way to
 * wait until pending writes are done.
 */
using System.Text.Json;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Game.Tests.Saves;

public sealed class LiveSaveTests
{
    private const string Warning = "Save Warning";

    [Fact]
    public void Whoever_reads_the_save_during_play_always_finds_it_whole()
    {
        using var game = TestGame.AtLevel(3, [Soldier(tile: 0, level: 4), Soldier(tile: 1, level: 4)], coins: 5000);
        var file = Path.Combine(game.DataFolder, "prefs.json");
        var (looks, missing, partial) = (0, 0, 0);
        var states = new HashSet<string>();
        var playing = true;
        // The reader alone changes missing, partial and states, and the test reads them only after
        // Join. Just playing and looks are used by both threads at once, hence the Volatile and
        // Interlocked calls.
        var reader = new Thread(() =>
        {
            while (Volatile.Read(ref playing))
            {
                if (Read(file) is not { } text)
                    missing++;
                else if (IsWhole(text))
                    states.Add(text);
                else
                    partial++;
                Interlocked.Increment(ref looks);
            }
        });
        reader.Start();

        for (var round = 0; round < 2; round++)
        {
            game.BuyUnit();
            SeenOnceMore();
            game.PlayRound();
            SeenOnceMore();
        }

        Volatile.Write(ref playing, false);
        reader.Join();
        Assert.Equal((0, 0), (missing, partial));
        // Two rounds with a purchase and a battle each make four steps, and each must have left a
        // state of its own.
        Assert.True(states.Count >= 4, $"{looks} looks saw only {states.Count} states");

        // Has every write land, and the reader look at the result: so it has seen each of the player's steps.
        void SeenOnceMore()
        {
            DataFolder.Exists("prefs.json");
            // Two more looks are needed, because the one under way may have read the file before
            // the write landed; the next begins after it.
            var before = Volatile.Read(ref looks);
            SpinWait.SpinUntil(() => Volatile.Read(ref looks) >= before + 2);
        }
    }

    [Fact]
    public void A_save_that_keeps_failing_is_told_in_the_window_until_it_succeeds()
    {
        using var game = TestGame.AtLevel(3, coins: 5000);
        Assert.False(game.IsShown(Warning));
        var obstacle = KeepFailingToSave(game);

        Assert.True(game.IsShown(Warning));
        Assert.Equal("Your progress cannot be saved", game.TextOf(Warning));
        // However many attempts have failed by now, one error is reported.
        Assert.Contains("prefs.json", Assert.Single(game.TakeErrors()));

        obstacle.Delete();
        DataFolder.Exists("prefs.json");
        game.Step();
        Assert.False(game.IsShown(Warning));
    }

    [Fact]
    public void The_save_warning_lies_clear_of_the_level_strip_and_every_side_button_and_badge()
    {
        using var game = TestGame.AtLevel(7, coins: 5000, save: () => TestGame.SaveLootboxes(free: 1));
        // The badges have to be on screen, or the check below would pass without having tested
        // them.
        Assert.True(game.IsShown("Boxes/Alert") && game.IsShown("Free Lootbox"));
        var obstacle = KeepFailingToSave(game);

        var warning = game.Find(Warning).Frame.ScreenRect;
        var drawn = Drawn();
        var meeting = Shown("Level Strip", "Side Buttons", "Balance").SelectMany(part => part.Tree())
            .Where(part => drawn.Contains(part) && part.Find<Graphic>() is not null)
            .Where(part => part.Frame.ScreenRect.Intersect(warning) is { Width: > 0, Height: > 0 })
            .Select(part => $"{part} at {part.Frame.ScreenRect}").ToList();

        // The verdict waits until the save works again, so that a failed check does not leave the
        // folder in the way.
        obstacle.Delete();
        DataFolder.Exists("prefs.json");
        game.Step();
        game.TakeErrors();
        Assert.True(meeting.Count == 0, $"The warning at {warning} meets {string.Join(", ", meeting)}.");
    }

    [Fact]
    public void A_window_opened_while_the_save_fails_lies_over_the_warning()
    {
        using var game = TestGame.AtLevel(3, coins: 5000);
        var obstacle = KeepFailingToSave(game);

        game.OpenShop();
        game.WaitUntil(() => game.IsShown("Shop/Close"));
        var (warning, shop) = (DrawnAt(game.Find(Warning)), DrawnAt(game.Find("Shop/Close")));

        obstacle.Delete();
        DataFolder.Exists("prefs.json");
        game.Step();
        game.TakeErrors();
        Assert.True(shop > warning, $"The shop is drawn at {shop}, under the warning at {warning}.");
    }

    /// <summary>Stands a folder where the next save must go, and plays until the game tells the player.</summary>
    private static DirectoryInfo KeepFailingToSave(TestGame game)
    {
        // Set before the first failure, because the failing save reports an error.
        game.ExpectsErrors = true;
        DataFolder.Exists("prefs.json"); // the start's own write is done, so the name is free for the obstacle
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.json.new"));

        game.BuyUnit();
        // Each pass waits for a write to be tried and then lets the window catch up, three times
        // at most.
        for (var attempt = 0; attempt < 3 && !game.IsShown(Warning); attempt++)
        {
            DataFolder.Exists("prefs.json");
            game.Step();
        }

        return obstacle;
    }

    /// <summary>
    /// Climbs from the part to the nearest canvas that has an order and returns that order. A
    /// canvas without one is passed over.
    /// </summary>
    private static int DrawnAt(SceneObject part)
    {
        for (SceneObject? layer = part; layer is not null; layer = layer.Parent)
        {
            if (layer.Find<Canvas>() is { Order: { } order })
                return order;
        }

        throw new InvalidOperationException($"{part} lies on no ordered canvas.");
    }

    /// <summary>
    /// A missing file gives null, which the reader counts separately; other failures go on to the
    /// caller.
    /// </summary>
    private static string? Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Text that is empty or cut short does not parse and gives false. Text that parses must also
    /// hold "strings" as an object; if that property is absent, GetProperty throws instead.
    /// </summary>
    private static bool IsWhole(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return json.RootElement.GetProperty("strings").ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
