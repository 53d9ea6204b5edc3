using Zephrin.Engine.Sound;

namespace Zephrin.Driver;

/// <summary>An ear for tests.</summary>
public static class Listening
{
    /// <summary>Lets so many real seconds pass and returns what a player would have heard, left and right by turns.</summary>
    public static float[] Listen(this TestHost app, float seconds)
    {
        var frameLength = (int)MathF.Round(app.FrameTime * Mixer.SampleRate) * Mixer.Channels;
        var samples = new float[(int)MathF.Round(seconds / app.FrameTime) * frameLength];
        for (var start = 0; start < samples.Length; start += frameLength)
        {
            app.Step();
            Mixer.Current.Read(samples.AsSpan(start, frameLength), waitForClips: true);
        }

        return samples;
    }
}
