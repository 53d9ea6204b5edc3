namespace Zephrin.App.Audio.Synth;

/// <summary>A room: two diffusers, then four damped echoes that feed each other.</summary>
/// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
internal sealed class Reverb(float seconds)
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.45f;

    // Lengths in samples. They are primes, so that the echoes never line up into a pitch.
    private readonly Delay[] _diffusers = [new(241), new(613)];
    private readonly Delay _a = new(1493), _b = new(1889), _c = new(2381), _d = new(2917);
    private readonly Vector4 _feedback = Vector4.Exp(new Vector4(1493, 1889, 2381, 2917) * (-6.9f / (seconds * Wave.Rate)));
    private Vector4 _damped;

    public Vector2 Next(float input)
    {
        foreach (var diffuser in _diffusers)
        {
            var held = diffuser.Out;
            var fed = input + Diffusion * held;
            diffuser.Push(fed);
            input = held - Diffusion * fed;
        }

        _damped = Vector4.Lerp(_damped, new Vector4(_a.Out, _b.Out, _c.Out, _d.Out), Brightness);
        var echo = _damped * _feedback / 2;
        _a.Push(input + echo.X + echo.Y + echo.Z + echo.W);
        _b.Push(input + echo.X - echo.Y + echo.Z - echo.W);
        _c.Push(input + echo.X + echo.Y - echo.Z - echo.W);
        _d.Push(input + echo.X - echo.Y - echo.Z + echo.W);
        return new Vector2(echo.X + echo.Z, echo.Y + echo.W);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _slot;

        public float Out => _samples[_slot];

        public void Push(float sample)
        {
            // The trace added keeps a dying echo away from the numbers near zero, on which processors are slow.
            _samples[_slot] = sample + 1e-15f;
            _slot = _slot + 1 < length ? _slot + 1 : 0;
        }
    }
}
