namespace Zephrin.Engine.UI;

/// <summary>Tells its listeners when it is clicked.</summary>
public sealed class Button : Control, IClickListener
{
    public Listeners Clicked { get; } = new();

    public void OnClick(PointerInfo pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}
