using System.Collections.Immutable;
using System.Diagnostics;
using Zephrin.App;
using Zephrin.Desktop;
using Zephrin.Engine.Storage;

namespace Zephrin.Soak;

/// <summary>The game under its own launcher and in its real window, played at random, telling all that it has to lose.</summary>
internal sealed class Victim : Script
{
    public const string Command = "victim";
    public const string Holds = "holds";
    public const string Plays = "plays";

    private readonly Store _store = Store.Current;
    private readonly RandomHand _hand = new(new RandomSource(Host.Current.Settings.Seed));
    private readonly Lock _telling = new();
    private ImmutableDictionary<string, object>? _told;
    private bool _plays;

    public static int Run(string[] options) => Launcher.Run(options, launch =>
    {
        var app = ZephrinApp.Define(launch);
        return app with { StartupHooks = [Begin, .. app.StartupHooks] };
    });

    protected internal override void OnLateFrame()
    {
        Tell();
        if (TestGame.RunningWorld is null)
            return;

        if (!_plays)
            Console.WriteLine(Plays);
        _plays = true;
        if (_hand.IsIdle)
            _hand.Plan();
        _hand.Feed();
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
