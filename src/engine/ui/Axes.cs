namespace Zephrin.Engine.UI;

/// <summary>A choice of the two screen directions.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
