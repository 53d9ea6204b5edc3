/*
 * Checks when the prompt to rate the game is due and what each answer leads to. WinnerOfLevelTen
 * plays a won battle up to the prompt, which holds back the round-won screen until it is answered.
 * The answers are then judged by that screen and by RateUs.CanShow, which depends on the level
 * reached, the stored answer and the game's calendar.
 */
using System.Globalization;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using Zephrin.Services;
using Zephrin.Services.Review;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Hud;

public sealed class RatePromptTests
{
    private static readonly RateUsConfig AfterAnHour = new(ShowFromLevel: 10, OnDeclineWaitSec: 3600);

    [Fact]
    public void Accepting_starts_the_review_brings_the_reward_and_is_for_good()
    {
        using var game = WinnerOfLevelTen();

        game.Tap("Rate Prompt/Rate");
        game.Wait(3.1f);

        Assert.Equal(1, ((LocalReviewService)OutsideServices.Review).Launches);
        Assert.Equal((false, true), (game.IsShown("Rate"), game.World.IsShowing(Screens.RoundWon)));
        Assert.Equal(1, SoundManager.TimesPlayed(Sounds.AnimationWinJingle));
        game.Restart();
        Assert.False(RateUs.CanShow(AfterAnHour));
    }

    [Fact]
    public void Declining_brings_the_reward_and_peace_for_the_whole_wait()
    {
        using var game = WinnerOfLevelTen();

        game.Tap("Rate Prompt/Not now");
        Assert.True(game.World.IsShowing(Screens.RoundWon));
        Assert.Equal(game.Calendar.Now.UtcDateTime, SavedDecline(), TimeSpan.FromSeconds(1));

        // The wait is 3600 seconds: 59 minutes fall short of it, and 61 are past it.
        game.Calendar.Advance(TimeSpan.FromMinutes(59));
        Assert.False(RateUs.CanShow(AfterAnHour));
        game.Calendar.Advance(TimeSpan.FromMinutes(2));
        Assert.True(RateUs.CanShow(AfterAnHour));

        // The date is stored as the text of DateTime's binary form, which may come back as local
        // time, so it is turned into UTC before the comparison.
        static DateTime SavedDecline() =>
            DateTime.FromBinary(long.Parse(Prefs.GetString(PrefKeys.RateDeclineDate), CultureInfo.InvariantCulture))
                .ToUniversalTime();
    }

    /// <summary>
    /// Level 9 is one short of ShowFromLevel. The last number parses as a long but has more ticks
    /// than a DateTime can hold, so it must be treated like the empty and the wordy text: as no
    /// refusal at all.
    /// </summary>
    [Theory]
    [InlineData(9, "", false)]
    [InlineData(10, "", true)]
    [InlineData(10, "last spring", true)]
    [InlineData(10, "4000000000000000000", true)]
    public void The_prompt_waits_for_its_level_but_not_for_an_unreadable_date(int level, string declined, bool due)
    {
        using var host = new TestHost();
        ProgressionInfo.CurrentLevel = level - 1;
        Prefs.SetString(PrefKeys.RateDeclineDate, declined);

        Assert.Equal(due, RateUs.CanShow(AfterAnHour));
    }

    private static TestGame WinnerOfLevelTen()
    {
        var game = TestGame.AtLevel(10, [Tank(0, level: 8), Tank(1, level: 8), Tank(2, level: 8)]);
        game.Attack();
        Assert.True(game.WaitForResult());
        // The reward must still be waiting here, or the tests could not tell that an answer
        // brought it on.
        Assert.False(game.World.IsShowing(Screens.RoundWon));
        return game;
    }
}
