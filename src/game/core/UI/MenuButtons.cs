/*
 * Two pressable entities act on pointer down, without waiting for the release: one shows the
 * settings screen with a click sound, the other hides the settings layer. Init must have stored
 * the world before the first press, since both handlers go through it.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Opens the settings when it is pressed.</summary>
public sealed class OpenMenu : AUIEntity, IPointerDownListener
{
    private World _world = null!;

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Set(new MenuView(this));
    }

    public void OnPointerDown(PointerInfo pointer)
    {
        _world.Show(Screens.Settings);
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void SetActive(bool shown) => Object.SetActive(shown);
}

/// <summary>Closes the settings, silently, when it is pressed.</summary>
public sealed class CloseMenu : AUIEntity, IPointerDownListener
{
    private World _world = null!;

    public override void Init(World world, Entity screen) => _world = world;

    public void OnPointerDown(PointerInfo pointer) => OnCloseMenu();

    public void OnCloseMenu() => _world.Hide(ScreenLayers.Settings);
}
