namespace Zephrin.Engine.Particles;

/// <summary>A particle as it was born. The rest follows from its age, so one that nobody draws costs next to nothing.</summary>
internal struct Particle
{
    public float Age;
    public float Life;
    public float Size;
    public float Gravity;
    public float Spin;
    public Vector3 Origin;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Quaternion Turn;
    public Color Color;

    /// <summary>Where its mesh is now, in the space of its birth. <paramref name="view"/> is the camera's turn there.</summary>
    public readonly Matrix4x4 Place(ParticleStyle style, Quaternion view)
    {
        var (position, velocity) = Flight(style.Drag);
        var size = new Vector3(Size * Math.Max(0, style.SizeOverLife?.Evaluate(Age / Life) ?? 1));
        var turn = Turn * Quaternion.CreateFromAxisAngle(SpinAxis, Spin * Age);
        if (style.Facing == ParticleFacing.Camera)
            turn = view * turn;
        if (style.Facing == ParticleFacing.Flight)
        {
            turn = Rotation.Look(velocity);
            size.Z *= 1 + style.Stretch * velocity.Length();
        }

        var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        place.Translation = position;
        return place;
    }

    public readonly Color Shade(ParticleStyle style) => Color * style.ColorAt(Age / Life);

    private readonly (Vector3 Position, Vector3 Velocity) Flight(float drag)
    {
        var pull = Axis.Down * Gravity;
        if (drag <= 0)
            return (Origin + Velocity * Age + pull * (Age * Age / 2), Velocity + pull * Age);

        var terminal = pull / drag;
        var left = MathF.Exp(-drag * Age);
        return (Origin + terminal * Age + (Velocity - terminal) * ((1 - left) / drag), terminal + (Velocity - terminal) * left);
    }
}
