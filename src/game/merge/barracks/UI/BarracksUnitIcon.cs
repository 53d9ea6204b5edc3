using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Barracks;

/// <summary>A stored unit in the list. It reports presses to its unit, and hands drags on to the list.</summary>
public sealed class BarracksUnitIcon(Image background, UnitLikeness unitIcon)
    : Script, IPointerDownListener, IPointerUpListener, IDragListener
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private BarracksPanel _panel = null!;
    private Entity _barracksUnit;

    /// <summary>False, and grey, while its unit is being dragged.</summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            DisableDrag();
            SwitchActive();
        }
    }

    public void Init(BarracksPanel panel, Entity unit)
    {
        (_panel, _barracksUnit) = (panel, unit);
        var (typeID, level) = unit.Get<BarracksUnit>();
        unitIcon.Show(typeID, level);
        IsAvailable = true;
    }

    public void DisableDrag() => _panel.ScrollRectParent.EndDrag();

    public void SwitchActive() => background.Color = unitIcon.Picture.Color = IsAvailable ? Color.White : Grey;

    public void OnPointerDown(PointerInfo pointer) => _barracksUnit.Add<SelectedSignal>();

    public void OnPointerUp(PointerInfo pointer)
    {
        if (IsAvailable)
            _barracksUnit.Add<DeselectedSignal>();
    }

    public void OnBeginDrag(PointerInfo pointer)
    {
        if (IsAvailable)
            _panel.ScrollRectParent.OnBeginDrag(pointer);
    }

    // A list that has been let go of ignores the rest of the drag.
    public void OnDrag(PointerInfo pointer) => _panel.ScrollRectParent.OnDrag(pointer);

    public void OnEndDrag(PointerInfo pointer) => DisableDrag();
}
