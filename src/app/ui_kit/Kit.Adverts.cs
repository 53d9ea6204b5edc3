using Modules.Zephrin.Core;
using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

public static partial class Kit
{
    /// <summary>The purple button of a rewarded advert: the badge, then a row of pieces.</summary>
    public static SceneObject AdvertButton(string name, out RewardLoadingPanel badge, params IEnumerable<SceneObject> pieces) =>
        FatButton(name, Skin.Purple, [AdvertBadge(84, out badge), .. pieces]).WithCaptionOf(badge);

    /// <summary>The play badge that turns into a spinner while no advert is ready, for a button of another shape.</summary>
    public static SceneObject AdvertBadge(float size, out RewardLoadingPanel badge)
    {
        var piece = Stack(
            size,
            size,
            Art(Icon.Play, size).Named("Ready").Keep(out var ready),
            Art(Icon.Spinner, size * 0.9f).Named("Loading").Hidden().Keep(out var loading),
            Stack(
                0,
                0,
                Stack(0, 0).Keep(out var start),
                Text("Loading…", TextSize.Small).Named("Caption").Tinted(Color.White.WithAlpha(0)).As(out Label caption)));

        badge = piece.Named("Advert Badge").Add(new RewardLoadingPanel
        {
            Loading = loading,
            Ready = ready,
            LoadingCaptionAnchor = start.Frame,
            LoadingCaption = caption,
            LoadingCaptionMoveY = 90,
            MovementDuration = 1.2f,
            RotationDuration = 0.9f,
        });
        return piece;
    }

    /// <summary>Has a badge's caption rise from the top of its button, in front of everything on it.</summary>
    public static SceneObject WithCaptionOf(this SceneObject button, RewardLoadingPanel badge) =>
        button.WithOverlay(badge.LoadingCaption.Object.Parent!, Anchor.Top);
}
