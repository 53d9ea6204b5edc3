/*
 * Paints the roulette wheel and wires it to the RoulettePanelView that runs it. Segments is the
 * one source for the order of colours, numbers and stopping ranges, so these agree as long as each
 * of them goes through it clockwise from the top. Only the face turns, with the numbers as its
 * children; the rim, bulbs, hub coin and pointer stand still above it. The view reports each
 * change of multiplier, and that makes the pointer flap.
 */
using Modules.Zephrin.Core;
using SkiaSharp;
using Zephrin.App.UiKit;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>The fairground wheel of the result screens, with its two buttons.</summary>
internal static class RouletteWheel
{
    /// <summary>The id of each segment's multiplier, clockwise from the top.</summary>
    public static readonly int[] Segments = [0, 1, 0, 3, 0, 1, 0, 2];

    private const int Size = 620;
    private const float Middle = Size / 2f;
    private const float FaceRadius = 262;
    private const float BulbRadius = 283;
    private const int BulbCount = 16;

    /// <summary>
    /// 45 degrees for the eight segments. It must stay below Segments, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly float Sweep = 360f / Segments.Length;
    /// <summary>
    /// Indexed by the id of a segment, not by its position, so an id above 3 needs another colour
    /// here.
    /// </summary>
    private static readonly Color[] Colors = [Ink.Blue, Ink.Green, Ink.Purple, Ink.Red];

    private static readonly Sprite Face = new(Size, Size, PaintFace);

    /// <summary>
    /// The navy ring covers radii 256.5 to 309.5: it hides the edge of the face at 262 and just
    /// fits the sprite's half width of 310. The gold band leaves navy showing on both sides of it.
    /// </summary>
    private static readonly Sprite Rim = new(Size, Size, canvas =>
    {
        canvas.Stroke(Disc(Middle, Middle, FaceRadius - 8), Ink.Navy.WithAlpha(0.25f), 16);
        canvas.Stroke(Disc(Middle, Middle, BulbRadius), Ink.Navy, 53);
        canvas.Draw(Disc(Middle, Middle, BulbRadius), Ink.Gold.Lighter(0.3f), Ink.Amber.Darker(0.1f), SKPaintStyle.Stroke, 39);
        canvas.Stroke(Disc(Middle, Middle, BulbRadius + 16), Color.White.WithAlpha(0.35f), 4);
    });

    private static readonly Sprite Pointer = Sticker.Paint(s => s
        .Piece("M50 96L24 42A29 29 0 1 1 76 42z", Ink.White).Piece(Disc(50, 30, 13), Ink.Red));

    public static SceneObject Build(
        RouletteConfig config, SceneObject claim, Label bonus, SceneObject noThanks, out RouletePanelView view)
    {
        // The labels start empty and are filled through the view. The segment with id 3 gets its
        // own text size.
        var numbers = Segments.Select(id => Text("", id == 3 ? TextSize.Title : 64).Sized(128)).ToArray();
        var face = Art(Face, Size).Named("Face").WithChildren(numbers.Select((number, i) => OnSpoke(number, i * Sweep, 184)));
        var pointer = Art(Pointer, 140).Named("Pointer").Pinned(Anchor.Top, y: 14);
        // Swings the pointer about its red dot, which is drawn at 50, 30 from the top left and so
        // lies 0.7 of the way up.
        pointer.Frame.Pivot = new Vector2(0.5f, 0.7f);

        var bulbs = Enumerable.Range(0, BulbCount).Select(Bulb);
        var wheel = Stack(Size, Size, [face, Art(Rim, Size), .. bulbs, Art(Icon.Coin, 150), pointer]);
        // The claim and decline objects must already have their Button, and the claim object an
        // Image, before they are passed in.
        view = wheel.Named("Wheel").Add(new RouletePanelView
        {
            Root = face.Transform,
            Multipliers = [.. Segments.Select((id, i) => new RouleteMultiplier(id, Range(i, config), numbers[i].Get<Label>()))],
            Reward = claim.Get<Button>(),
            NoThanks = noThanks.Get<Button>(),
            RewardText = bonus,
            RewardButtonImage = claim.FindInChildren<Image>()!,
            EnabledSprite = Skin.Purple,
            DissabledSprite = Skin.Grey,
        });

        // The tip is knocked to the side given by the sign of the speed, which the config check
        // keeps from being 0.
        var flap = pointer.Add(new Flap(-MathF.Sign(config.Speed)));
        view.OnMultiplierChanged.Add(_ => flap.Flick());

        // The wheel shows itself when it is set up, which it never is while switched off.
        return wheel.Hidden();
    }

