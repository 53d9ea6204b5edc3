using System.Diagnostics.CodeAnalysis;

namespace Zephrin.Engine.Sound;

/// <summary>Plays the bank's effects and music by name. A name that the bank lacks is logged as an error.</summary>
/// <remarks>Before a bank is set up, plays are only noted in <see cref="History"/>.</remarks>
public static class SoundManager
{
    private const int HistoryLength = 512;
    private const float LoopFadeSeconds = 0.35f;
    private const float CrossFadeSeconds = 1.2f;
    private const float LowestPitch = 0.1f;

    /// <summary>Muted effects play on unheard, so a loop is back as soon as they are unmuted.</summary>
    public static bool EffectsMuted
    {
        get => Mixer.Current.EffectsMuted;
        set => Mixer.Current.EffectsMuted = value;
    }

    public static bool MusicMuted
    {
        get => Mixer.Current.MusicMuted;
        set => Mixer.Current.MusicMuted = value;
    }

    /// <summary>The music that was last asked for, if any.</summary>
    public static string? Music => Now.Music;

    /// <summary>The names of the latest effects to have started, oldest first.</summary>
    public static IReadOnlyCollection<string> History => Now.History;

    private static State Now => BootScoped<State>.Value;

    private static SoundBank? Bank => Mixer.Current.Bank;

    public static void SetUp(SoundBank bank)
    {
        Mixer.Current.Bank = bank;
        if (bank.OpeningMusic is { } music)
            PlayMusic(music);
    }

    /// <summary>Plays an effect once, after a delay in game seconds.</summary>
    public static void Play(string name, float delay = 0, float volume = 1, float pitch = 1)
    {
        if (delay > 0)
            Now.Delayed.Add(new DelayedPlay(name, delay, volume, pitch));
        else
            Start(name, volume, pitch);
    }

    /// <summary>Plays an effect unless as many as the cap group allows are playing.</summary>
    public static void PlayCapped(string name, string capGroup, float volume = 1)
    {
        if (!TryFind(Bank?.Caps, capGroup, "cap group", out var cap) || CountInCapGroup(capGroup) < cap)
            Start(name, volume, pitch: 1, capGroup);
    }

    /// <summary>Plays one effect of the group, chosen by chance.</summary>
    public static void PlayFromGroup(string group)
    {
        if (TryFind(Bank?.Groups, group, "group", out var names))
            Start(names[Rng.Cosmetic.Range(0, names.Length)], 1, 1);
    }

    /// <summary>Plays an effect round and round until its handle stops it.</summary>
    public static SoundHandle PlayLoop(string name) => Start(name, volume: 1, pitch: 1, loops: true);

    /// <summary>Cross-fades to a piece of music. The one that is playing goes on undisturbed.</summary>
    public static void PlayMusic(string name)
    {
        if (name == Now.Music && Now.MusicHandle.IsPlaying)
            return;

        Now.Music = name;
        Now.MusicHandle.Stop();
        if (TryFind(Bank?.Music, name, "music", out var clip))
        {
            var request = new PlayRequest(clip, 1, 1) { Loops = true, IsMusic = true, FadeSeconds = CrossFadeSeconds };
            Now.MusicHandle = Mixer.Current.Start(request);
        }
    }

    /// <summary>How many times the effect has started since the application did.</summary>
    public static int TimesPlayed(string name) => Now.Counts.GetValueOrDefault(name);

    /// <summary>How many plays of the effect or music are sounding now.</summary>
    public static int CountPlaying(string name) =>
        Mixer.Current.Voices.Count(voice => voice.IsPlaying && voice.Clip.Name == name);

    /// <summary>Lets a frame's time pass, unless the application is paused.</summary>
    internal static void Step()
    {
        if (Mixer.Current.IsPaused)
            return;

        Mixer.Current.Advance(Clock.RealDeltaTime);
        var delayed = Now.Delayed;
        for (var i = 0; i < delayed.Count; i++)
        {
            var play = delayed[i] = delayed[i] with { Remaining = delayed[i].Remaining - Clock.DeltaTime };
            if (play.Remaining > 0)
                continue;

            delayed.RemoveAt(i--);
            Start(play.Name, play.Volume, play.Pitch);
        }
    }

    private static SoundHandle Start(string name, float volume, float pitch, string? capGroup = null, bool loops = false)
    {
        Now.Counts[name] = TimesPlayed(name) + 1;
        if (Now.History.Count == HistoryLength)
            Now.History.Dequeue();
        Now.History.Enqueue(name);

        if (!TryFind(Bank?.Effects, name, "effect", out var clip))
            return default;

        pitch *= 1 + Rng.Cosmetic.Range(-clip.PitchSpread, clip.PitchSpread);
        return Mixer.Current.Start(new PlayRequest(clip, volume, MathF.Max(pitch, LowestPitch))
        {
            Loops = loops,
            CapGroup = capGroup,
            FadeSeconds = loops ? LoopFadeSeconds : 0,
        });
    }

    private static int CountInCapGroup(string capGroup)
    {
        var voices = Mixer.Current.Voices;
        var count = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].IsPlaying && voices[i].Request.CapGroup == capGroup)
                count++;
        }

        return count;
    }

    private static bool TryFind<T>(
        IReadOnlyDictionary<string, T>? table, string name, string kind, [MaybeNullWhen(false)] out T found)
    {
        found = default;
        if (table is null)
            return false;
        if (table.TryGetValue(name, out found))
            return true;

        Log.Error($"The sound bank has no {kind} named '{name}'.");
        return false;
    }

    private readonly record struct DelayedPlay(string Name, float Remaining, float Volume, float Pitch);

    private sealed class State
    {
        public List<DelayedPlay> Delayed { get; } = [];

        public Queue<string> History { get; } = new(HistoryLength);

        public Dictionary<string, int> Counts { get; } = [];

        public string? Music { get; set; }

        public SoundHandle MusicHandle { get; set; }
    }
}
