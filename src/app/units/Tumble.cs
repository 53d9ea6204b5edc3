using Zephrin.Engine.Physics;

namespace Zephrin.App.Units;

/// <summary>
/// Topples a figure and bursts a machine apart as its bodies are let go.
/// The push of a killing blow is the same for every piece, and alone would send the toy off upright and whole.
/// </summary>
internal sealed class Tumble(Body[] bodies) : Script
{
    // Radians and units a second.
    private const float Topple = 12;
    private const float Lurch = 1.5f;
    private const float Spin = 7;
    private const float Burst = 2;

    protected override void OnFixedStep()
    {
        var main = bodies[0];
        if (main.IsKinematic)
            return;

        Enabled = false;
        var isFigure = bodies.Length > 1 && bodies[1].Object.Find<Joint>() is not null;
        main.AngularVelocity += (Rng.Cosmetic.InBall() - Transform.Right) * (isFigure ? Topple : Lurch);
        foreach (var piece in bodies.AsSpan(1))
        {
            piece.AngularVelocity += Rng.Cosmetic.OnSphere() * Spin;
            if (!isFigure)
                piece.Velocity += Vector3.Normalize(piece.Transform.Position - Transform.Position + Axis.Up * 0.2f) * Burst;
        }
    }
}
