using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>One segment of the wheel.</summary>
/// <param name="angleRange">Its first and last degree, in 0..360. If the first is the greater, it reaches past 0.</param>
public sealed class RouleteMultiplier(int id, Vector2 angleRange, Label text)
{
    public int Id => id;
    public float Value { get; private set; } = -1;
    public bool Initialized => Value > 0;

    public void Initialize(float value) =>
        (Value, text.Text) = (value, value % 1 == 0 ? Invariant($"X{value:0}") : Invariant($"X{value:0.0}"));

    public bool IsAngleInsideRange(float angle)
    {
        var (from, to, at) = (angleRange.X, angleRange.Y, Scalar.Wrap(angle, 360));
        return from <= to ? at >= from && at <= to : at >= from || at <= to;
    }
}
