namespace Zephrin.Engine.UI;

/// <summary>Something that a canvas draws in its frame: after its parent, and after the siblings before it.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether its frame stops the pointer from reaching what lies behind. Pictures do, labels do not.</summary>
    public bool CatchesPointer { get; set; }

    protected internal override void OnCreated() => Remeasure();

    protected internal abstract void Draw(in Easel easel);
}
