using Zephrin.App;
using Zephrin.Desktop.Windowing;

namespace Zephrin.Desktop;

/// <summary>Takes an application from the command line to its exit code.</summary>
public static class Launcher
{
    private const int CannotStart = 2;
    private const float HeadlessFrame = 1 / 60f;

    public static int Run(string[] arguments, Func<LaunchOptions, AppDefinition> define)
    {
        try
        {
            if (CommandLine.Parse(arguments) is { } request)
                Run(request, define);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"zephrin: {error.Message.ReplaceLineEndings(" ")}");
            return CannotStart;
        }
    }

    private static void Run(CommandLine request, Func<LaunchOptions, AppDefinition> define)
    {
        using var signals = new StopSignals();
        using var window = request.Headless ? null : new GameWindow();
        var settings = new HostSettings
        {
            DataFolder = request.DataFolder,
            Seed = request.Seed,
            LogReader = Print,
            LinkOpener = window == null ? null : GameWindow.OpenInBrowser,
        };
        var host = Host.Boot(settings, define(request.Options));

        window?.Show(host);
        while (host.IsRunning && !signals.Received)
        {
            if (window == null)
                host.Step(HeadlessFrame);
            else
                window.RunFrame();
        }

        host.Quit();
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
