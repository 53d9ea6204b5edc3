using System.Collections.Immutable;
using System.Diagnostics;
using Zephrin.App;
using Zephrin.Desktop;
using Zephrin.Engine.Storage;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Soak;

/// <summary>The game in a process of its own, played at random, telling all that it has to lose.</summary>
internal sealed class Victim : Script
{
    public const string InWindow = "victim-in-window";
    public const string Headless = "victim-headless";
    public const string Holds = "holds";
    public const string Plays = "plays";

    private readonly Store _store = Store.Current;
    private readonly RandomHand _hand = new(new RandomSource(Host.Current.Settings.Seed));
    private readonly Lock _telling = new();
    private ImmutableDictionary<string, object>? _told;
    private bool _plays;

    public static int RunInWindow(string folder, string seed) => Launcher.Run(["--data-dir", folder, "--seed", seed], Define);

    /// <summary>Plays as fast as it can, so that it saves many times a second and a kill often comes during a write.</summary>
    public static int RunHeadless(string folder, int seed)
    {
        var host = Host.Boot(new HostSettings { DataFolder = folder, Seed = seed, LogReader = Complain }, Define(new()));
        var victim = Stage.Roots.Select(root => root.Find<Victim>()).OfType<Victim>().Single();
        while (host.IsRunning)
        {
            host.Step(1 / 20f);

            // No script runs beneath the purchase sheet or an advert, and here they pass too fast for the watching thread.
            victim.Tell();
            if (host.IsPaused && Shown("Purchase Sheet/Buy", "Advert/Leave").FirstOrDefault() is { } answer)
                Click(answer);
        }

        return 0;

        static void Complain(LogEntry entry)
        {
            if (entry.Level != LogLevel.Info)
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }

    protected internal override void OnLateFrame()
    {
        Tell();
        if (TestGame.RunningWorld is not { } world)
            return;

        if (!_plays && world.Any<GamePlayState>())
        {
            _plays = true;
            Console.WriteLine(Plays);
        }

        // The way to the board is taken at once: a life is short, and it is there that the most is saved.
        if (!_plays && Shown(Route.WaysOn).FirstOrDefault(IsWithinReach) is { } way)
            Click(way);
        if (!_plays)
            return;

        if (_hand.IsIdle)
            _hand.Plan();
        _hand.Feed();
    }

    private static AppDefinition Define(LaunchOptions options)
    {
        var app = ZephrinApp.Define(options);
        return app with { StartupHooks = [Begin, .. app.StartupHooks] };
    }

    // It comes first, so the first thing told is what the disk held. The thread sees what changes beneath an advert.
    private static void Begin()
    {
        var victim = new Victim();
        victim.Tell();
        Stage.KeepAcrossLoads(Stage.Spawn(new SceneObject("Victim").With(victim)));
        new Thread(victim.Watch) { IsBackground = true }.Start();
    }

    private void Watch()
    {
        while (true)
        {
            Thread.Sleep(5);
            Tell();
        }
    }

    // Every value in memory, whether or not the game has asked for it to be saved.
    private void Tell()
    {
        lock (_telling)
        {
            if (_store.Values is var values && values == _told)
                return;

            _told = values;
            var text = string.Join('\t', values.Select(pair => $"{pair.Key}={pair.Value}").Order(StringComparer.Ordinal));
            Console.WriteLine($"{Holds} {Stopwatch.GetTimestamp()} {text}");
        }
    }
}
