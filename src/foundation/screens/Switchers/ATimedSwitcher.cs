namespace Modules.UICoreECS;

/// <summary>A switcher whose step takes time. It holds the screen's lock, so that a new show or hide stops it.</summary>
public abstract class ATimedSwitcher : AScreenSwitcher
{
    public override void Show(int current) => Run(Switch(current, showing: true));

    public override void Hide(int current) => Run(Switch(current, showing: false));

    public override void StopChain() => StopRoutines();

    protected abstract IEnumerable<Wait> Step(bool showing);

    private IEnumerable<Wait> Switch(int current, bool showing)
    {
        LockChain();
        yield return Wait.For(Step(showing));
        UnlockChain();
        if (showing)
            ShowNext(current);
        else
            HideNext(current);
    }
}
