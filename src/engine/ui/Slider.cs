/*
 * Turns a pointer position into a number between Min and Max and keeps the handle at the matching
 * fraction. A press and the drag events pass through OnDrag to the Value setter, which stores the
 * number, moves the handle and then tells listeners if it differs. SetRange sends the current
 * value through the same setter, so it can notify them too.
 */
namespace Zephrin.Engine.UI;

/// <summary>A number chosen along its frame's width.</summary>
public sealed class Slider : Control, IDragListener
{
    private float _value;

    /// <summary>Anchored at the value along its parent's width.</summary>
    public Frame? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    /// <summary>Told of every change of the value, by the player or by code.</summary>
    public Listeners<float> Changed { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            // Clamping comes after rounding, so a fractional limit wins: in a range of 0 to 2.5,
            // 2.6 rounds to 3 and is stored as 2.5.
            _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (Math.Min(min, max), max);
        Value = _value;
    }

    public override void OnPointerDown(PointerInfo pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerInfo pointer) => OnDrag(pointer);

    public void OnDrag(PointerInfo pointer)
    {
        // Local X is measured from the pivot: at width 200 and pivot 0.5, X 50 gives 0.25 + 0.5 =
        // 0.75 of the range.
        if (IsUsable)
            Value = Min + (Max - Min) * (Frame.ToLocal(pointer.Position).X / Frame.Size.X + Frame.Pivot.X);
    }

    public void OnEndDrag(PointerInfo pointer) => OnDrag(pointer);

    protected internal override void OnCreated() => Show();

    private void Show()
    {
        var fraction = Max > Min ? (_value - Min) / (Max - Min) : 0;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
