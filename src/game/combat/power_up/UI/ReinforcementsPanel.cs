using Zephrin.Engine.Cameras;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Powerup;

/// <summary>Shows the missiles in stock and the charge of the next, and beats while one is ready.</summary>
public sealed class ReinforcementsPanel : AUIEntity
{
    private Sequence? _pulse;

    /// <summary>The point from which missiles set out for a boss.</summary>
    public required Transform WorldSpaceMissileOrigin { get; init; }

    public required SceneObject Root { get; init; }

    public required Image Slider { get; init; }

    public required SceneObject RocketIconInactive { get; init; }

    public required SceneObject RocketIconReady { get; init; }

    public required Label PowerupCount { get; init; }

    public override void Init(World world, Entity screen) => screen.Set(new ReinforcementsPanelView(this));

    public void OnOpen() => SwitchActive(false);

    public void SwitchActive(bool value) => Root.SetActive(value);

    public void Show()
    {
        UpdateReinforcementsCooldown(0);
        SwitchActive(true);
    }

    public void UpdateReinforcementsCooldown(float amount) => Slider.FillAmount = amount;

    public void UpdatePowerupCount(int count)
    {
        RocketIconInactive.SetActive(count == 0);
        RocketIconReady.SetActive(count != 0);
        PowerupCount.Text = Invariant($"{count}");
        SwitchAnim(count != 0);
    }

    public void SwitchAnim(bool on)
    {
        if (on)
        {
            _pulse ??= Tween.Sequence().Append(Root.Transform.PunchScale(0.15f, 0.25f)).AppendPause(1)
                .Ease(Ease.Linear).Forever().BoundTo(Root).OnEnd(() => Root.Scaled(1));
            return;
        }

        _pulse?.Kill();
        _pulse = null;
    }

    /// <param name="offset">Pixels in x and y, and the depth in z.</param>
    public Vector3 GetWorldPositionForPanel(Vector3 offset, Camera camera)
    {
        var point = WorldSpaceMissileOrigin.Position + offset;
        return camera.ToWorld(point.XY(), point.Z);
    }

    protected override void OnScreenShown() => OnOpen();
}
