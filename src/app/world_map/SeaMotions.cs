using Zephrin.Engine.Graphics;

namespace Zephrin.App.WorldMap;

/// <summary>A motion that goes round and round.</summary>
/// <param name="phase">The share of a round by which it is ahead of others.</param>
internal abstract class Cycling(float seconds, float phase) : Script
{
    protected sealed override void OnEnabled() => OnFrame();

    protected sealed override void OnFrame() => Pose(Scalar.Wrap(Clock.Time / seconds + phase, 1));

    /// <param name="turn">From 0 to 1.</param>
    protected abstract void Pose(float turn);
}

/// <summary>Takes a boat on its way, rocking.</summary>
internal sealed class Sailing(VoyagePlan way) : Cycling(way.Seconds, phase: way.Center.Y)
{
    protected override void Pose(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        var heading = new Vector2(cos, -sin) * way.Radii * way.Seconds;
        Transform.LocalPosition = (way.Center + new Vector2(sin, cos) * way.Radii).AtHeight(Sea.Level);
        Transform.LocalRotation = Rotation.Look(heading.AtHeight()) * Rotation.Euler(0, 0, 4 * Scalar.Sin(360 * 16 * turn));
    }
}

/// <summary>Blows a cloud to and fro.</summary>
internal sealed class Drifting(Vector3 home, float phase) : Cycling(seconds: 34, phase)
{
    protected override void Pose(float turn) => Transform.LocalPosition = home + Axis.Right * 0.45f * Scalar.Sin(360 * turn);
}

/// <summary>Rolls a ring of surf in to its coast.</summary>
internal sealed class Lapping(float phase) : Cycling(seconds: 4.5f, phase)
{
    protected override void Pose(float turn)
    {
        Object.Scaled(float.Lerp(1.14f, 1, turn));
        Object.Get<MeshVisual>().Color = Color.White.WithAlpha(0.6f * Scalar.Sin(180 * turn));
    }
}

/// <summary>Lets a puff rise from the crater, swell and thin away.</summary>
internal sealed class Smoking(float phase) : Cycling(seconds: 5, phase)
{
    protected override void Pose(float turn) =>
        Object.At(0.7f * turn * turn, 1.1f + 1.3f * turn, 0).Scaled(0.01f + 0.4f * Scalar.Sin(180 * turn));
}
