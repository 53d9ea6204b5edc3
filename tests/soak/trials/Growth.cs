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

    /// <summary>Two regions with the map between their levels, and the start of the endless game.</summary>
    public static IEnumerable<Trial> Trials(int rounds) => [Laps(firstLevel: 6, rounds), Laps(firstLevel: 36, rounds)];

    public static Trial Laps(int firstLevel, int rounds) => new($"{rounds} rounds from level {firstLevel}", () =>
    {
        using var game = TestGame.Saved(firstLevel, [.. Enumerable.Range(0, 12).Select(tile => Tank(tile, 8))]);
        game.FrameTime = Clock.LongestFrame;
        game.Start();

        var laps = Enumerable.Range(0, rounds / Lap).Select(_ => PlayLap(game, firstLevel)).ToList();
        var (early, late) = (laps[Math.Max(1, laps.Count / 4)], laps[^1]);
        var grew = late.Entities > early.Entities || late.Objects > early.Objects || late.Tweens > early.Tweens
            || late.Voices > early.Voices || late.HeapKilobytes > early.HeapKilobytes + 1024;
        Trial.Require(!grew, $"Lap by lap:\n  {string.Join("\n  ", laps)}");
        return $"{early} early, {late} at the end";
    });

    // The least that a lap saw at the board: what comes and goes is missing at some time, and what has leaked never is.
    private static Census PlayLap(TestGame game, int firstLevel)
    {
        var seen = new List<Census>();
        for (var round = 1; round <= Lap; round++)
        {
            game.ReachBoard();
            game.Wait(3);

            // Each lootbox that the player has earned is an entity, and rightly stays.
            var entities = game.World.Count - game.Lootboxes.Free;
            seen.Add(new Census(entities, Stage.Objects.Count(), LingeringTweens(), Mixer.Current.Voices.Count,
                GC.GetTotalMemory(forceFullCollection: true) / 1024));
            game.FightBattle();
        }

        GoBackTo(game, firstLevel);
        return new Census(seen.Min(at => at.Entities), seen.Min(at => at.Objects), seen.Min(at => at.Tweens),
            seen.Min(at => at.Voices), seen.Min(at => at.HeapKilobytes));
    }

    // A control that has something to offer wobbles until it is pressed, also while it is out of sight, and how many have
    // something depends on how the battles went. A second loop on one object would have been left behind.
    private static int LingeringTweens()
    {
        var tweens = TweenRunner.Current.Running;
        return tweens.Count - tweens.Where(tween => tween.IsEndless && tween.Target is not null)
            .Select(tween => tween.Target).Distinct().Count();
    }

    // As the console does it.
    private static void GoBackTo(TestGame game, int level)
    {
        game.ReachBoard();
        ProgressionInfo.CurrentLevel = level - 1;
        ProgressionInfo.Save();
        game.World.Send(new UpdateWorldMapLevelSignal(ProgressionInfo.CurrentLevel));
        game.Wait(3);
    }

    private sealed record Census(int Entities, int Objects, int Tweens, int Voices, long HeapKilobytes);
}
