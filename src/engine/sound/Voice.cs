namespace Zephrin.Engine.Sound;

/// <summary>One play of a clip. The game's clock decides when it is over; the mixer follows with a cursor of its own.</summary>
internal sealed class Voice
{
    // How far a device may trail the clock, in seconds. A voice lingers this long, so that its end is still heard.
    private const float Slack = 0.4f;
    private const float ShortestFade = 0.005f;

    private float _fadeSeconds;
    private float _endsAt;
    private float _level;
    private double _cursor;
    private bool _isStopped;

    /// <summary>Counts the plays that this voice has served, so that an old handle cannot stop a new sound.</summary>
    public int Generation { get; private set; }

    public SoundClip Clip => Request.Clip;

    public PlayRequest Request { get; private set; }

    /// <summary>Unpaused real seconds since it started.</summary>
    public float Age { get; set; }

    public bool IsPlaying => !_isStopped && Age < _endsAt;

    public bool IsSpent => Age >= _endsAt + Slack;

    public void Start(PlayRequest request)
    {
        Generation++;
        Request = request;
        Age = 0;
        _cursor = 0;
        _isStopped = false;
        _endsAt = request.Loops ? float.PositiveInfinity : Clip.Seconds / request.Pitch;
        _fadeSeconds = MathF.Max(request.FadeSeconds, ShortestFade);
        _level = request.FadeSeconds > 0 ? 0 : 1;
    }

    public void Stop()
    {
        _isStopped = true;
        _endsAt = MathF.Min(_endsAt, Age + _fadeSeconds);
    }

    /// <summary>Adds the next stretch of the clip to the output.</summary>
    public void MixInto(Span<float> output)
    {
        var samples = Clip.GetSamples();
        var frames = samples.Length / Mixer.Channels;
        var fadeStep = (_isStopped ? -1 : 1) / (_fadeSeconds * Mixer.SampleRate);

        // An effect that nobody heard in time joins in where it would be by now. A loop is never late.
        if (_cursor == 0 && !Request.Loops && Age > Slack)
        {
            _cursor = (double)Age * Request.Pitch * Mixer.SampleRate;
            _level = 0;
        }

        for (var i = 0; i < output.Length && _cursor < frames; i += Mixer.Channels)
        {
            var frame = (int)_cursor;
            var here = frame * Mixer.Channels;
            var next = frame + 1 < frames ? here + Mixer.Channels : Request.Loops ? 0 : here;
            var between = (float)(_cursor - frame);
            _level = Math.Clamp(_level + fadeStep, 0, 1);
            var gain = _level * Request.Volume / SoundClip.FullScale;
            output[i] += gain * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += gain * float.Lerp(samples[here + 1], samples[next + 1], between);

            _cursor += Request.Pitch;
            if (Request.Loops)
                _cursor = _cursor < frames ? _cursor : _cursor - frames;
        }
    }
}

/// <summary>What to play and how.</summary>
internal readonly record struct PlayRequest(SoundClip Clip, float Volume, float Pitch)
{
    public bool Loops { get; init; }

    public bool IsMusic { get; init; }

    public string? CapGroup { get; init; }

    /// <summary>How long it takes to swell at the start and to die away when stopped.</summary>
    public float FadeSeconds { get; init; }
}
