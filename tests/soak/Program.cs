/*
 * The arguments choose either a victim's run, which ends the program with its own result, or a
 * series of trials, which may be narrowed and is then run one by one. The exit code is 0 if all
 * trials passed, 1 if one failed and 2 if the arguments name no series.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zephrin.Soak;

if (args is [Victim.InWindow, _, _])
    return Victim.RunInWindow(folder: args[1], seed: args[2]);
if (args is [Victim.Headless, _, _])
    return Victim.RunHeadless(folder: args[1], seed: Number(args[2]));

var trials = args switch
{
    ["play", var sessions, ..] => RandomPlay.Trials(Number(sessions)),
    ["kill", var series, var kills, ..] => Kills.Trials(Victim.Headless, Number(series), Number(kills)),
    ["kill-window", var series, var kills, ..] => Kills.Trials(Victim.InWindow, Number(series), Number(kills)),
    ["damage", ..] => DamagedSaves.Trials(),
    ["growth", var rounds, ..] => Growth.Trials(Number(rounds)),
    ["rates", ..] => FrameRates.Trials(),
    _ => null,
};
if (trials is null)
{
    Console.Error.WriteLine("Usage: play SESSIONS | kill[-window] SERIES KILLS | damage | growth ROUNDS | rates");
    Console.Error.WriteLine("followed by --shard INDEX COUNT for a share of the cases, or by --only PATTERN to play some again.");
    return 2;
}

// With "--shard 1 4" the cases 1, 5, 9 and so on are run, counted from 0. A pattern has to match
// the whole name of a trial.
trials = args switch
{
    [.., "--shard", var shard, var shards] => trials.Where((_, index) => index % Number(shards) == Number(shard)),
    [.., "--only", var pattern] => trials.Where(trial => Regex.IsMatch(trial.Name, $"^({pattern})$")),
    _ => trials,
};

var failed = false;
foreach (var trial in trials)
{
    try
    {
        var began = Environment.CpuUsage.TotalTime;
        // The trial runs while this string is being built, before the time is read again, so the
        // figure covers it. It is processor time, not time on the clock.
        Console.WriteLine($"ok: {trial.Name}: {trial.Run()} ({(Environment.CpuUsage.TotalTime - began).TotalSeconds:0.0} s)");
    }
    catch (Exception error)
    {
        // A failure is only noted, so the remaining trials still run.
        Console.WriteLine($"FAILED: {trial.Name}: {error}");
        failed = true;
    }
}

return failed ? 1 : 0;

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
