namespace Zephrin.Engine.Physics;

/// <summary>
/// Lets its object fall and tumble, shaped by the solid colliders on it and below it. It lands on scenery: every solid collider
/// that has no body and does not walk. Loose bodies also strike each other; jointed ones do not.
/// While it is kinematic it costs nothing, ignores pushes and stays where it is put.
/// </summary>
public sealed class Body : Script
{
    public float Mass { get; init; } = 1;

    public bool UsesGravity { get; set; } = true;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    }

    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? Vector3.Zero;
        set => Motion?.Velocity = value;
    }

    /// <summary>The axis of spin in world space, as long as the speed in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion?.AngularVelocity ?? Vector3.Zero;
        set => Motion?.AngularVelocity = value;
    }

    /// <summary>Whether the body lies still, and so takes no simulation time.</summary>
    public bool IsResting => Motion is not { IsAwake: true };

    /// <summary>Exists only while the body is free to fall.</summary>
    internal BodyMotion? Motion { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    /// <summary>Twists for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque) => Motion?.AddAngularImpulse(torque * Clock.FixedStep);

    protected internal override void OnEnabled() => Synchronise();

    protected internal override void OnDisabled() => Synchronise();

    private void Synchronise()
    {
        if (IsActive && !IsKinematic)
        {
            Motion ??= PhysicsWorld.Current.Simulation.Release(this);
        }
        else if (Motion is not null)
        {
            Motion.Stop();
            Motion = null;
        }
    }
}
