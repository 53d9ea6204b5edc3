using Modules.Zephrin.WorldMap;
using Zephrin.App.UiKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.WorldMap;

/// <summary>The writing that stands on the map itself.</summary>
internal static class MapLabels
{
    private const string Bubble = "Bubble";

    // A pixel of each is about as large as one of the screen, from where the camera looks at it.
    private const float OverviewPixel = 0.0072f;
    private const float RegionPixel = 0.0048f;

    private static readonly Sprite Marker =
        Sticker.Paint(s => s.Piece("M50 95C36 76 16 62 16 39a34 34 0 0 1 68 0C84 62 64 76 50 95z", Ink.Orange), size: 224);

    private static readonly AnimationGraph Earning = new AnimationGraph()
        .State("Rest", Clip.Loop(1).Scale(Bubble, (0, 1), (1, 1)))
        .State("Tick", Clip.Once(0.35f).Scale(Bubble, (0, 1), (0.35f, 1.2f), (1, 1)))
        .State("Full", Clip.Loop(0.9f).Scale(Bubble, (0, 1), (0.5f, 1.12f), (1, 1)))
        .FromAnyState("Tick", 0, When.Trigger(IncomingView.TickTrigger))
        .Transition("Tick", "Rest", 0, When.Finished)
        .Transition("Rest", "Full", 0, When.True(IncomingView.FullFlag))
        .Transition("Full", "Rest", 0.1f, When.False(IncomingView.FullFlag));

    public static IncomingView IncomeBadge()
    {
        var bubble = Stack(
            250,
            190,
            Art(Skin.Glow, 260).Tinted(Ink.Cream).Pinned(Anchor.Center, y: 40),
            Art(Icon.Coins, 130).Pinned(Anchor.Top).Keep(out var coins),
            Plate(Text("0", TextSize.Body).As(out Label amount)).Pinned(Anchor.Bottom));
        var badge = InWorld("Income", OverviewPixel, bubble.Named(Bubble));
        return badge.Add(new IncomingView(amount, coins.Transform, badge.Add(new Animator(Earning))));
    }

    public static SceneObject LevelNumber(int number) =>
        InWorld("Number", RegionPixel, Text(Invariant($"{number}"), TextSize.Body));

    /// <summary>How large a tile's number is written, in the world, with its outline and its shadow.</summary>
    public static Vector2 NumberSize(int number) =>
        new Vector2(0.35f + 0.65f * Invariant($"{number}").Length, 1.3f) * TextSize.Body * RegionPixel;

    /// <summary>A region's name, with a padlock to be shown while it is out of reach.</summary>
    public static SceneObject Signpost(string name, out SceneObject padlock) =>
        InWorld("Signpost", OverviewPixel, Plate(Art(Icon.Lock, 46).Keep(out padlock), Text(name, TextSize.Small)));

    /// <summary>The pin that hops over the region that is to be attacked next.</summary>
    public static SceneObject Pin() => InWorld("Pin", OverviewPixel, Stack(0, 0, Art(Marker, 210)
        .Pinned(Anchor.Bottom)
        .WithChildren(Art(Icon.Swords, 96).Pinned(Anchor.Center, y: 24))
        .With(new Bob { Reach = new Vector2(0, 30), Period = 1 })));

    private static SceneObject InWorld(string name, float pixel, SceneObject content) => new SceneObject(name).WithChildren(
        Frame.New("Canvas", new Canvas { InWorld = true }).Scaled(pixel).WithChildren(content));
}
