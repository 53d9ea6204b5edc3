using Zephrin.Engine.Sound;

namespace Zephrin.App.Audio.Synth;

/// <summary>A stereo timeline on which waves are laid. On a loop, what runs over the end comes round to the start.</summary>
public sealed class Track(float seconds, bool loops)
{
    private const float HighestPeak = 0.8f;
    private const int LoudnessWindow = Wave.Rate / 10;

    private readonly Vector2[] _frames = new Vector2[(int)MathF.Round(seconds * Wave.Rate)];
    private readonly float[] _toRoom = new float[(int)MathF.Round(seconds * Wave.Rate)];

    public float Seconds => seconds;

    /// <summary>For scattering things. It gives the same numbers at every start, so a clip always sounds the same.</summary>
    public RandomSource Chance { get; } = new((int)(seconds * 1000));

    /// <summary>How long the room rings.</summary>
    public float RoomSeconds { get; set; } = MathF.Min(seconds * 0.7f, 1.5f);

    /// <summary>Lays a wave down at a time. Pan runs from -1, left, to 1; room is the share that reverberates.</summary>
    public Track Add(Wave wave, float at = 0, float gain = 1, float pan = 0, float room = 0.12f)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var sides = new Vector2(left, right) * gain;
        var index = (int)(at * Wave.Rate);
        foreach (var sample in wave.Samples)
        {
            if (index >= _frames.Length && !loops)
                break;
            if (index >= _frames.Length)
                index %= _frames.Length;

            _frames[index] += sides * sample;
            _toRoom[index++] += gain * room * sample;
        }

        return this;
    }

    /// <summary>Strews waves over a stretch of time and from left to right. Each is told how far along it lies, 0 to 1.</summary>
    public Track Scatter(int count, float from, float to, Func<float, Wave> make, float gain = 1, float room = 0.2f)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Chance.Range(0f, 0.8f)) / count;
            Add(make(progress), float.Lerp(from, to, progress), gain * Chance.Range(0.5f, 1f), Chance.Range(-0.7f, 0.7f), room);
        }

        return this;
    }

    /// <summary>The finished samples, with their loudest tenth of a second at the given level below full scale.</summary>
    public short[] Master(float decibels)
    {
        AddRoomAndTrimExtremes();
        if (!loops)
            FadeOut();

        var peak = _frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / Loudness(), HighestPeak / peak);

        // They are kept for good. Pinned, they are not moved about each time the waves' garbage is cleared away.
        var samples = GC.AllocateUninitializedArray<short>(_frames.Length * Mixer.Channels, pinned: true);
        for (var i = 0; i < _frames.Length; i++)
        {
            var frame = Vector2.Round(_frames[i] * (gain * SoundClip.FullScale));
            (samples[i * Mixer.Channels], samples[i * Mixer.Channels + 1]) = ((short)frame.X, (short)frame.Y);
        }

        return samples;
    }

    private void AddRoomAndTrimExtremes()
    {
        var reverb = new Reverb(RoomSeconds);
        var (left, right) = (new Trim(), new Trim());

        // A loop's end is run through first, so that its start already rings with it.
        var leadIn = loops ? Math.Min(_frames.Length, (int)(2 * RoomSeconds * Wave.Rate)) : 0;
        for (var i = -leadIn; i < _frames.Length; i++)
        {
            var index = i < 0 ? i + _frames.Length : i;
            var frame = _frames[index] + reverb.Next(_toRoom[index]);
            frame = new Vector2(left.Next(frame.X), right.Next(frame.Y));
            if (i >= 0)
                _frames[i] = frame;
        }
    }

    private void FadeOut()
    {
        var length = _frames.Length / 8;
        for (var i = 0; i < length; i++)
            _frames[^(i + 1)] *= (float)i / length;
    }

    private float Loudness()
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < _frames.Length; i++)
        {
            energy += _frames[i].LengthSquared() - (i >= LoudnessWindow ? _frames[i - LoudnessWindow].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (LoudnessWindow * Mixer.Channels));
    }

    /// <summary>Takes off the rumble that no speaker plays and the hiss that tires the ear.</summary>
    private struct Trim
    {
        private Filter _rumble, _hiss;

        public Trim()
        {
            _rumble.Tune(38, 0.7f);
            _hiss.Tune(9000, 0.6f);
        }

        public float Next(float sample) => _hiss.Next(_rumble.Next(sample).High).Low;
    }
}
