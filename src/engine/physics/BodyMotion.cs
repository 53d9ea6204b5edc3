using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephrin.Engine.Physics;

/// <summary>One fall of a <see cref="Body"/>: its twin in the solver, and the way from there back to its transform.</summary>
internal sealed class BodyMotion(Body body)
{
    // Of mass times size squared. A solid cube has 0.22, but with so little the joints of thin limbs would tremble.
    private const float InertiaShare = 0.55f;
    private const float Friction = 0.7f;
    private const float LinearDamping = 0.004f;
    private const float AngularDamping = 0.03f;
    private const float SettlingDamping = 0.12f;
    private const float SettlingSpeed = 0.7f;

    // Sweeping a body's path costs several times the rest of its step, so only one that might skip the scenery gets it.
    private const float SweptSpeed = 14;

    private readonly List<Collider> _colliders = [];
    private TwinPool? _pool;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _angularImpulse;
    private Vector3 _centerOfMass;
    private (Vector3 Position, Quaternion Rotation) _earlier;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private int _shownVersion;
    private float _inertia;
    private bool _reshape;
    private bool _needsShowing;

    /// <summary>Made in the first step after the release, once every limb is free and every collider is on.</summary>
    public RigidBody? Twin { get; private set; }

    /// <summary>The number of objects above this one. Poses are written from the top down.</summary>
    public int Depth { get; private set; }

    public bool IsJointed { get; private set; }

    public bool IsStopped { get; private set; }

    public bool IsAwake => Twin is null || Twin.IsActive;

    /// <summary>The scenery that the fall began inside, such as a tower's box. The body passes through it.</summary>
    public List<Collider> StartedInside { get; private set; } = [];

    public Collider? MainCollider => _colliders.Count > 0 ? _colliders[0] : null;

    public Vector3 Velocity
    {
        get => Twin?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            Twin?.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Twin?.AngularVelocity ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            Twin?.AngularVelocity = value;
        }
    }

    public void AddAngularImpulse(Vector3 impulse) => _angularImpulse += impulse;

    /// <summary>Notes that one of the body's colliders was switched on or off.</summary>
    public void Reshape() => _reshape = true;

    public void Start(TwinPool pool)
    {
        for (var above = body.Transform.Parent; above is not null; above = above.Parent)
            Depth++;

        FindColliders();
        var center = _colliders.Count > 0 ? Vector3.Zero : body.Transform.Position;
        foreach (var collider in _colliders)
            center += collider.Volume.Center / _colliders.Count;

        var size = _colliders.Count > 0 ? 0.05f : 0.5f;
        foreach (var collider in _colliders)
        {
            var volume = collider.Volume;
            size = MathF.Max(size, Vector3.Distance(volume.Center, center) + volume.HalfSize.Length() + volume.Radius);
        }

        _centerOfMass = Vector3.Transform(center - body.Transform.Position, Quaternion.Conjugate(body.Transform.Rotation));
        _inertia = InertiaShare * body.Mass * size * size;

        _pool = pool;
        Twin = pool.Take();
        Twin.Tag = this;
        Twin.SetMassInertia(JSymmetricMatrix.Identity * _inertia, body.Mass);
        Twin.Friction = Friction;
        Twin.DeactivationThreshold = (0.6f, 0.1f + 0.3f * size);
        Twin.DeactivationTime = TimeSpan.FromSeconds(0.3);
        Twin.Velocity = _velocity;
        Twin.AngularVelocity = _angularVelocity;
        TakePose();
        Reshape();
    }

    /// <summary>Hangs the body from its joint's parent, which must have started already unless it is kinematic.</summary>
    public void Connect(ColliderTable colliders)
    {
        if (body.Object.Find<Joint>() is { Enabled: true, Parent: { } parent } joint)
        {
            joint.Connect(parent.Motion?.Twin ?? Twin!.World.NullBody, Twin!);
            IsJointed = true;
            if (parent.Motion is { } above)
            {
                above.IsJointed = true;
                StartedInside = above.StartedInside;
                return;
            }
        }

        Vector3 center = Twin!.Position;
        foreach (var collider in colliders.Search(center, center))
        {
            if (collider.Contains(center))
                StartedInside.Add(collider);
        }
    }

    public void Stop()
    {
        IsStopped = true;
        if (Twin is not null)
            _pool!.Return(Twin);
        Twin = null;
    }

    /// <summary>Passes on what the game has changed since the last step.</summary>
    public void Prepare()
    {
        var twin = Twin!;
        var disturbed = _reshape || twin.AffectedByGravity != body.UsesGravity;
        twin.AffectedByGravity = body.UsesGravity;
        if (WasMoved)
            TakePose();
        if (_reshape)
        {
            FindColliders();
            SolidShape.RemoveAll(twin);
            AddShapes();
        }

        if (_angularImpulse != Vector3.Zero)
            AngularVelocity += _angularImpulse / _inertia;
        _angularImpulse = Vector3.Zero;

        // The solver may put a body back to sleep along with the heap that it has just left. Without a shape, nothing holds it.
        if (disturbed || (_colliders.Count == 0 && body.UsesGravity && !twin.IsActive))
            twin.SetActivationState(true);

        // Nothing else stops a round head from rolling, or a limb from swaying, once the fall is over.
        var settling = twin.Contacts.Count + twin.Constraints.Count > 0 && twin.Velocity.Length() < SettlingSpeed;
        twin.Damping = (LinearDamping, settling ? SettlingDamping : AngularDamping);
        twin.EnableCcd = twin.Velocity.Length() > SweptSpeed;
        _earlier = (twin.Position, twin.Orientation);
    }

    /// <summary>Poses the object part of the way through the last step, so that it moves evenly at any frame rate.</summary>
    public void Show(float progress)
    {
        // A dropped gun that lies still must not follow the arm that is its parent.
        var transform = body.Transform;
        if (Twin is not { } twin || !(twin.IsActive || _needsShowing || transform.Version != _shownVersion) || WasMoved)
            return;

        _needsShowing = twin.IsActive;
        var rotation = Quaternion.Lerp(_earlier.Rotation, twin.Orientation, progress);
        transform.Rotation = rotation;
        transform.Position = Vector3.Lerp(_earlier.Position, twin.Position, progress) - _centerOfMass.Rotated(rotation);
        _shown = (transform.LocalPosition, transform.LocalRotation);
        _shownVersion = transform.Version;
    }

    private bool WasMoved => _shown.Position != body.Transform.LocalPosition || _shown.Rotation != body.Transform.LocalRotation;

    private void TakePose()
    {
        var transform = body.Transform;
        var rotation = Quaternion.Normalize(transform.Rotation);
        _earlier = (transform.Position + Vector3.Transform(_centerOfMass, rotation), rotation);
        _shown = (transform.LocalPosition, transform.LocalRotation);
        Twin!.Position = _earlier.Position;
        Twin.Orientation = rotation;
    }

    private void FindColliders()
    {
        _colliders.Clear();
        body.Object.FindAllInChildren(_colliders);
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            var isSolid = _colliders[i] is { IsActive: true, IsTrigger: false } and not RegionCollider;
            if (!isSolid || _colliders[i].Object.FindInParents<Body>() != body)
                _colliders.RemoveAt(i);
        }
    }

    private void AddShapes()
    {
        _reshape = false;
        var rotation = body.Transform.Rotation;
        var center = body.Transform.Position + Vector3.Transform(_centerOfMass, rotation);
        foreach (var collider in _colliders)
            Twin!.AddShape(SolidShape.Of(collider.Volume, center, rotation), MassInertiaUpdateMode.Preserve);
    }
}
