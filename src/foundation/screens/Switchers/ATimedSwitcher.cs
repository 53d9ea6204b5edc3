namespace Modules.UICoreECS;

/// <summary>A switcher whose step takes time. It holds the screen's lock, so that a new show or hide stops it.</summary>
public abstract class ATimedSwitcher : AScreenSwitcher
{
    public override void Show(int current) => Begin(current, showing: true);

    public override void Hide(int current) => Begin(current, showing: false);

    public override void StopChain() => StopRoutines();

    protected abstract IEnumerable<Wait> Step(bool showing);

    private void Begin(int current, bool showing)
    {
        // Taking the lock stops the step that holds it, which may be this switcher's own earlier one.
        LockChain();
        Run(Switch(current, showing));
    }

    private IEnumerable<Wait> Switch(int current, bool showing)
    {
        yield return Wait.For(Step(showing));
        UnlockChain();
        if (showing)
            ShowNext(current);
        else
            HideNext(current);
    }
}
