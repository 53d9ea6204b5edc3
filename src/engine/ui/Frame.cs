namespace Zephrin.Engine.UI;

/// <summary>
/// The transform of an interface object: a rectangle held by anchors in its parent's. On a screen canvas its position is its
/// pivot's point on the screen. Until it is given a size it takes that of its content. The layout is worked out when it is read.
/// </summary>
public sealed class Frame : Transform
{
    private Vector2 _anchorPoint;

    // Its own size or, along an axis on which it is stretched, how much larger it is than the space between its anchors.
    private Vector2 _ownSize;
    private Vector2 _size;
    private float _depth;
    private bool _isDirty = true;
    private bool _isSolving;
    private bool _wasRoot;

    /// <summary>The lower left anchor, as fractions of the parent. Between anchors that lie apart the frame stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of itself that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The directions in which it fits its layout group, label or sprite. Setting a size ends that.</summary>
    public Axes Fit { get; set => Change(ref field, value); } = Axes.Both;

    /// <summary>The most that it grows to in fitting its content.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Whether its anchors place it even inside a layout group.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>How far the pivot is from where the anchors, or a layout group, would have it.</summary>
    public Vector2 AnchorOffset
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MarkMoved();
        }
    }

    public Vector2 Size
    {
        get
        {
            Solve();
            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => Resize(0, value);
    }

    public float Height
    {
        get => Size.Y;
        set => Resize(1, value);
    }

    /// <summary>The rectangle in its own space, in which the pivot is zero.</summary>
    public Rect Rect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    public override Vector3 LocalPosition
    {
        get
        {
            Solve();
            return new Vector3(_anchorPoint + AnchorOffset, _depth);
        }
        set
        {
            Solve();
            (AnchorOffset, _depth) = (value.XY() - _anchorPoint, value.Z);
            MarkMoved();
        }
    }

    internal bool TakesPlace => Object.IsSwitchedOn && !IgnoresLayout;

    private LayoutGroup? Layout => Object.Find<LayoutGroup>() is { Enabled: true } layout ? layout : null;

    /// <summary>A dormant interface object.</summary>
    public static SceneObject New(string name, params ReadOnlySpan<Script> scripts) =>
        new SceneObject(name, new Frame()).With(scripts);

    /// <summary>Puts its anchors and pivot at one point, so that it sits inside that side or corner of its parent.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default) =>
        (AnchorMin, AnchorMax, Pivot, AnchorOffset) = (anchor, anchor, anchor, offset);

    /// <summary>Has it fill its parent, less the margins. The other direction, if one is left out, stays as it is.</summary>
    public void Stretch(Margins margins = default, Axes axes = Axes.Both)
    {
        var chosen = axes.Mask();
        var kept = Vector2.One - chosen;
        AnchorMin *= kept;
        AnchorMax = AnchorMax * kept + chosen;
        AnchorOffset = AnchorOffset * kept + (margins.Min - margins.Total * Pivot) * chosen;
        Change(ref _ownSize, _ownSize * kept - margins.Total * chosen);
        Fit &= ~axes;
    }

    /// <summary>A point of the screen in its own space; not a number while it is flat or seen edge on.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        ref readonly var world = ref WorldMatrix;
        Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    internal Rect ToScreen(Rect local)
    {
        var bounds = new Bounds(new Vector3(local.Center, 0), new Vector3(local.Size, 0)).Transformed(WorldMatrix);
        return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
    }

    internal bool IsStretched(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal float WantedLength(int axis)
    {
        if (Fit.Mask()[axis] == 0)
            return Math.Max(0, _ownSize[axis]);
        return Math.Min(MaxSize[axis], (Layout ?? Object.Find<IMeasured>())?.Measure(axis) ?? 0);
    }

    /// <summary>Gives it a stretch of one axis of its parent's space, and lays its children out along that axis.</summary>
    internal void Place(int axis, float start, float length)
    {
        var size = IsStretched(axis) ? Math.Max(0, length + _ownSize[axis]) : length;
        _isDirty |= size != _size[axis];
        _size = _size.WithElement(axis, size);
        _anchorPoint = _anchorPoint.WithElement(axis, start + length * Pivot[axis]);
        _wasRoot = Parent is not Frame;
        if (!_isDirty)
            return;

        var layout = Layout;
        layout?.Arrange(axis, -size * Pivot[axis], size);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Frame child && (layout is null || !child.TakesPlace))
                child.PlaceByAnchors(axis, -size * Pivot[axis], size);
        }

        // Heights come after widths, since wrapped text needs its width.
        _isDirty = axis == 0;
    }

    internal void Invalidate()
    {
        _isDirty = true;
        if (Parent is Frame parent)
            parent.Invalidate();
        else
            MarkMoved();
    }

    protected internal override void OnChildrenChanged() => Invalidate();

    private void PlaceByAnchors(int axis, float parentStart, float parentLength)
    {
        var start = parentStart + parentLength * AnchorMin[axis];
        if (IsStretched(axis))
        {
            Place(axis, start, parentLength * (AnchorMax[axis] - AnchorMin[axis]));
            return;
        }

        var length = WantedLength(axis);
        Place(axis, start - length * Pivot[axis], length);
    }

    private void Solve()
    {
        var root = this;
        while (root.Parent is Frame parent)
            root = parent;
        if (!root._isSolving && (root._isDirty || !root._wasRoot))
            root.SolveAsRoot();
    }

    // With no frame above it, a screen canvas fills the screen, and whatever is stretched is stretched over the screen.
    private void SolveAsRoot()
    {
        _isSolving = true;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Object.Find<Canvas>() is { InWorld: false })
                Place(axis, 0, Screen.Size[axis]);
            else
                PlaceByAnchors(axis, 0, IsStretched(axis) ? Screen.Size[axis] : 0);
        }

        _isSolving = false;
    }

    private void Resize(int axis, float length)
    {
        var span = IsStretched(axis) ? Size[axis] - _ownSize[axis] : 0;
        Fit &= axis == 0 ? Axes.Vertical : Axes.Horizontal;
        Change(ref _ownSize, _ownSize.WithElement(axis, length - span));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
