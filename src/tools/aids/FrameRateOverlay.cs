/*
 * Three running values grow with each frame until they span half a second; then the label is
 * rewritten and they start again from zero.
 */
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole;

/// <summary>Shows the frame rate and the longest frame of each half second.</summary>
public sealed class FrameRateOverlay(Label readout) : Script
{
    private const float Period = 0.5f;

    private int _frames;
    private float _seconds;
    private float _longest;

    protected override void OnFrame()
    {
        _frames++;
        _seconds += Clock.MeasuredDeltaTime;
        _longest = Math.Max(_longest, Clock.MeasuredDeltaTime);
        if (_seconds < Period)
            return;

        // 30 frames in 0.5 seconds, the longest 0.025, read "60 FPS, longest 25 ms".
        readout.Text = Invariant($"{_frames / _seconds:0} FPS, longest {_longest * 1000:0} ms");
        (_frames, _seconds, _longest) = (0, 0, 0);
    }
}
