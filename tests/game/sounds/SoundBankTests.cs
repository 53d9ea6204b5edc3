/*
 * Checks the sound bank in three ways: its names against the constants that the game plays by, the
 * samples of each clip for level and a seamless loop, and the mixed output of a bare host and of a
 * whole game. Levels are mean power in decibels, and peaks are fractions of full scale. The clips
 * are shared by the tests, so a test must not change them.
 */
using Modules.SoundService;
using Modules.Zephrin.Config;
using Zephrin.App.Audio;
using Zephrin.Engine.Sound;

namespace Zephrin.Game.Tests.Audio;

public sealed class SoundBankTests
{
    // Shared, so that each clip is made once.
    private static readonly SoundBank Bank = GameSounds.CreateBank();
    /// <summary>
    /// Must stay below Bank, since static fields are initialised in the order of the text.
    /// </summary>
    private static readonly SoundClip[] Clips = [.. Bank.Music.Values, .. Bank.Effects.Values];

    [Fact]
    public void Every_name_that_the_game_plays_is_in_the_bank_and_nothing_else()
    {
        var ofBosses = Sounds.Bosses.SelectMany(boss => typeof(BossSounds).GetProperties().Select(name => name.GetValue(boss)));
        var ofGroups = Bank.Groups.Values.SelectMany(group => group);
        string[] effects = [.. Names(typeof(Sounds)), .. ofBosses.Cast<string>(), .. ofGroups];

        // Sorted lists are compared, not sets, so a name given twice among the constants, bosses
        // and groups also fails, as keys are unique.
        Assert.Equal(effects.Order(), Bank.Effects.Keys.Order());
        Assert.Equal(Names(typeof(Sounds.Groups)), Bank.Groups.Keys.Order());
        Assert.Equal(Names(typeof(Sounds.Caps)), Bank.Caps.Keys.Order());
        Assert.Equal(Names(typeof(Sounds.Music)), Bank.Music.Keys.Order());
        Assert.All(Bank.Music.Values, music => Assert.InRange(music.Seconds, 30, 120));
    }

    [Fact]
    public void Every_clip_is_its_own_is_audible_and_ends_where_it_begins()
    {
        // Makes the clips on several threads first, so that the checks below find them ready.
        Parallel.ForEach(Clips, clip => clip.GetSamples());

        // Equal samples give equal levels, so a copied clip shows up as a repeated number.
        Assert.Distinct(Clips.Select(clip => Level(SamplesOf(clip))));
        Assert.All(Clips, clip =>
        {
            var samples = SamplesOf(clip);
            Assert.Equal(clip.Seconds, (float)samples.Length / Mixer.Channels / Mixer.SampleRate, tolerance: 0.001f);
            // Silence gives minus infinity and fails; a steady 0.1 gives 10 * log10(0.01) = -20.
            Assert.InRange(Level(samples), -45, -15);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.81f);

            // A click is a step from the last frame to the first that stands out from the steps just before it.
            var usualStep = Enumerable.Range(1, 200).Max(back => MathF.Abs(samples[^back] - samples[^(back + Mixer.Channels)]));
            // With a usual step of 0.02 the limit is 0.031; the added 0.001 keeps clips that end
            // in silence from being held to exactly zero.
            Assert.InRange(MathF.Abs(samples[0] - samples[^Mixer.Channels]), 0, 1.5f * usualStep + 0.001f);
        });
    }

    [Fact]
    public void A_battle_with_everything_firing_at_once_is_loud_but_does_not_clip()
    {
        using var app = new TestHost();
        SoundManager.SetUp(Bank);
        SoundManager.PlayMusic(Sounds.Music.Combat);
        Array.ForEach([Sounds.AmbienceVolcano, Sounds.EngineTank, Sounds.Helicopter], name => SoundManager.PlayLoop(name));
        List<float> heard = [];

        for (var volley = 0; volley < 60; volley++)
        {
            SoundManager.PlayCapped(Sounds.ShotSoldier, Sounds.Caps.SmallArms);
            SoundManager.PlayCapped(Sounds.ShotTank, Sounds.Caps.HeavyGuns);
            SoundManager.PlayFromGroup(Sounds.Groups.SoldiersDeath);
            SoundManager.Play(Sounds.Explosion);
            SoundManager.Play(Sounds.Bosses[0].Scream);
            heard.AddRange(app.Listen(0.05f));
        }

        // The lower bound proves that the mix was pushed near its ceiling; without it a quiet mix
        // would pass.
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.91f);
        Assert.InRange(Level([.. heard]), -18, -6);
    }

    [Fact]
    public void The_game_opens_with_music_unless_it_was_switched_off_before_the_restart()
    {
        // The map has no ambience, so music is all there is to hear.
        using var game = TestGame.Saved(level: 2).Start();
        Assert.InRange(Level(game.Listen(2)), -35, -15);

        new SoundsSettings().SetMusic(false);
        game.Host.Quit();
        game.Boot();

        Assert.Equal(0, game.Listen(2).Max(MathF.Abs));
        // The music still counts as playing, so the switch silences it rather than stopping it.
        Assert.Equal(1, SoundManager.CountPlaying(Sounds.Music.Menu));
    }

    /// <summary>
    /// GetFields skips nested classes, which is why Groups, Caps and Music are asked for
    /// separately. A public field that is not a static string would throw here.
    /// </summary>
    private static IEnumerable<string> Names(Type type) =>
        type.GetFields().Select(field => (string)field.GetValue(null)!).Order();

    /// <summary>The mean power, in decibels below full scale.</summary>
    private static double Level(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    private static float[] SamplesOf(SoundClip clip) =>
        Array.ConvertAll(clip.GetSamples(), sample => sample / SoundClip.FullScale);
}
