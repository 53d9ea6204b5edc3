/*
 * Plays a named effect on pointer down; SoundSwitchButton plays the same one through the shared
 * constant.
 */
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.SoundService;

/// <summary>Clicks when its object is pressed.</summary>
public sealed class SoundClickButton : Script, IPointerDownListener
{
    public const string Effect = "audClickButtons";

    public void OnPointerDown(PointerInfo pointer) => SoundManager.Play(Effect);
}
