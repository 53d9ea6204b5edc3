/*
 * Runs the game in child processes that share one data folder, kills each, and checks what its
 * successor loads. Series prepares the folder, then calls Live for each process and Lost for each
 * pair of neighbours. A child reports over its standard output when play begins, and each state it
 * holds with a timestamp. Lost sets those stamps against the parent's Stopwatch reading, so both
 * must come from the same clock.
 */
using System.Globalization;
using System.Diagnostics;

namespace Zephrin.Soak;

/// <summary>A real process is killed in the middle of play; the next start works and is at most a second behind.</summary>
internal static class Kills
{
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(120);

    /// <param name="victim">Which of the two ways of running a <see cref="Victim"/>.</param>
    public static IEnumerable<Trial> Trials(string victim, int series, int kills) =>
        Enumerable.Range(0, series).Select(seed => new Trial($"kill {seed}", () => Series(victim, seed, kills)));

    private static string Series(string victim, int seed, int kills)
    {
        using var game = Saves.ForSeed(seed + 2);
        game.Calendar.Now = DateTimeOffset.UtcNow;
        game.Start().Host.Quit();

        var random = new RandomSource(seed);
        var lives = new List<Life>();
        var lost = new List<TimeSpan>();

        // The last start only shows what the last kill left.
        for (var start = 0; start <= kills; start++)
        {
            // With 3 kills there are four lives and three losses. The last life gets no extra
            // time, so a child must report its first state before it says that it plays.
            lives.Add(Live(victim, game.DataFolder, random.Range(0, int.MaxValue), start < kills ? random.Range(0, 2.5f) : 0));
            if (lives is [.., var killed, var next])
                lost.Add(Lost(killed, found: next.States[0].Values));
        }

        var changes = lives.Sum(life => life.States.Count - 1);
        return $"{kills} kills amid {changes} changes, at most {lost.Max().TotalMilliseconds:0} ms lost";
    }

    private static Life Live(string victim, string folder, int seed, float seconds)
    {
        string[] arguments = [victim, folder, $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        using var plays = new ManualResetEventSlim();
        var states = new List<(long Since, string Values)>();
        var errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            // Null is the end of the output: a child that dies early ends the wait at once instead
            // of after 120 s.
            if (line.Data is Victim.Plays or null)
                plays.Set();
            else if (line.Data.Split(' ', 3) is [Victim.Holds, var since, var values])
                states.Add((long.Parse(since, CultureInfo.InvariantCulture), values));
        };
        process.BeginOutputReadLine();

        var survived = plays.Wait(LongestStart) && !process.WaitForExit(TimeSpan.FromSeconds(seconds));
        // Read before the kill, so a child may still stamp a state later than this.
        var killedAt = Stopwatch.GetTimestamp();
        process.Kill();
        // Without a time limit this also waits for the output handlers, so the states are
        // complete.
        process.WaitForExit();
        Trial.Require(survived && !errors.Result.Contains("Error: ") && !errors.Result.Contains("Cannot read"),
            $"The run with seed {seed} failed: {errors.Result}");
        return new Life(states, killedAt);
    }

    /// <summary>How long before the kill the game had left the state that the next start found.</summary>
    private static TimeSpan Lost(Life life, string found)
    {
        var index = life.States.FindLastIndex(state => state.Values == found);
        var missing = string.Join(", ", life.States[^1].Values.Split('\t').Except(found.Split('\t')));
        Trial.Require(index >= 0, $"The next start found a state that the game was never in. It lacks {missing}");

        // If the newest state was found, nothing is lost. With states since 0, 3 and 5 s and a
        // kill at 5.4 s, finding the second means that it was left at 5, so 0.4 s are lost.
        var leftAt = index + 1 < life.States.Count ? Math.Min(life.States[index + 1].Since, life.KilledAt) : life.KilledAt;
        var lost = Stopwatch.GetElapsedTime(leftAt, life.KilledAt);
        Trial.Require(lost <= MostLost, $"The next start was {lost.TotalSeconds:0.00} s behind. It lacks {missing}");
        return lost;
    }

    private sealed record Life(List<(long Since, string Values)> States, long KilledAt);
}
