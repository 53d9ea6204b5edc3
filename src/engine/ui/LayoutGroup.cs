namespace Zephrin.Engine.UI;

/// <summary>Content that knows how large it would like its frame to be; see <see cref="Frame.Fit"/>.</summary>
internal interface IMeasured
{
    /// <summary>The width for axis 0, the height for axis 1. Widths are settled before heights are asked for.</summary>
    float Measure(int axis);
}

/// <summary>
/// Places its active child frames. A child's anchor offset counts from the place it is given, so it can
/// still slide.
/// </summary>
public abstract class LayoutGroup : Widget, IMeasured
{
    private readonly List<Frame> _items = [];

    public Margins Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    float IMeasured.Measure(int axis) => Measure(CollectItems(), axis) + Padding.Total[axis];

    internal void Arrange(int axis, float start, float length) =>
        Arrange(CollectItems(), axis, start + Padding.Min[axis], length - Padding.Total[axis]);

    protected internal override void OnEnabled() => Frame.Invalidate();

    protected internal override void OnDisabled() => Frame.Invalidate();

    private protected abstract float Measure(List<Frame> items, int axis);

    private protected abstract void Arrange(List<Frame> items, int axis, float start, float length);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    private List<Frame> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is Frame { TakesPlace: true } frame)
                _items.Add(frame);
        }

        return _items;
    }
}
