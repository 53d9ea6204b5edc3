using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Soak;

/// <summary>Round after round in one run leaves nothing behind.</summary>
/// <remarks>The same ten levels are played in laps, so that like is compared with like. The first lap fills the caches.</remarks>
public static class Growth
{
    private const int Lap = 10;

    // Five levels with the map between them, then five of the endless game; each five has a boss and a castle.
    private const int FirstLevel = 31;

    public static Trial Trial(int rounds) => new($"growth over {rounds} rounds", () =>
    {
        using var game = TestGame.Saved(FirstLevel, [.. Enumerable.Range(0, 12).Select(tile => Tank(tile, 8))]);
        game.FrameTime = 1 / 20f;
        game.Start();

        var laps = Enumerable.Range(0, rounds / Lap).Select(_ => PlayLap(game)).ToList();
        var (early, late) = (laps[Math.Max(1, laps.Count / 4)], laps[^1]);
        var grew = late.Entities > early.Entities || late.Objects > early.Objects || late.Tweens > early.Tweens
            || late.Voices > early.Voices || late.HeapKilobytes > early.HeapKilobytes + 1024;
        Soak.Trial.Require(!grew, $"Lap by lap:\n  {string.Join("\n  ", laps)}");
        return $"{early} early, {late} at the end";
    });

    // The least that a lap saw at the board: what comes and goes is missing at some time, and what has leaked never is.
    private static Census PlayLap(TestGame game)
    {
        var seen = new List<Census>();
        for (var round = 1; round <= Lap; round++)
        {
            game.ReachBoard();
            game.Wait(3);
            seen.Add(new Census(game.World.Count, Stage.Objects.Count(), TweenRunner.Current.Count, Mixer.Current.Voices.Count,
                GC.GetTotalMemory(forceFullCollection: true) / 1024));
            game.FightBattle();
        }

        game.ReachBoard();
        ProgressionInfo.CurrentLevel = FirstLevel - 1;
        ProgressionInfo.Save();
        game.World.Send(new UpdateWorldMapLevelSignal(ProgressionInfo.CurrentLevel));
        game.Wait(3);
        return new Census(seen.Min(at => at.Entities), seen.Min(at => at.Objects), seen.Min(at => at.Tweens),
            seen.Min(at => at.Voices), seen.Min(at => at.HeapKilobytes));
    }

    private sealed record Census(int Entities, int Objects, int Tweens, int Voices, long HeapKilobytes);
}
