using Zephrin.Engine.UI;

namespace Modules.UICoreECS;

/// <summary>A switcher that turns something on or off and passes on at once.</summary>
public abstract class AInstantSwitcher : AScreenSwitcher
{
    public sealed override void Show(int current)
    {
        Switch(on: true);
        ShowNext(current);
    }

    public sealed override void Hide(int current)
    {
        Switch(on: false);
        HideNext(current);
    }

    protected abstract void Switch(bool on);
}

/// <summary>Activates and deactivates an object.</summary>
public sealed class ActiveSwitcher(SceneObject screen) : AInstantSwitcher
{
    protected override void Switch(bool on) => screen.SetActive(on);
}

/// <summary>Switches a canvas's drawing and hit-testing; the scripts beneath it go on.</summary>
public sealed class CanvasSwitcher(Canvas canvas) : AInstantSwitcher
{
    public Canvas Canvas => canvas;

    protected override void Switch(bool on) => canvas.Enabled = canvas.HitTesting = on;
}

/// <summary>Switches a canvas's hit-testing alone.</summary>
public sealed class RaycasterSwitcher(Canvas canvas) : AInstantSwitcher
{
    protected override void Switch(bool on) => canvas.HitTesting = on;
}
