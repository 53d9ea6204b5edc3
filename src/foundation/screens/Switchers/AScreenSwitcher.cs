namespace Modules.UICoreECS;

/// <summary>One step of a screen's appearing or disappearing. When it is done it passes on to the next of its chain.</summary>
public abstract class AScreenSwitcher : Script
{
    public ECSUIScreen UiScreen { get; private set; } = null!;

    public virtual void Init(ECSUIScreen screen) => UiScreen = screen;

    /// <summary>Stops a step that is under way; the chain ends there.</summary>
    public virtual void StopChain()
    {
    }

    /// <param name="current">Its place in the chain.</param>
    public virtual void Show(int current) => ShowNext(current);

    /// <inheritdoc cref="Show(int)"/>
    public virtual void Hide(int current) => HideNext(current);

    public virtual void ShowNext(int current) => ECSUIScreen.Next(UiScreen.ShowSwitchersChain, current)?.Show(current + 1);

    public virtual void HideNext(int current) => ECSUIScreen.Next(UiScreen.HideSwitchersChain, current)?.Hide(current + 1);

    public void Show() => Show(0);

    public void Hide() => Hide(0);

    protected void LockChain() => UiScreen.LockSwithcer(this);

    protected void UnlockChain() => UiScreen.UnlockSwithcer(checkLock: false);
}
