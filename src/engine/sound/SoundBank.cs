namespace Zephrin.Engine.Sound;

/// <summary>All the sound that an application has.</summary>
public sealed class SoundBank(IReadOnlyList<SoundClip> effects, IReadOnlyList<SoundClip> music)
{
    private bool _isPreparing;

    public IReadOnlyDictionary<string, SoundClip> Effects { get; } = effects.ToDictionary(clip => clip.Name);

    public IReadOnlyDictionary<string, SoundClip> Music { get; } = music.ToDictionary(clip => clip.Name);

    /// <summary>The music that plays from the set-up until another is asked for.</summary>
    public string? OpeningMusic { get; init; }

    /// <summary>Effects that stand in for each other, by the name of their group.</summary>
    public Dictionary<string, string[]> Groups { get; init; } = [];

    /// <summary>How many effects may play at once in each cap group.</summary>
    public Dictionary<string, int> Caps { get; init; } = [];

    /// <summary>Makes every clip's samples in the background: the music beside the effects, each in the order given.</summary>
    internal void Prepare()
    {
        if (_isPreparing)
            return;

        _isPreparing = true;
        Prepare(music);
        Prepare(effects);
    }

    private static void Prepare(IReadOnlyList<SoundClip> clips) => new Thread(() =>
    {
        foreach (var clip in clips)
            Log.Guard(() => clip.GetSamples());
    })
    { Name = "Sound bank", IsBackground = true }.Start();
}
