/*
 * Builds the window that shows off one unit: a lit stage with the unit's picture and a title
 * ribbon, then stars, name, the caller's detail and a button. Build makes the whole tree in one
 * pass and hands out, as UnitWindowParts, the pieces that change later. The name label starts
 * empty, so whoever holds the parts has to fill it.
 */
using Modules.MergeMechanic.Rooms;
using Zephrin.App.Effects;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Rooms;

/// <summary>The look of the windows that show off a unit.</summary>
internal static class UnitWindowLayout
{
    public const int PictureSize = 820;

    /// <param name="detail">Stands between the unit's name and the button.</param>
    public static SceneObject Build(string name, string title, Texture? picture, SceneObject detail, out UnitWindowParts parts)
    {
        // The stage is 820 wide but 820 - 110 = 710 high, so the square picture is 110 taller than
        // the room the column keeps for it.
        var stage = Stack(
            PictureSize,
            PictureSize - 110,
            Art(Skin.Glow, 1500).Tinted(Ink.Blue.WithAlpha(0.8f)),
            Art(Skin.Rays, 1350).Tinted(Ink.Gold.WithAlpha(0.75f)).As(out Image backlight),
            Art(Skin.Glow, 760).Tinted(Ink.Cream).With(new Pulse { Period = 2 }),
            Frame.New("Picture", new TextureImage(picture)).Sized(PictureSize, PictureSize).As(out TextureImage render),
            ScreenEffects.Sparkles(380).Object);

        var content = Column(
            stage.WithOverlay(Ribbon(title), Anchor.Top, y: 70),
            Column(0, Stars(104, out var stars), Text("", TextSize.Huge).Named("Name").Sized(960, 130).As(out Label unitName)),
            detail,
            TextButton("Nice!", Skin.Green).Sized(480).As(out Button nice));

        parts = new UnitWindowParts(Icon.TierStars, stars, unitName, render, backlight, ScreenEffects.Confetti(), nice);
        return Layer(
            name,
            Dim().Tinted(Ink.Shade.WithAlpha(1)),
            content.Pinned(Anchor.Center, y: -70).With(new SpringIn()),
            parts.Confetti.Object);
    }
}
