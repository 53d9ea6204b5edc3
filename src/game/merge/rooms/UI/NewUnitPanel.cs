using Modules.Zephrin.Config;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Rooms;

/// <summary>The window that shows off a unit the player has not had before, above a strip of its kind's tiers.</summary>
public sealed class NewUnitPanel : AUIEntity
{
    private const float SideRoom = 20;
    private const float BacklightTurnSeconds = 6;

    private World _world = null!;

    /// <summary>The widths by which the strip's panel is wider than its viewport.</summary>
    public required IReadOnlyList<float> RectChildShrinks { get; init; }

    public required IReadOnlyList<Sprite> TierStars { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required Label NewUnitName { get; init; }
    public required RawImage Render { get; init; }
    public required Image Backlight { get; init; }
    public required ParticleEffect Confetti { get; init; }

    /// <summary>The panel around the strip.</summary>
    public required Frame Self { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>One for each tier.</summary>
    public required IReadOnlyList<UI.UnitView> Views { get; init; }

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Set(new NewUnitPanelView(this));
    }

    /// <summary>Fills the strip, tier by tier.</summary>
    public void Show(IReadOnlyList<string> names, IReadOnlyList<bool> unlocked)
    {
        foreach (var (index, view) in Views.Index())
        {
            view.Initialize(unlocked[index], names[index]);
            if (view.Unlocked)
                view.Toggle(on: true, last: index == Views.Count - 1);
        }

        Self.Width = Math.Clamp(ScrollRect.Viewport.Width + RectChildShrinks.Sum(), 0, Screen.Width - SideRoom);
        ScrollRect.NormalizedPosition = Anchor.Left;
    }

    public void SetNewUnitName(string name) => NewUnitName.Text = name;

    public void SetTexture(Texture? texture) => Render.Texture = texture;

    public void SetTier(int level) => Stars.ShowLevel(TierStars, level);

    public void RotateBacklight()
    {
        Backlight.Object.KillTweens();
        Backlight.Transform.LocalRotateBy(new Vector3(0, 0, 360), BacklightTurnSeconds).Ease(Ease.Linear).Forever();
    }

    public void PlayParticles()
    {
        Confetti.Clear();
        Confetti.Play();
    }

    public void NiceButtonPressed()
    {
        _world.Hide(ScreenLayers.UnitWindow);
        SoundManager.Play(Sounds.ClickButtons);
    }
}

/// <summary>Closes the new-unit window without a sound.</summary>
public sealed class NewUnitPanelCloseButton : WordEventButton
{
    public override void Do() => World.Hide(ScreenLayers.UnitWindow);
}
