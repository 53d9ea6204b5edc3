namespace UAds;

/// <summary>A full-screen placeholder advert that is playing. It closes by itself when its time is up.</summary>
public sealed class Advert(AdFormat format) : Script
{
    private float _elapsed;

    public bool IsRewarded => format == AdFormat.Rewarded;
    public float Duration => IsRewarded ? 3 : 2;
    public float Progress => Scalar.Clamp01(_elapsed / Duration);
    public bool PlayedToEnd => _elapsed >= Duration;

    public void Close() => Object.Destroy();

    protected override void OnFrame()
    {
        _elapsed += Clock.RealDeltaTime;
        if (PlayedToEnd)
            Close();
    }
}
