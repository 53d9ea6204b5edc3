/*
 * Lays out the display of the missile stock and hands its changing pieces to a
 * ReinforcementsPanel. That script sits on the layer, while its Root is the panel inside, which
 * starts hidden; hiding the panel therefore leaves the script's own object shown. The out
 * variables are filled while the layer's content is built, before the script's initializer reads
 * them.
 */
using Modules.Zephrin.Powerup;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.PowerUp;

/// <summary>The stock of missiles, at the bottom of the battle. It is no button: the player taps the battlefield.</summary>
internal static class MissilePanel
{
    /// <summary>
    /// Keep captures the inner panel before InPlace returns the holder, so the script gets the part
    /// that beats and the holder keeps the position on the screen. The two medals lie on the same
    /// spot, Charging shown and Ready hidden, so they have to be switched as a pair.
    /// </summary>
    public static SceneObject Build() => Layer(
            "Missiles",
            Stack(
                    400,
                    150,
                    Backdrop(Skin.Plate, new Margins(Left: 60, Top: 16, Bottom: 16)),
                    ProgressBar(Ink.Gold, 210, 40, out var charge).Pinned(Anchor.Right, -Space.Gap, -24),
                    Text("Missiles", TextSize.Small).Sized(210, 44).Pinned(Anchor.Right, -Space.Gap, 24),
                    Medal("Charging", Ink.Grey, Color.White.WithAlpha(0.55f)).Keep(out var charging),
                    Medal("Ready", Ink.Orange, Color.White).Hidden().Keep(out var ready),
                    Art(Skin.Badge, 76).Named("Stock").Tinted(Ink.Blue).Pinned(Anchor.TopLeft, 104, 18)
                        .WithChildren(Text("0").Sized(56, 62).As(out Label count)))
                .Named("Missile Panel")
                .Hidden()
                .Keep(out var panel)
                .InPlace(Stack(400, 150).Pinned(Anchor.Bottom, y: Space.Banner + Space.Gap)))
        .With(new ReinforcementsPanel
        {
            Root = panel,
            WorldSpaceMissileOrigin = panel.Transform,
            Slider = charge,
            RocketIconInactive = charging,
            RocketIconReady = ready,
            PowerupCount = count,
        });

    private static SceneObject Medal(string name, Color disc, Color missile) =>
        Art(Skin.Badge, 160).Named(name).Tinted(disc).Pinned(Anchor.Left).WithChildren(Art(Icon.Missile, 124).Tinted(missile));

    // Centred in a holder, it beats about its middle.
    private static SceneObject InPlace(this SceneObject panel, SceneObject holder) => holder.WithChildren(panel);
}
