namespace Zephrin.Engine.UI;

/// <summary>A script on an object whose transform is a <see cref="UI.Frame"/>.</summary>
public abstract class Widget : Script
{
    public Frame Frame => Object.Frame;

    /// <summary>To be called when the size that it would like has changed.</summary>
    private protected void Remeasure()
    {
        if (Object?.Transform is Frame { Fit: not Axes.None } frame)
            frame.Invalidate();
    }
}
