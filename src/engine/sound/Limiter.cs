namespace Zephrin.Engine.Sound;

/// <summary>Turns the volume down just before a peak would clip, by holding the sound back for 3 ms.</summary>
internal sealed class Limiter
{
    private const int Lookahead = 128;
    private const float Ceiling = 0.89f;

    // Per frame: 6 dB in 0.16 s, and so little within the lookahead that a peak passes the ceiling by 1.3 % at most.
    private const float Recovery = 1.0001f;

    private readonly Vector2[] _held = new Vector2[Lookahead];
    private readonly float[] _cuts = new float[Lookahead];
    private double _sumOfCuts;
    private float _allowed = 1;
    private int _slot;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            _allowed = MathF.Min(_allowed * Recovery, Ceiling / MathF.Max(peak, Ceiling));

            // The mean over the lookahead is a ramp that has fully arrived when the peak comes out.
            var output = _held[_slot] * (float)(1 - _sumOfCuts / Lookahead);
            _sumOfCuts -= _cuts[_slot];
            _sumOfCuts += _cuts[_slot] = 1 - _allowed;
            _held[_slot] = new Vector2(samples[i], samples[i + 1]);
            _slot = (_slot + 1) % Lookahead;
            (samples[i], samples[i + 1]) = (output.X, output.Y);
        }
    }
}