    // Equal shares of the circle, so that the pointer is always over a segment.
    private static Vector2 Range(int segment, RouletteConfig config)
    {
        // The middle is shifted by the pointer's lead in the direction of the spin. Leaving the
        // lead aside, segment 1 runs from 22.5 to 67.5, while segment 0 wraps round and runs from
        // 337.5 to 22.5, so X can be greater than Y.
        var middle = segment * Sweep + MathF.CopySign(RouletePanelView.PointerLead, config.Speed);
        return new Vector2(Scalar.Wrap(middle - Sweep / 2, 360), Scalar.Wrap(middle + Sweep / 2, 360));
    }

    /// <summary>
    /// Sine goes to x and cosine to y, so angle 0 is at the top and angles grow clockwise. The
    /// opposite roll keeps the top of the piece facing outwards: at 90 degrees it sits on the
    /// right, turned by -90.
    /// </summary>
    private static SceneObject OnSpoke(SceneObject piece, float angle, float radius) =>
        piece.Pinned(Anchor.Center, radius * Scalar.Sin(angle), radius * Scalar.Cos(angle)).Turned(roll: -angle);

    private static SceneObject Bulb(int index) => OnSpoke(
        Art(Skin.Badge, 30).Tinted(Ink.Bronze).WithChildren(Art(Skin.Glow, 84).With(new Blink(index))).Named("Bulb"),
        360f * index / BulbCount,
        BulbRadius);

    private static void PaintFace(SKCanvas canvas)
    {
        var (across, up) = (FaceRadius * Scalar.Sin(Sweep / 2), FaceRadius * Scalar.Cos(Sweep / 2));
        // One wedge pointing straight up: from the middle to its left corner, about 100 across and
        // 242 up, along the rim to the right corner, and back.
        var wedge = Invariant($"M{Middle} {Middle}l{-across} {-up}a{FaceRadius} {FaceRadius} 0 0 1 {2 * across} 0z");
        foreach (var id in Segments)
        {
            canvas.Fill(wedge, Colors[id].Lighter(0.22f), Colors[id].Darker(0.22f));
            canvas.Stroke(wedge, Ink.Navy, 7);
            // Turning the canvas instead of the path puts the segments clockwise, as the numbers
            // are. After eight turns of 45 degrees it is back where it began.
            canvas.RotateDegrees(Sweep, Middle, Middle);
        }

        canvas.Fill(Disc(Middle, Middle, 84), Ink.Navy.WithAlpha(0.3f));
    }

    /// <summary>Lights every other bulb by turns.</summary>
    private sealed class Blink(int index) : Flourish
    {
        private const float Period = 0.8f;

        /// <summary>
        /// Neighbours are half a period apart, so bulbs 0 and 2 shine together and bulb 1 between
        /// them. BulbCount must be even, or the first and last bulbs would light at once.
        /// </summary>
        protected override void Pose(float seconds) => Object.Get<Image>().Alpha = Swing(seconds + index * Period / 2, Period);
    }

    /// <summary>Knocks the pointer aside as each segment passes.</summary>
    private sealed class Flap(int direction) : Script
    {
        private const float Degrees = 26;
        private const float Seconds = 0.16f;

        /// <summary>
        /// Infinitely long ago, so that the pointer does not begin with a flick.
        /// </summary>
        private float _flickedAt = float.NegativeInfinity;

        public void Flick() => _flickedAt = Clock.Time;

        /// <summary>
        /// The tilt is the full 26 degrees at the flick and falls to 0 in 0.16 seconds, swinging
        /// slightly past. A new flick starts again from the full tilt. The time is not capped here,
        /// so the ease has to stay at 1 after its end.
        /// </summary>
        protected override void OnFrame() =>
            Object.Turned(roll: direction * Degrees * (1 - Ease.OutBack.Evaluate((Clock.Time - _flickedAt) / Seconds)));
    }
}
