namespace Zephrin.Engine.Scenes;

/// <summary>An object's place in the tree and in space. World values are worked out when they are read.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _rotation;
    private bool _stale = true;
    private int _version;

    /// <summary>Raised when it or an ancestor moves; not again until its world place has been read.</summary>
    public event Action? Moved;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public Transform Root => Parent?.Root ?? this;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless an ancestor's uneven scale shears it.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Forward => Axis.Forward.Rotated(Rotation);
    public Vector3 Right => Axis.Right.Rotated(Rotation);
    public Vector3 Up => Axis.Up.Rotated(Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _world;
        }
    }

    /// <summary>Differs from an earlier reading if it or an ancestor has moved since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>The place among its parent's children, which for the UI is the drawing order.</summary>
    public int PlaceInParent
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this transform's space; the origin while it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns +z to a direction. A zero direction changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero)
            Rotation = Mathematics.Rotation.Look(direction);
    }

    public void LookAt(Vector3 point) => Face(point - Position);

    /// <summary>True for the transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves it to the end of another parent's children. A dormant object comes alive under a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Object.Name}\" cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, Scale) : default;
        Link(parent);
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
            var local = scale / (parent?.Scale ?? Vector3.One);
            if (float.IsFinite(local.X + local.Y + local.Z))
                LocalScale = local;
        }

        Object.OnReparented();
    }

    internal void Link(Transform? parent)
    {
        var former = Parent;
        former?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Has the world place of it and of everything below it worked out again.</summary>
    protected void MarkMoved()
    {
        // Below a stale transform everything is stale already.
        if (_stale)
            return;

        _stale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Refresh()
    {
        if (!_stale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _version++;
        _stale = false;
    }
}
