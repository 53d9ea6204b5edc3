/*
 * Checks SoundManager and Mixer by the samples they put out. The constructor sets up a bank of
 * constant clips with a group, a cap and two pieces of music; a test then plays names and compares
 * samples with the level it expects. Listen advances the app and returns what was heard meanwhile,
 * so times in consecutive calls add up. Wait and Step advance the app without asking for samples.
 */
using Zephrin.Engine.Sound;

namespace Zephrin.Engine.Tests.Sound;

/// <summary>Each clip here is one steady value, so a sample tells which of them are heard and how loudly.</summary>
public sealed class SoundTests : IDisposable
{
    private const float Shot = 0.3f, Hum = 0.2f, Calm = 0.1f, Wild = 0.4f;

    private readonly TestHost _app = new();
    /// <summary>
    /// Counts how often clip data is really produced, so a test can show that none was needed.
    /// </summary>
    private int _clipsMade;

    public SoundTests()
    {
        // The fanfare is silent itself, so whatever is heard while it plays is the music it has
        // turned down.
        SoundClip[] effects = [Steady("shot", Shot), Steady("hum", Hum), Steady("fanfare", 0, ducksMusic: true)];
        SoundManager.SetUp(new SoundBank(effects, [Steady("calm", Calm), Steady("wild", Wild)])
        {
            Groups = { ["any"] = ["shot", "hum"] },
            Caps = { ["guns"] = 2 },
        });
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Without_a_listener_effects_end_by_the_clock_and_no_clip_is_made()
    {
        for (var frame = 0; frame < 1000; frame++)
        {
            SoundManager.PlayFromGroup("any");
            _app.Step();
        }

        _app.Wait(1.5f);

        // An even choice gives about 500 of 1000. The range is more than six standard deviations
        // wide on either side, so chance will hardly ever break it.
        Assert.InRange(SoundManager.TimesPlayed("shot"), 400, 600);
        Assert.Equal(1000, SoundManager.TimesPlayed("shot") + SoundManager.TimesPlayed("hum"));
        Assert.Empty(Mixer.Current.Voices);
        Assert.Equal(0, _clipsMade);
    }

    [Fact]
    public void A_delay_is_game_time_and_pitch_shortens_the_play()
    {
        // At double speed the delay of 1 s passes in 0.5 s, and pitch 2 halves the 1 s clip. The
        // shot therefore sounds from 0.5 to 1.0 s: silence at 0.45, sound at 0.9, silence again at
        // 1.1.
        Clock.Scale = 2;
        SoundManager.Play("shot", delay: 1, volume: 0.5f, pitch: 2);

        Assert.All(_app.Listen(0.45f), sample => Assert.Equal(0, sample));
        // A play enters the history when it begins, not when it is asked for.
        Assert.Empty(SoundManager.History);
        AssertHeard(Shot / 2, after: 0.45f);
        AssertHeard(0, after: 0.2f);
        Assert.Equal(["shot"], SoundManager.History);
    }

    [Fact]
    public void A_cap_group_takes_more_only_when_a_play_has_ended()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            SoundManager.PlayCapped("shot", "guns");
            _app.Step();
        }

