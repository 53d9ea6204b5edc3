/*
 * Starts the whole game and checks that a missing answer on consent holds it at the title, while
 * damaged or unwritable save data does not. Each test gets its own TestGame, because xUnit makes a
 * new instance of the class per test and disposes it afterwards. Broken save files are put in
 * place before the start, which is what reads them.
 */
using UAds;
using UAnalytics;

namespace Zephrin.Game.Tests.Services;

public sealed class ConsentTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_start_waits_for_consent_and_the_next_asks_nothing_even_after_a_crash()
    {
        _game.Boot();
        _game.Wait(8);
        Assert.True(_game.IsShown("Title Screen"));
        Assert.False(UAdsFacade.RewardedAvailable);
        Assert.Empty(SentEvents.All());

        _game.Tap("Consent/Accept");
        Assert.True(_game.AdNetwork.HasUserConsent);
        // Killed rather than quit, so the second boot passes only if the answer was stored before
        // this point.
        _game.Host.Kill();

        _game.Boot();
        _game.WaitUntil(() => !_game.IsShown("Title Screen"), seconds: 1.5f);
    }

    [Fact]
    public void Where_consent_does_not_apply_none_is_asked_or_declared()
    {
        _game.Boot();
        _game.AdNetwork.Info = _game.AdNetwork.Info with { Consent = ConsentState.DoesNotApply };

        _game.WaitUntil(() => !_game.IsShown("Title Screen"), seconds: 1.5f);

        Assert.False(_game.AdNetwork.HasUserConsent);
    }

    [Fact]
    public void The_game_starts_on_damaged_statistics_and_preferences_of_the_wrong_type()
    {
        _game.ExpectsErrors = true;
        File.WriteAllText(Path.Combine(_game.DataFolder, UserSessionStatsTracker.SaveFileName), "not a record");
        File.WriteAllText(
            Path.Combine(_game.DataFolder, "prefs.json"),
            """{ "integers": {}, "floats": { "c_wallet_0": "1.5" }, "strings": { "pa_nask": "1", "qv_current_level": "3" } }""");

        _game.Start();

        Assert.Contains("batusst", Assert.Single(_game.TakeErrors()));
        // A count of 1 shows that counting began afresh after the unreadable record.
        Assert.Equal(1, (int)SentEvents.All().Single(sent => sent.Name == "app_start").Values["session_count"]!);
    }

    [Fact]
    public void Statistics_that_cannot_be_written_do_not_hold_up_the_start()
    {
        _game.ExpectsErrors = true;
        // A folder in the file's place makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, UserSessionStatsTracker.SaveFileName));

        _game.Start();
        _game.Host.Quit();

        // The same failure may be reported more than once; Distinct folds the repeats, and Single
        // still demands one message.
        Assert.Contains("batusst", Assert.Single(_game.TakeErrors().Distinct()));
    }
}
