using Modules.Zephrin.Config;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Rooms;

/// <summary>What every window that shows off a unit is made of.</summary>
/// <param name="TierStars">The star of each tier.</param>
public sealed record UnitWindowParts(
    IReadOnlyList<Sprite> TierStars,
    IReadOnlyList<Image> Stars,
    Label NewUnitName,
    TextureImage Render,
    Image Backlight,
    ParticleEffect Confetti,
    Button Nice);

/// <summary>A window that shows off a unit with its name and stars, before turning rays and under confetti.</summary>
public abstract class UnitWindow(UnitWindowParts parts) : AUIEntity
{
    private const float BacklightTurnSeconds = 6;

    private World _world = null!;

    protected UnitWindowParts Parts => parts;

    public override void Init(World world, Entity screen)
    {
        _world = world;
        parts.Nice.Clicked.Add(NiceButtonPressed);
    }

    public void SetNewUnitName(string name) => parts.NewUnitName.Text = name;

    public void SetTier(int level) => parts.Stars.ShowLevel(parts.TierStars, level);

    public void RotateBacklight()
    {
        parts.Backlight.KillTweens();
        parts.Backlight.Transform.LocalRotateBy(new Vector3(0, 0, 360), BacklightTurnSeconds).Ease(Ease.Linear).Forever();
    }

    public void PlayParticles()
    {
        parts.Confetti.Clear();
        parts.Confetti.Play();
    }

    public void NiceButtonPressed()
    {
        _world.Hide(ScreenLayers.UnitWindow);
        SoundManager.Play(Sounds.ClickButtons);
    }
}
