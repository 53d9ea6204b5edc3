using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>Builds the pieces for the side buttons' <see cref="HudSlot"/>s.</summary>
internal static class SideButtons
{
    private const float Size = 140;
    private const float Slide = 220;

    /// <summary>A button for the left side, named by its caption, whose dot is named "Alert".</summary>
    public static SceneObject Left(string caption, Sprite icon, Func<SideButtonParts, SlidingSideButton> view) =>
        Build(caption, icon, Slide, Anchor.TopRight, view);

    /// <summary>A button for the right side, named by its caption, whose dot is named "Alert".</summary>
    public static SceneObject Right(string caption, Sprite icon, Func<SideButtonParts, SlidingSideButton> view) =>
        Build(caption, icon, -Slide, Anchor.TopLeft, view);

    private static SceneObject Build(
        string caption, Sprite icon, float targetX, Vector2 corner, Func<SideButtonParts, SlidingSideButton> view)
    {
        // The view beats the dot itself, so the dot is not the kit's ever-swelling one.
        var dot = Art(Skin.Badge, 58).Named("Alert").Tinted(Ink.Red).WithChildren(Text("!", TextSize.Small)).Hidden();
        var button = SideButton(caption, icon).As(out Button control).WithOverlay(dot, corner, y: -Space.Tight);
        // The box keeps the button's place in its column while it is away.
        return Stack(Size, Size, button).With(view(new SideButtonParts(control, button.Frame, dot, targetX)));
    }
}
