/*
 * Runs a small sample of the soak trials under xunit: each test picks trials by seed, size or name
 * and calls Run, whose exception fails the test.
 */
namespace Zephrin.Soak.Tests;

/// <summary>A few cases of each trial; scripts/soak.sh runs them all. A trial throws when the game fails it.</summary>
public sealed class ShortTrials
{
    /// <summary>
    /// Multiples of 5 pass Session's seed % 5 &lt; 2 check, so these seeds take the branch that
    /// kills the game at the board.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10)]
    public void Random_play_breaks_nothing_and_leaves_a_way_to_the_next_battle(int seed) =>
        RandomPlay.Session(seed, inputs: 1200).Run();

    [Fact]
    public void A_damaged_save_keeps_the_rest_and_plays_on()
    {
        HashSet<string> wanted =
        [
            "board_unit_levels truncated",
            "c_wallet_0 negative",
            "qv_current_level negative",
            "qv_zp_boughtMonstersAmount lowest",
            "qv_zp_lootbox_time_left huge",
            "c_wallet_0 text in the file",
            "prefs.json with a byte-order mark",
            "prefs.json truncated",
        ];

        // The loop shrinks the set that TakeWhile reads, so enumeration stops once each ending has
        // been met.
        foreach (var trial in DamagedSaves.Trials().TakeWhile(_ => wanted.Count > 0))
        {
            // Only the first trial with a given ending runs, as the match removes that ending.
            if (wanted.RemoveWhere(trial.Name.EndsWith) > 0)
                trial.Run();
        }

        // An ending left over matched no trial, for instance after a rename.
        Assert.Empty(wanted);
    }

    [Fact]
    public void Rounds_leave_nothing_behind() => Growth.Laps(firstLevel: 6, rounds: 30).Run();

    [Theory]
    [InlineData("tutorial")]
    [InlineData("board")]
    public void The_frame_rate_does_not_change_the_outcome(string flow) =>
        FrameRates.Trials().Single(trial => trial.Name == flow).Run();
}
