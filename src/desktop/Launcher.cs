/*
 * Runs the application in a window or headless and turns the outcome into an exit code. The public
 * Run parses the arguments and reports a StartupException; the private one sets up the log, the
 * streams and the stop signals, boots the host and steps it until it stops, has an exit code or a
 * signal arrives. Log entries go to the file first and then to the terminal.
 */
using Zephrin.App;
using Zephrin.Desktop.Logging;
using Zephrin.Desktop.Windowing;

namespace Zephrin.Desktop;

/// <summary>Takes an application from the command line to its exit code.</summary>
public static class Launcher
{
    private const int Unfinished = 1;
    private const int CannotStart = 2;
    /// <summary>
    /// Each headless step advances the game by 1/60, about 0.0167, however long the step really
    /// takes.
    /// </summary>
    private const float HeadlessFrame = 1 / 60f;

    public static int Run(string[] arguments, Func<LaunchOptions, AppDefinition> define)
    {
        try
        {
            // Null means that the help or the version was printed, which counts as success.
            return CommandLine.Parse(arguments) is { } request ? Run(request, define) : 0;
        }
        catch (StartupException error)
        {
            try
            {
                Console.Error.WriteLine($"zephrin: {error.Message.ReplaceLineEndings(" ")}");
            }
            catch (Exception unsaid) when (unsaid is IOException or UnauthorizedAccessException)
            {
                // With nowhere to say why, the exit code alone tells.
            }

            return CannotStart;
        }
    }

    private static int Run(CommandLine request, Func<LaunchOptions, AppDefinition> define)
    {
        if (!request.Headless)
            Preparation.Begin(request.Options);

        var autoplays = request.Options.Autoplay is not null;
        // Declared before the signals and the window, so it is disposed after them and still takes
        // entries while they close.
        using var logFile = new LogFile(request.DataFolder);

        // The automatic player's rounds have standard output to themselves. What the terminal cannot take, the file still has.
        var kept = $"which {logFile.Path} keeps";
        var problems = TerminalStream.Error(error => Log.Warning(Unwritable("error", $"the log, {kept}", error)));
        // With --dev, an automatic run's plain information thus goes to standard error. Sharing
        // one stream object also means that its loss is told once.
        var information = autoplays
            ? problems
            : TerminalStream.Output(error => Log.Warning(Unwritable("output", $"the log, {kept}", error)));
        var terminal = new ConsoleLog(showsAll: request.Options.Developer, information, problems);

        // Rounds that cannot be printed are kept in the log instead, and cost the run its success.
        var rounds = TerminalStream.Output(error => Log.Error(Unwritable("output", $"the rounds, {kept}", error)));
        using var signals = new StopSignals();
        using var window = request.Headless ? null : new GameWindow();
        var settings = new HostSettings
        {
            DataFolder = request.DataFolder,
            Seed = request.Seed,
            StartsAfresh = autoplays,
            Time = request.Headless ? new SteppedCalendar(TimeProvider.System.GetUtcNow()) : TimeProvider.System,
            LogReader = entry =>
            {
                logFile.Write(entry);
                terminal.Print(entry);
            },
            LinkOpener = window == null ? null : GameWindow.OpenInBrowser,
        };
        var options = request.Options with
        {
            Output = line =>
            {
                if (!rounds.WriteLine(line))
                    Log.Info(line);
            },
        };
        var host = Host.Boot(settings, define(options));
        // Entries logged during Boot have waited in memory until now. If Boot throws, this run's
        // file is never begun and the last run's log stays in place.
        logFile.Open();

        window?.Show(host);
        while (host.IsRunning && host.ExitCode is null && !signals.Received)
        {
            if (window == null)
                host.Step(HeadlessFrame);
            else
                window.RunFrame();
        }

        host.Quit();
        // Without an exit code from the host, an automatic run ended early and returns 1, while an
        // ordinary one was simply closed and returns 0.
        return host.ExitCode ?? (autoplays ? Unfinished : 0);
    }

    private static string Unwritable(string stream, string what, Exception error) =>
        $"Standard {stream} cannot be written, so the terminal shows no more of {what}: {error.Message}";
}
