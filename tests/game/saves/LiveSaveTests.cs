using System.Text.Json;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Saves;

public sealed class LiveSaveTests
{
    [Fact]
    public void Whoever_reads_the_save_during_play_always_finds_it_whole()
    {
        using var game = TestGame.AtLevel(3, [Soldier(tile: 0, level: 4), Soldier(tile: 1, level: 4)], coins: 5000);
        var file = Path.Combine(game.DataFolder, "prefs.json");
        var (looks, missing, partial) = (0, 0, 0);
        var states = new HashSet<string>();
        var playing = true;
        var reader = new Thread(() =>
        {
            while (Volatile.Read(ref playing))
            {
                looks++;
                if (Read(file) is not { } text)
                    missing++;
                else if (IsWhole(text))
                    states.Add(text);
                else
                    partial++;
            }
        });
        reader.Start();

        for (var round = 0; round < 2; round++)
        {
            game.BuyUnit();
            game.PlayRound();
        }

        Volatile.Write(ref playing, false);
        reader.Join();
        Assert.Equal((0, 0), (missing, partial));
        Assert.True(states.Count >= 10, $"{looks} looks saw only {states.Count} states");
    }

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
