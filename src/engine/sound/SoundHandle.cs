namespace Zephrin.Engine.Sound;

/// <summary>A loop that was started. The default handle, like that of a loop that is gone, stands for nothing.</summary>
public readonly struct SoundHandle
{
    private readonly Mixer? _mixer;
    private readonly Voice? _voice;
    private readonly int _generation;

    internal SoundHandle(Mixer mixer, Voice voice) => (_mixer, _voice, _generation) = (mixer, voice, voice.Generation);

    public bool IsPlaying => _voice is { IsPlaying: true } && _voice.Generation == _generation;

    /// <summary>Fades it out, if it is still playing.</summary>
    public void Stop()
    {
        if (IsPlaying)
            _mixer!.Stop(_voice!);
    }
}
