using Zephrin.Engine.Cameras;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Tutorial;

/// <summary>A finger that shows a drag over and over, from its second point to its first.</summary>
/// <param name="duration">Seconds for one drag.</param>
public sealed class DraggingFinger(Transform finger, Image fingerImage, float duration)
{
    private const float FadeSeconds = 0.15f;

    // They are points of the world, so that the finger stays true while the camera moves.
    private readonly Vector3[] _points = new Vector3[2];
    private Sequence? _loop;
    private float _progress;

    public void SetPoint(int index, Vector3 point) => _points[index % _points.Length] = point;

    public void Start()
    {
        Stop();
        _loop = Tween.Sequence()
            .AppendCall(() => _progress = 0)
            .Append(fingerImage.FadeTo(1, FadeSeconds))
            .Append(Tween.Value(0, 1, duration, progress => _progress = progress))
            .Append(fingerImage.FadeTo(0, FadeSeconds))
            .OnUpdate(Place)
            .Forever()
            .BoundTo(finger.Object);
    }

    public void Stop()
    {
        _loop?.Kill();
        fingerImage.Alpha = 0;
    }

    private void Place() =>
        finger.Position = new Vector3(Camera.Main.ToScreen(Vector3.Lerp(_points[1], _points[0], _progress)), 0);
}
