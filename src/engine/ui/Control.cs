namespace Zephrin.Engine.UI;

/// <summary>Something that the player operates. It has no look of its own: a skin follows its state.</summary>
public abstract class Control : Widget, IPointerDownListener, IPointerUpListener, IHoverListener
{
    private bool _held;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now: it is interactable, and so is every frame group above it.</summary>
    public bool IsUsable => Interactable && FrameGroup.AllowsInput(Transform);

    public bool IsHovered { get; private set; }

    /// <summary>Whether it is being held down, so that a release would operate it.</summary>
    public bool IsPressed => _held && IsHovered && IsUsable;

    public virtual void OnPointerDown(PointerInfo pointer) => _held = true;

    public void OnPointerUp(PointerInfo pointer) => _held = false;

    public void OnPointerEnter(PointerInfo pointer) => IsHovered = true;

    public void OnPointerExit(PointerInfo pointer) => IsHovered = false;

    protected internal override void OnDisabled() => _held = IsHovered = false;
}
