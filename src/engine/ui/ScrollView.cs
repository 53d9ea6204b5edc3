namespace Zephrin.Engine.UI;

/// <summary>
/// Moves its content within the content's parent, by drag and by wheel. A <see cref="Mask"/> on that parent hides the rest.
/// A child that takes drags itself can hand them on by calling the drag operations.
/// </summary>
public sealed class ScrollView : Widget, IDragListener, IWheelListener
{
    private const float PixelsPerNotch = 140;
    private const float GlideSeconds = 0.35f;
    private const float SpringSeconds = 0.07f;
    private const float SpeedSmoothingSeconds = 0.05f;
    private const float RestingSpeed = 10;
    private const float MaxOverpull = 160;

    private Vector2 _grabbedPoint;
    private Vector2 _grabbedOffset;
    private Vector2 _lastOffset;
    private Vector2 _velocity;

    public required Frame Content { get; init; }

    public Axes Axes { get; init; } = Axes.Vertical;

    public Frame Viewport => (Frame)Content.Parent!;

    public bool IsDragging { get; private set; }

    /// <summary>From (0, 0), with the content's left and bottom in view, to (1, 1) with its right and top.</summary>
    public Vector2 Progress
    {
        get => Vector2.Clamp(Offset / Vector2.Max(Travel, new Vector2(1e-3f)), Vector2.Zero, Vector2.One);
        set
        {
            _velocity = Vector2.Zero;
            Offset = Clamp(value * Travel);
        }
    }

    /// <summary>How much of the content does not fit; negative where there is room to spare.</summary>
    private Vector2 Travel => Content.Size - Viewport.Size;

    /// <summary>How far the viewport's bottom left corner is from the content's.</summary>
    private Vector2 Offset
    {
        get => Viewport.Rect.Min - Content.Rect.Min - Content.LocalPosition.XY();
        set => Content.AnchorOffset += (Offset - value) * Axes.Mask();
    }

    public void OnBeginDrag(PointerInfo pointer)
    {
        IsDragging = true;
        _grabbedPoint = Viewport.ToLocal(pointer.PressPosition);
        _grabbedOffset = _lastOffset = Offset;
        _velocity = Vector2.Zero;
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!IsDragging)
            return;

        var wanted = _grabbedOffset + _grabbedPoint - Viewport.ToLocal(pointer.Position);
        var allowed = Clamp(wanted);
        var overpull = wanted - allowed;
        Offset = allowed + overpull * MaxOverpull / (Vector2.Abs(overpull) + new Vector2(2 * MaxOverpull));
    }

    public void OnEndDrag(PointerInfo pointer) => EndDrag();

    /// <summary>Lets go of the content: the rest of a drag in progress moves nothing.</summary>
    public void EndDrag() => IsDragging = false;

    public void OnWheel(PointerInfo pointer)
    {
        _velocity = Vector2.Zero;
        var direction = (Axes & Axes.Vertical) != 0 ? Vector2.UnitY : -Vector2.UnitX;
        Offset = Clamp(Offset + direction * pointer.Wheel * PixelsPerNotch);
    }

    protected internal override void OnDisabled() => (IsDragging, _velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDeltaTime;
        if (seconds <= 0)
            return;

        if (IsDragging)
            _velocity = Vector2.Lerp((Offset - _lastOffset) / seconds, _velocity, MathF.Exp(-seconds / SpeedSmoothingSeconds));
        else
            Glide(seconds);
        _lastOffset = Offset;
    }

    private void Glide(float seconds)
    {
        var offset = Offset + _velocity * seconds;
        var overpull = (offset - Clamp(offset)) * Axes.Mask();
        var spring = overpull.Length() < 0.5f ? 0 : MathF.Exp(-seconds / SpringSeconds);
        Offset = offset - overpull * (1 - spring);

        _velocity *= overpull == Vector2.Zero ? MathF.Exp(-seconds / GlideSeconds) : spring * spring;
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector2.Zero;
    }

    // Content smaller than the viewport rests where its pivot says.
    private Vector2 Clamp(Vector2 offset)
    {
        var resting = Vector2.Min(Travel, Vector2.Zero) * Content.Pivot;
        return Vector2.Clamp(offset, resting, resting + Vector2.Max(Travel, Vector2.Zero));
    }
}
