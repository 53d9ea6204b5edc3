/*
 * Assembles the start-up scene from the painted sprites, listing its children from the sky forward
 * to the loading bar. Cloud and Figure wrap a sprite with its place and its idle motion.
 * LoadingBar ties the bar's fill to StartupProgress, which moves it frame by frame, so nothing
 * here has to be updated after Build returns.
 */
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Title;

/// <summary>The face of the start-up scene.</summary>
public static class TitleScreen
{
    public static SceneObject Build() => Layer(
            "Title Screen",
            Backdrop(TitleLandscape.Sky),
            Sunburst(1700, Color.White.WithAlpha(0.5f)).Pinned(Anchor.Center, y: 600),
            Cloud(340, x: 340, y: -50, drift: -90),
            Cloud(220, x: -380, y: -110, drift: 60),
            Cloud(300, x: 400, y: -640, drift: -60),
            Art(TitleLandscape.Land, Screen.Width).Pinned(Anchor.Bottom),
            Art(TitleFigures.Helicopter, 250).Pinned(Anchor.TopLeft, 170, -650).With(new Bob { Reach = new Vector2(10, 22) }),
            Figure(TitleFigures.Tank, 300, x: -205, y: 545, beat: 0.3f, bounce: 2),
            Figure(TitleFigures.Rifleman, 390, x: -330, y: 265, beat: 0.62f),
            Figure(TitleFigures.Rifleman, 390, x: 345, y: 265, beat: 0.7f),
            Figure(TitleFigures.Standardbearer, 500, x: 0, y: 225, beat: 0.8f),
            Art(Logo.Lettering, 1000).Named("Logo").Pinned(Anchor.Top, y: -190).With(new Pulse { Swell = 0.015f, Period = 2.4f }),
            Text("Merge your army. Take the castle!", TextSize.Large).Sized(860).Pinned(Anchor.Top, y: -525),
            LoadingBar().Pinned(Anchor.Bottom, y: Space.Banner + Space.Wide))
        .With(new Canvas());

    /// <summary>
    /// The sign of drift sets which way a cloud sways, so neighbours with opposite signs move
    /// against each other.
    /// </summary>
    private static SceneObject Cloud(float width, float x, float y, float drift) =>
        Art(TitleLandscape.Cloud, width).Pinned(Anchor.Top, x, y).With(new Bob { Reach = new Vector2(drift, 0), Period = 16 });

    /// <summary>
    /// Only the sprite carries the Bob, so the shadow stays on the ground while the figure hops.
    /// The shadow's height is picked by comparing with the Tank sprite: 12 up for the tank at 300,
    /// 7.8 down for a rifleman at 390. Different beats keep the army out of step.
    /// </summary>
    private static SceneObject Figure(Sprite sprite, float size, float x, float y, float beat, float bounce = 9) => Stack(
            size,
            size,
            Art(TitleFigures.Shadow, size * 0.7f).Pinned(Anchor.Bottom, y: size * (sprite == TitleFigures.Tank ? 0.04f : -0.02f)),
            Art(sprite, size).With(new Bob { Reach = new Vector2(0, bounce), Period = beat }))
        .Pinned(Anchor.Bottom, x, y);

    private static SceneObject LoadingBar() => ProgressBar(Ink.Gold, 760, 64, out var fill)
        .Named("Loading Bar")
        .WithChildren(Text("Loading…", TextSize.Small))
        .With(new StartupProgress(fill));
}
