namespace Zephrin.Engine.Cameras;

/// <summary>
/// A way of looking at the scene, which the <see cref="CameraRig"/> gives the main camera while this one leads.
/// </summary>
/// <remarks>Without targets it shows the view from its own object, which it moves and turns when it has some.</remarks>
public sealed class RigCamera : Script
{
    private Transform? _followed;
    private float _orthographicHalfHeight;

    /// <summary>Of the enabled cameras the one with the highest priority leads, and among equals the one enabled last.</summary>
    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>Where it stands from its target, along the world's axes. From a group it backs away further if it must.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 10, -10);

    /// <summary>Seconds in which it makes up 95% of the way to where it should stand.</summary>
    public float Damping { get; set; }

    /// <summary>What it faces. A group that it follows is instead always seen from the direction of the offset.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>The part of the picture, in fractions from its bottom left, into which a followed group is fitted.</summary>
    public Rect Framing { get; set; } = new(0.05f, 0.05f, 0.9f, 0.9f);

    public float FieldOfView { get; set; } = 45;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 300;

    internal static RigCamera? Leader
    {
        get
        {
            RigCamera? leader = null;
            foreach (var camera in Candidates)
            {
                if (leader is null || camera.Priority >= leader.Priority)
                    leader = camera;
            }
            return leader;
        }
    }

    private static Roster<RigCamera> Candidates => BootScoped<Roster<RigCamera>>.Value;

    /// <summary>Half the picture's height, one unit away.</summary>
    private float HalfHeight => MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);

    /// <summary>Moves on by a frame, or goes straight to its place when it has just taken the lead.</summary>
    internal Shot Compose(Camera camera, bool snap)
    {
        // A target that is gone went with its level, and there is no way from there worth showing.
        snap |= Alive(_followed) is null || Damping <= 0;
        var share = snap ? 1 : 1 - MathF.Exp(-3 * Clock.DeltaTime / Damping);
        _followed = Alive(Follow);

        // Unless a group needs more, an orthographic picture shows as much at the target as the lens would.
        var size = FollowOffset.Length() * HalfHeight;
        if (_followed?.Object.Find<TargetGroup>() is { } group)
        {
            Transform.Rotation = Rotation.Blend(Transform.Rotation, Rotation.Look(-FollowOffset), share);
            Transform.Position = Vector3.Lerp(Transform.Position, Fit(group, camera, ref size), share);
        }
        else
        {
            if (_followed is not null)
                Transform.Position = Vector3.Lerp(Transform.Position, _followed.Position + FollowOffset, share);
            if (Alive(LookAt) is { } target)
                Transform.LookAt(target.Object.Find<TargetGroup>()?.Center ?? target.Position);
        }

        _orthographicHalfHeight = float.Lerp(_orthographicHalfHeight, size, share);
        return new Shot(Transform.Position, Transform.Rotation, FieldOfView, _orthographicHalfHeight, NearClip, FarClip);
    }

    protected internal override void OnEnabled() => Candidates.Add(this);

    protected internal override void OnDisabled() => Candidates.Remove(this);

    private static Transform? Alive(Transform? target) => target is { Object.IsDestroyed: false } ? target : null;

    /// <summary>
    /// The nearest place, no nearer than the offset, from which the whole group lies in the middle of the framing.
    /// </summary>
    private Vector3 Fit(TargetGroup group, Camera camera, ref float orthographicHalfHeight)
    {
        var view = Rotation.Look(-FollowOffset);
        var shape = new Vector2(camera.Aspect, 1);
        var (low, high) = ((Framing.Min * 2 - Vector2.One) * shape, (Framing.Max * 2 - Vector2.One) * shape);
        var lean = camera.Orthographic ? 0 : HalfHeight;
        var (min, max) = group.Extent(view, low * lean, high * lean);
        var needed = (max - min).XY() / (high - low);
        var scale = Math.Max(needed.X, needed.Y);
        var depth = (min.Z + max.Z) / 2 - FollowOffset.Length();

        if (camera.Orthographic)
        {
            // Everything must also lie in front of the camera.
            depth = Math.Min(depth, min.Z - FollowOffset.Length() / 2);
            scale = orthographicHalfHeight = Math.Max(orthographicHalfHeight, scale);
        }
        else
        {
            depth = Math.Min(depth, -scale / lean);
            scale = -depth * lean;
        }

        return new Vector3(((min + max).XY() - (low + high) * scale) / 2, depth).Rotated(view);
    }
}
