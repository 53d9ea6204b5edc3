using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Settings;

/// <summary>A switch with two looks that flips a setting as soon as it is pressed.</summary>
public abstract class ASettingSwitch : Script, IPointerDownListener
{
    private const float PressedScale = 1.1f;
    private const float SettleSeconds = 0.2f;

    /// <summary>Shown while the setting is on. Both looks are given before the switch is spawned.</summary>
    public SceneObject? ActiveView { get; set; }

    /// <summary>Shown while the setting is off.</summary>
    public SceneObject? InActiveView { get; set; }

    protected abstract bool IsOn { get; set; }

    public virtual void OnPointerDown(PointerInfo pointer)
    {
        IsOn = !IsOn;
        ShowLook();
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(PressedScale);
        Transform.ScaleTo(1, SettleSeconds);
    }

    protected override void OnCreated() => ShowLook();

    private void ShowLook()
    {
        ActiveView?.SetActive(IsOn);
        InActiveView?.SetActive(!IsOn);
    }
}
