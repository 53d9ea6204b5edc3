namespace Zephrin.Engine.Graphics;

/// <summary>A script that cameras see while it is enabled on an active object.</summary>
public abstract class Visual : Script, IDrawSource
{
    int IDrawSource.Layer => Object.Layer;

    public abstract void Draw(DrawList list);

    protected internal override void OnEnabled() => Drawing.Sources.Add(this);

    protected internal override void OnDisabled() => Drawing.Sources.Remove(this);
}
