using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>On the entity of the settings screen.</summary>
public record struct MenuUIComponent(MenuUI View);

/// <summary>Moves on to the next battle camera, whose name is then written into the label.</summary>
public record struct SwitchGameplayCameraSignal(Label CameraLabel);

/// <summary>The settings menu's way out and its choice of camera.</summary>
public sealed class MenuUI(Button exitButton, Button changeCameraButton, Label cameraLabel) : AUIEntity
{
    private World _world = null!;

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Set(new MenuUIComponent(this));
        exitButton.Clicked.Add(CloseMenu);
        changeCameraButton.Clicked.Add(ChangeCamera);
    }

    public void OnShow() => SetCameraName(Invariant($"Cam {Prefs.GetInt(PrefKeys.GameplayCamera) + 1}"));

    public void SetCameraName(string name) => cameraLabel.Text = name;

    public void ChangeCamera()
    {
        _world.Send(new SwitchGameplayCameraSignal(cameraLabel));
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void CloseMenu()
    {
        _world.Hide(ScreenLayers.Settings);
        SoundManager.Play(Sounds.ClickButtons);
    }

    protected override void OnScreenShown() => OnShow();
}
