using Zephrin.App;
using Zephrin.Desktop.Logging;
using Zephrin.Desktop.Windowing;

namespace Zephrin.Desktop;

/// <summary>Takes an application from the command line to its exit code.</summary>
public static class Launcher
{
    private const int Unfinished = 1;
    private const int CannotStart = 2;
    private const float HeadlessFrame = 1 / 60f;

    public static int Run(string[] arguments, Func<LaunchOptions, AppDefinition> define)
    {
        try
        {
            return CommandLine.Parse(arguments) is { } request ? Run(request, define) : 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"zephrin: {error.Message.ReplaceLineEndings(" ")}");
            return CannotStart;
        }
    }

    private static int Run(CommandLine request, Func<LaunchOptions, AppDefinition> define)
    {
        if (!request.Headless)
            Preparation.Begin(request.Options);

        var autoplays = request.Options.Autoplay is not null;
        using var logFile = new LogFile(request.DataFolder);

        // The automatic player's rounds have standard output to themselves.
        var terminal = new ConsoleLog(
            showsAll: request.Options.Developer,
            information: autoplays ? TerminalStream.Error : TerminalStream.Output,
            problems: TerminalStream.Error);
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
        var host = Host.Boot(settings, define(request.Options with { Output = Console.WriteLine }));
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
        return host.ExitCode ?? (autoplays ? Unfinished : 0);
    }
}
