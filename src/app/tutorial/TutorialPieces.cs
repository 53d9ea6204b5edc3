using Modules.Zephrin.Tutorial;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Tutorial;

/// <summary>The tutorial's fingers, and the sergeant who says what they mean.</summary>
internal static class TutorialPieces
{
    private const float DragSeconds = 1.1f;

    // Between the names of the barracks and the sell pit and the badges on the offers below them, on a new player's board.
    // The lessons point at the board and at the buttons, so words over either would hide what they speak of.
    private const float AdviceBottom = 537;

    private static readonly Sprite Bubble = Skin.CardOf(Ink.Panel);

    public static SceneObject Opener()
    {
        var attackFinger = Finger().Named("Attack Finger").Pinned(Anchor.Bottom, 125, Space.Banner + 190);
        var advice = new Dictionary<Lesson, SceneObject>
        {
            [Lesson.FirstMerge] = Advice("Welcome, Commander!\nDrag a squad onto its twin.").Hidden(),
            [Lesson.SecondMerge] = Advice("Merged, and stronger!\nNow do it once more.").Hidden(),
            [Lesson.Attack] =
                Layer("Attack Lesson", Advice("The troops are ready.\nSend them into battle!"), attackFinger).Hidden(),
        };
        return Layer("Tutorial", [.. advice.Values, Dragging("Merge Finger", out var finger)])
            .With(new TutorialOpener(finger, advice));
    }

    public static SceneObject SellPitHint()
    {
        var hint = Layer(
            "Sell Lesson", Advice("No use for a unit?\nDrop it in the pit for coins."), Dragging("Sell Finger", out var finger));
        return Layer("Sell Tutorial", hint.Hidden()).With(new TutorialSellDumpPanel(hint, finger));
    }

    public static SceneObject MissileHint()
    {
        var sight = Art(Icon.Sight, 190).With(new Pulse { Swell = 0.2f, Period = 0.8f });
        var hand = Stack(0, 0, sight, Finger()).Named("Missile Hand");
        var hint = Layer(
            "Missile Lesson",
            Backdrop(null).Tinted(Ink.Shade.WithAlpha(0.3f)).With(new FadeIn()),
            Advice("A missile is ready!\nTap the enemy to fire it.", bottom: 300),
            hand);
        return Layer("Missile Tutorial", hint).With(new TutorialReinforcements(hint, hand.Transform)).Hidden();
    }

    /// <summary>The sergeant and a line or two from him. The pointer passes through.</summary>
    public static SceneObject Advice(string words, float bottom = AdviceBottom) => Frame.New(
            "Advice",
            new RowLayout { Spacing = Space.Tight, Padding = new Margins(Space.Gap, 8, Space.Wide, 16) },
            new SpringIn())
        .WithChildren(Backdrop(Bubble), Art(Icon.Soldier, 90), Text(words, 40, Anchor.Left))
        .Pinned(Anchor.Bottom, y: bottom);

    private static SceneObject Dragging(string name, out DraggingFinger finger)
    {
        var hand = Art(Icon.Hand, 190).Named(name).Tinted(Color.White.WithAlpha(0)).Turned(roll: 20);
        hand.Frame.Pivot = Icon.FingerTip;
        finger = new DraggingFinger(hand.Transform, hand.Get<Image>(), DragSeconds);
        return hand;
    }
}
