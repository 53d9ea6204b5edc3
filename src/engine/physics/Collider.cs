namespace Zephrin.Engine.Physics;

/// <summary>A shape that casts hit, triggers notice and falling bodies land on. It scales with its object.</summary>
public abstract class Collider : Script
{
    private readonly Action _onMoved;
    private RoundedBox _volume;
    private bool _stale = true;
    private ColliderTable? _table;

    private protected Collider() => _onMoved = Invalidate;

    /// <summary>A trigger stops nothing. An <see cref="ITriggerHandler"/> on either object hears of each touch.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Switch this off for a shape that is only there to be pointed at, so that bodies fall through it.</summary>
    public bool StopsBodies { get; init; } = true;

    /// <summary>The axis-aligned box around the shape, in world space. A disabled collider has one too.</summary>
    public Bounds Bounds => new(Volume.Center, Volume.Extents * 2);

    /// <summary>The row in the table of live colliders, or -1.</summary>
    internal int Row { get; set; } = -1;

    /// <summary>Counts the changes of place and size.</summary>
    internal int Revision { get; private set; }

    /// <summary>Scratch space for whoever compares two sets of colliders.</summary>
    internal long Mark { get; set; }

    /// <summary>The shape in world space; for a region, the box around it.</summary>
    internal ref readonly RoundedBox Volume
    {
        get
        {
            if (_stale || _table is null)
            {
                _volume = Measure();
                _stale = false;
            }

            return ref _volume;
        }
    }

    /// <summary>The point of the shape nearest to a world point: that point itself when it is inside.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    internal virtual bool Overlaps(in RoundedBox volume) => Volume.Overlaps(volume);

    internal virtual bool Cast(Ray ray, float radius, float reach, out float distance, out Vector3 normal) =>
        Volume.Cast(ray, radius, reach, out distance, out normal);

    protected internal override void OnEnabled()
    {
        _stale = true;
        _table = PhysicsWorld.Current.Colliders;
        Transform.Moved += _onMoved;
        PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisabled()
    {
        _table = null;
        Transform.Moved -= _onMoved;
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract RoundedBox Measure();

    private protected void Invalidate()
    {
        _stale = true;
        Revision++;
        _table?.Invalidate(this);
    }
}
