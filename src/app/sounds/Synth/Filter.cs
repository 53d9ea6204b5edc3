/*
 * Splits a signal into low, band and high parts, sample by sample. Tune must come before Next, as
 * an untuned filter has zero coefficients and returns its input as High.
 */
namespace Zephrin.App.Audio.Synth;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter
{
    private float _slope, _damping, _scale, _band, _low;

    public void Tune(float hertz, float resonance)
    {
        // The upper limit stays below 0.5, where the tangent grows without bound.
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Wave.Rate, 0.0002f, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        _band = Wave.FlushTiny(2 * band - _band);
        _low = Wave.FlushTiny(2 * low - _low);
        return (low, _damping * band, input - _damping * band - low);
    }
}
