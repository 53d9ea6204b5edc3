namespace Zephrin.Engine.Sound;

/// <summary>Sums what is playing into samples for a device or a test. <see cref="Read"/> may be called from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 96;
    private const int BlockSamples = 256 * Channels;
    private const float DuckedMusic = 0.2f;
    private const float MuteSeconds = 0.02f;
    private const float DuckSeconds = 0.3f;

    // Plays of one clip that start closer than this would only be one louder play.
    private const float SameMoment = 0.01f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(MostVoices);
    private readonly Stack<Voice> _spare = new(MostVoices);
    private readonly Limiter _limiter = new();
    private readonly float[] _bus = new float[BlockSamples];
    private Fader _effects, _music, _ducking, _master;
    private bool _isUnderWay;
    private bool _feedsDevice;

    /// <summary>The mixer of the running application. Fetch it on the main thread.</summary>
    public static Mixer Current => BootScoped<Mixer>.Value;

    internal SoundBank? Bank { get; set; }

    internal bool EffectsMuted { get; set; }

    internal bool MusicMuted { get; set; }

    /// <summary>While set, the output is silent and every voice keeps its place.</summary>
    internal bool IsPaused { get; set; }

    internal IReadOnlyList<Voice> Voices => _voices;

    /// <summary>Fills the buffer with the next samples, left and right by turns, all within ±1.</summary>
    /// <param name="output">Room for a whole number of frames.</param>
    /// <param name="waitForClips">
    /// Whether to make missing clips on the spot, as a recording wants. A device cannot wait: for it they are all made
    /// in the background from the frame after its first call on, and one that is not ready joins in when it is.
    /// </param>
    public void Read(Span<float> output, bool waitForClips = false)
    {
        lock (_lock)
        {
            _feedsDevice |= !waitForClips;
            output.Clear();
            for (var start = 0; start < output.Length; start += BlockSamples)
                MixBlock(output.Slice(start, Math.Min(BlockSamples, output.Length - start)), waitForClips);
            _limiter.Process(output);
        }
    }

    internal SoundHandle Start(PlayRequest request)
    {
        if (!request.Loops && HasJustStarted(request.Clip))
            return default;

        lock (_lock)
        {
            if (_voices.Count >= MostVoices)
                DropOldestEffect();

            var voice = _spare.TryPop(out var spare) ? spare : new Voice();
            voice.Start(request);
            _voices.Add(voice);
            return new SoundHandle(this, voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
            voice.Stop();
    }

    /// <summary>Ages the voices by the game's clock and frees those that are over, heard or not.</summary>
    internal void Advance(float seconds)
    {
        // Not in Read: threads started there would inherit the device thread's priority, and starve the game.
        if (_feedsDevice)
            Bank?.Prepare();

        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                _voices[i].Age += seconds;
                if (_voices[i].IsSpent)
                    Free(i);
            }
        }
    }

    private bool HasJustStarted(SoundClip clip)
    {
        for (var i = _voices.Count - 1; i >= 0 && _voices[i].Age < SameMoment; i--)
        {
            if (_voices[i].Clip == clip)
                return true;
        }

        return false;
    }

    private void DropOldestEffect()
    {
        var index = _voices.FindIndex(voice => !voice.IsPlaying && !voice.Request.Loops);
        if (index < 0)
            index = _voices.FindIndex(voice => !voice.Request.Loops);
        if (index >= 0)
            Free(index);
    }

    private void Free(int index)
    {
        _voices[index].Stop();
        _spare.Push(_voices[index]);
        _voices.RemoveAt(index);
    }

    private void MixBlock(Span<float> block, bool waitForClips)
    {
        // The first block with a bank takes the switches as they stand, so that a muted game never starts with a blip.
        var muteSeconds = _isUnderWay ? MuteSeconds : 0;
        var duckSeconds = _isUnderWay ? DuckSeconds : 0;
        _isUnderWay = Bank is not null;
        if (IsPaused && _master.IsShut)
            return;

        var bus = _bus.AsSpan(0, block.Length);
        bus.Clear();
        var isDucked = false;
        foreach (var voice in _voices)
        {
            isDucked |= voice.Clip.DucksMusic && voice.IsPlaying && !EffectsMuted;
            if (waitForClips || voice.Clip.IsReady)
                voice.MixInto(voice.Request.IsMusic ? bus : block);
        }

        _ducking.Apply(bus, isDucked ? DuckedMusic : 1, duckSeconds);
        _music.Apply(bus, MusicMuted ? 0 : 1, muteSeconds);
        _effects.Apply(block, EffectsMuted ? 0 : 1, muteSeconds);
        for (var i = 0; i < block.Length; i++)
            block[i] += bus[i];
        _master.Apply(block, IsPaused ? 0 : 1, muteSeconds);
    }

    /// <summary>A volume that slides to its target, because a jump would click.</summary>
    private struct Fader
    {
        private float _gain;

        public readonly bool IsShut => _gain == 0;

        public void Apply(Span<float> samples, float target, float seconds)
        {
            var step = 1 / MathF.Max(seconds * SampleRate, 1);
            for (var i = 0; i < samples.Length; i += Channels)
            {
                _gain = Scalar.MoveTowards(_gain, target, step);
                samples[i] *= _gain;
                samples[i + 1] *= _gain;
            }
        }
    }
}
