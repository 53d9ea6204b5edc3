/*
 * Turns the program's arguments into the settings of one run. Parse declares the options and has
 * ParseSeed and ParseLevels read the two that need their own rules. It then deals with errors,
 * with help or version, and with options that do not go together, in that order. Without the
 * options for them, the seed is random and the data folder is the user's local one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zephrin.App;

namespace Zephrin.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record CommandLine(string DataFolder, int Seed, bool Headless, LaunchOptions Options)
{
    /// <summary>If the arguments only ask for the help or the version, it prints that and returns nothing.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static CommandLine? Parse(string[] arguments)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Use another data folder." };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Fix the random generator.",
            CustomParser = ParseSeed,
        };
        var developer = new Option<bool>("--dev") { Description = "Add the console, the developer aids and their keys." };
        var autoplay = new Option<LevelRange>("--autoplay")
        {
            HelpName = "FIRST-LAST",
            Description = "The automatic player plays those levels, in the data folder's autoplay/ profile.",
            CustomParser = ParseLevels,
        };
        var headless = new Option<bool>("--headless") { Description = "With --autoplay: no window, as fast as it goes." };
        var command = new RootCommand("Buy an army, merge it and march it across the map.")
        {
            dataDir, seed, developer, autoplay, headless,
        };
        // Does nothing when run. It serves for the comparison below, since --help and --version
        // resolve to actions of their own.
        command.SetAction(_ => { });

        var parsed = command.Parse(arguments);
        // Errors come first, because a faulty line also resolves to an action other than the
        // command's own and would pass for a request for help.
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");
        if (parsed.Action != command.Action)
        {
            parsed.Invoke();
            return null;
        }

        var options = new LaunchOptions { Developer = parsed.GetValue(developer), Autoplay = parsed.GetValue(autoplay) };
        if (parsed.GetValue(headless) && options.Autoplay == null)
            throw new StartupException("--headless needs --autoplay, or nobody would play.");

        // Only a missing option falls back to the usual folder; a blank one that was given reaches
        // the check below.
        var folder = parsed.GetValue(dataDir) ?? UsualDataFolder();
        if (string.IsNullOrWhiteSpace(folder))
            throw new StartupException("--data-dir needs a folder.");
        // A seed of 0 counts as given, since only null draws a random one.
        return new CommandLine(
            options.Autoplay == null ? folder : Path.Combine(folder, "autoplay"),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(headless),
            options);
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it, only the
    /// relative "zephrin" would be left.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zephrin");

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed))
            return seed;
        argument.AddError($"--seed needs a whole number, not '{argument.Tokens[0].Value}'.");
        return null;
    }

    private static LevelRange? ParseLevels(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // 3-7 gives levels 3 to 7, and 4-4 a single one. 5 has one part, 1-2-3 has three and -3
        // has an empty first part, so these are refused.
        if (text.Split('-') is [var from, var to]
            && int.TryParse(from, CultureInfo.InvariantCulture, out var first)
            && int.TryParse(to, CultureInfo.InvariantCulture, out var last) && first >= 1 && last >= first)
            return new LevelRange(first, last);
        argument.AddError($"--autoplay needs levels from 1 up, the first no higher than the last, such as 1-5, not '{text}'.");
        return null;
    }
}
