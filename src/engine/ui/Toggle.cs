namespace Zephrin.Engine.UI;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Told of every change, by the player or by code.</summary>
    public Listeners<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.Invoke(value);
        }
    }

    public void OnClick(PointerInfo pointer) => IsOn ^= IsUsable;
}