        // Of thirty requests two sound together, and the rest are dropped, neither queued nor
        // counted: one more play later brings the total to 3.
        AssertHeard(2 * Shot, after: 0.1f);
        _app.Wait(0.5f);
        SoundManager.PlayCapped("shot", "guns");
        Assert.Equal(3, SoundManager.TimesPlayed("shot"));
    }

    [Fact]
    public void A_loop_lasts_until_it_is_stopped_and_its_old_handle_stops_nothing_else()
    {
        var first = SoundManager.PlayLoop("hum");
        // The clip lasts 1 s, so hearing it at 2.5 s shows that it repeats.
        AssertHeard(Hum, after: 2.5f);

        first.Stop();
        AssertHeard(0, after: 1);
        var second = SoundManager.PlayLoop("hum");
        // The handle belongs to the play it came from. Stopping it again must leave the newer play
        // of the same name alone.
        first.Stop();

        Assert.Equal((false, true), (first.IsPlaying, second.IsPlaying));
    }

    [Fact]
    public void Music_fades_across_and_makes_way_for_a_fanfare()
    {
        SoundManager.PlayMusic("calm");
        AssertHeard(Calm, after: 1.5f);

        SoundManager.PlayMusic("wild");
        // Asking again for the music that is coming in must not restart the fade: at 0.6 s both
        // pieces are at half, which makes 0.25.
        SoundManager.PlayMusic("wild");
        AssertHeard((Calm + Wild) / 2, after: 0.6f);
        AssertHeard(Wild, after: 1);

        SoundManager.Play("fanfare");
        Assert.InRange(_app.Listen(0.5f)[^1], 0.01f, Wild / 3);
        AssertHeard(Wild, after: 1);
    }

    [Fact]
    public void Each_mute_silences_its_own_side_from_the_first_sample()
    {
        SoundManager.EffectsMuted = SoundManager.MusicMuted = true;
        SoundManager.PlayMusic("calm");
        SoundManager.PlayLoop("hum");
        SoundManager.Play("shot");
        Assert.All(_app.Listen(1.5f), sample => Assert.Equal(0, sample));

        SoundManager.EffectsMuted = false;
        // Muted sounds go on unheard. After 1.5 s the shot has run out, and the loop is what
        // remains to be heard.
        AssertHeard(Hum, after: 0.1f);
        (SoundManager.EffectsMuted, SoundManager.MusicMuted) = (true, false);
        AssertHeard(Calm, after: 0.1f);
    }

    [Fact]
    public void A_paused_game_is_silent_and_goes_on_where_it_was()
    {
        SoundManager.Play("shot");
        AssertHeard(Shot, after: 0.2f);

        var advert = new SceneObject("Advert");
        Host.Cover(advert);
        AssertHeard(0, after: 0.1f);
        // The pause outlasts the 1 s clip. Since the shot still sounds 0.5 s after it, its
        // position stood still at about 0.3 s.
        AssertHeard(0, after: 2);

        advert.Destroy();
        AssertHeard(Shot, after: 0.5f);
    }

    [Fact]
    public void A_din_is_limited_and_does_not_cut_off_a_loop()
    {
        var hum = SoundManager.PlayLoop("hum");
        _app.FrameTime = 0.011f;
        for (var frame = 0; frame < 300; frame++)
        {
            // Volumes run from 1 to 7 and dozens of shots overlap, far beyond full scale, so the
            // output must be held below 0.91. Crowding must not cost the loop its voice either.
            SoundManager.Play("shot", volume: 1 + frame % 7);
            Assert.All(_app.Listen(_app.FrameTime), sample => Assert.InRange(sample, 0, 0.91f));
        }

        Assert.True(hum.IsPlaying);
        // Once the shots have ended, the loop is back at its plain level, so the limiter has let
        // go.
        AssertHeard(Hum, after: 3);
    }

    [Fact]
    public void A_device_gets_its_clips_from_the_background()
    {
        SoundManager.PlayLoop("hum");
        var buffer = new float[1024];

        // Reading the mixer directly does not wait for clip data, so the first buffers may be
        // silent. The loop pulls until the background has delivered.
        Assert.True(SpinWait.SpinUntil(() => Pull() > 0, TimeSpan.FromSeconds(30)));

        float Pull()
        {
            _app.Step();
            Mixer.Current.Read(buffer);
            return buffer[^1];
        }
    }

    [Fact]
    public void An_unknown_name_is_an_error()
    {
        SoundManager.Play("effect?");
        SoundManager.PlayFromGroup("group?");
        SoundManager.PlayCapped("shot", "cap?");
        SoundManager.PlayMusic("music?");

        // Unknown names are logged in order and do not throw. The name stands between quotes in
        // the message, so it is the second part of the split.
        Assert.Equal(["effect?", "group?", "cap?", "music?"], _app.TakeErrors().Select(error => error.Split('\'')[1]));
    }

    private SoundClip Steady(string name, float value, bool ducksMusic = false) => new(name, 1, () =>
    {
        _clipsMade++;
        // One second of interleaved 16-bit samples, one for each channel. The function runs when
        // the mixer needs the data, not when the clip is declared.
        return [.. Enumerable.Repeat((short)(value * SoundClip.FullScale), Mixer.SampleRate * Mixer.Channels)];
    })
    { DucksMusic = ducksMusic };

    private void AssertHeard(float value, float after) => Assert.Equal(value, _app.Listen(after)[^1], tolerance: 0.005f);
}
