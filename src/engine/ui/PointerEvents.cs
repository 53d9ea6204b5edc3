namespace Zephrin.Engine.UI;

/// <summary>Where on the screen the pointer is and last went down, and the wheel's turn in notches.</summary>
public readonly record struct PointerInfo(Vector2 Position, Vector2 PressPosition = default, float Wheel = 0);

/// <summary>
/// A script that hears the pointer. An event goes to the nearest object, from the one that was hit upwards, that has a
/// listener for it. A frame with a listener catches the pointer all over, also where it shows nothing.
/// </summary>
public interface IPointerListener;

public interface IPointerDownListener : IPointerListener
{
    void OnPointerDown(PointerInfo pointer);
}

/// <summary>Hears a press on its object end, wherever that happens: by a release, or by another object's drag.</summary>
public interface IPointerUpListener : IPointerListener
{
    void OnPointerUp(PointerInfo pointer);
}

/// <summary>Hears a press and release on its object with no drag between them.</summary>
public interface IClickListener : IPointerListener
{
    void OnClick(PointerInfo pointer);
}

/// <summary>
/// Hears the pointer enter and leave its object and all beneath it. Each press enters anew, as a finger does, but a release
/// is never an exit.
/// </summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerInfo pointer);

    void OnPointerExit(PointerInfo pointer);
}

public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerInfo pointer);

    void OnDrag(PointerInfo pointer);

    void OnEndDrag(PointerInfo pointer);
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(PointerInfo pointer);
}
