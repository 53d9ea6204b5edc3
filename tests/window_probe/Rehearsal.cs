using Modules.MergeMechanic.Data;
using Zephrin.Driver;
using Zephrin.Engine.Storage;

namespace Zephrin.WindowProbe;

/// <summary>Plays a new game's first round headless and prints where it pressed, for a script to do the same.</summary>
internal static class Rehearsal
{
    /// <summary>Each line is a name, then pixels from the top left of a half-size window or what a merge saved.</summary>
    public static int Run()
    {
        using var game = new TestGame();
        game.Boot();
        Tap("consent", "Consent/Accept");
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));
        Merge("first_merge");
        Merge("second_merge");
        Tap("attack", "Attack");
        game.WaitForResult();
        Tap("no_thanks", "No thanks");
        game.EnterRegion();
        Tap("next_level", "World Map/Fight");
        return 0;

        void Merge(string name)
        {
            game.Wait(1.5f);
            var (from, to) = game.FirstPair();
            Print(name, game.TilePoint(from), game.TilePoint(to));
            game.Drag(from, to);
            Console.WriteLine($"after_{name} \"{Prefs.GetString(new SaveConfig().CurrentLevelSaveKey)}\"");
        }

        void Tap(string name, string control)
        {
            game.WaitUntil(() => game.CanTap(control), seconds: 20);
            game.Wait(1);
            Print(name, game.PointOf(control));
            game.Tap(control);
        }
    }

    private static void Print(string name, params Vector2[] points) =>
        Console.WriteLine(string.Join(' ', [name, .. points.Select(at => $"{at.X / 2:0} {(Screen.Height - at.Y) / 2:0}")]));
}
