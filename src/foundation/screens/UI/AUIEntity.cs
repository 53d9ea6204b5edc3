namespace Modules.UICoreECS;

/// <summary>The base of every element on a screen.</summary>
public abstract class AUIEntity : Script
{
    /// <summary>Once, when the screen is made.</summary>
    /// <param name="screen">The screen's entity.</param>
    public virtual void Init(World world, Entity screen)
    {
    }

    /// <summary>Each time its screen has been shown, the first time too.</summary>
    protected internal virtual void OnScreenShown()
    {
    }

    /// <summary>Each time its screen is about to be hidden.</summary>
    protected internal virtual void OnScreenHidden()
    {
    }
}
