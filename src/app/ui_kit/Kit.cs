using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

/// <summary>
/// The pieces that every screen is put together from; screens say <c>using static</c>. A piece is a dormant object that is
/// as large as its content until it is sized, pinned or stretched.
/// </summary>
public static partial class Kit
{
    /// <summary>Hands out the first script of a kind in a piece, for a view to keep.</summary>
    public static SceneObject As<T>(this SceneObject piece, out T script) where T : Script
    {
        script = piece.FindInChildren<T>() ?? throw new InvalidOperationException($"\"{piece}\" holds no {typeof(T).Name}.");
        return piece;
    }

    /// <summary>Hands out the piece itself, for a view to keep.</summary>
    public static SceneObject Keep(this SceneObject piece, out SceneObject kept) => kept = piece;

    public static SceneObject Tinted(this SceneObject piece, Color color)
    {
        piece.Get<Graphic>().Color = color;
        return piece;
    }

    /// <summary>Lays an extra, such as a badge, over a point of a piece's edge without making room for it.</summary>
    public static SceneObject WithOverlay(this SceneObject piece, SceneObject extra, Vector2 anchor, float x = 0, float y = 0)
    {
        extra.Pinned(anchor, x, y).OutsideLayout().Frame.Pivot = Anchor.Center;
        return piece.WithChildren(extra);
    }

    /// <summary>One line, unless the text breaks it. Given a size, it shrinks to fit.</summary>
    public static SceneObject Text(string text, float size = TextSize.Body, Vector2? alignment = null) => Frame.New(
        "Text",
        new Label(text, size) { OutlineWidth = 0.13f, ShadowDrop = 0.07f, Alignment = alignment ?? Anchor.Center });

    /// <summary>Running text that wraps at a width.</summary>
    public static SceneObject Paragraph(string text, float width = Space.PopupContent, float size = TextSize.Body) =>
        Frame.New("Paragraph", new Label(text, size) { Wrap = true }).Sized(width);

    /// <summary>A sprite of a given width and its own shape, which the pointer passes through.</summary>
    public static SceneObject Art(Sprite sprite, float width) =>
        Frame.New("Art", new Image(sprite) { KeepAspect = true, CatchesPointer = false })
            .Sized(width, width * sprite.Height / sprite.Width);

    /// <summary>A sprite, or a plain rectangle, stretched behind a piece's content. The pointer passes through it.</summary>
    public static SceneObject Backdrop(Sprite? sprite, Margins margins = default) =>
        Frame.New("Backdrop", new Image(sprite) { CatchesPointer = false }).Stretched(margins).OutsideLayout();

    /// <summary>Pieces over one another, back to front, filling the parent. Each is centred unless it is pinned.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> pieces) =>
        Frame.New(name).Stretched().WithChildren(pieces);

    /// <summary>Pieces over one another, back to front, in a box of a fixed size.</summary>
    public static SceneObject Stack(float width, float height, params IEnumerable<SceneObject> pieces) =>
        Frame.New("Stack").Sized(width, height).WithChildren(pieces);

    public static SceneObject Row(params IEnumerable<SceneObject> pieces) => Row(Space.Gap, pieces);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> pieces) =>
        Frame.New("Row", new RowLayout { Spacing = spacing }).WithChildren(pieces);

    public static SceneObject Column(params IEnumerable<SceneObject> pieces) => Column(Space.Gap, pieces);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> pieces) =>
        Frame.New("Column", new ColumnLayout { Spacing = spacing }).WithChildren(pieces);

    /// <summary>Has a piece take the room that is left in a row of a fixed width.</summary>
    public static SceneObject Filling(this SceneObject piece) => piece.Stretched(axes: Axes.Horizontal);

    /// <summary>A row on a dark plate, for what is shown over the world.</summary>
    public static SceneObject Plate(params IEnumerable<SceneObject> pieces) => Frame.New(
            "Plate",
            new Image(Skin.Plate) { CatchesPointer = false },
            new RowLayout { Spacing = Space.Tight, Padding = Margins.Symmetric(Space.Gap, Space.Tight) })
        .WithChildren(pieces);

    /// <summary>A raised row across a popup.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> pieces) => Frame.New(
            "Card",
            new Image(Skin.Card),
            new RowLayout { Spacing = Space.Gap, Padding = new Margins(Space.Gap, 18, Space.Gap, 28) })
        .Sized(Space.PopupContent).WithChildren(pieces);

    /// <summary>A column in a hollow across a popup.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> pieces) =>
        Frame.New("Well", new Image(Skin.Well), new ColumnLayout { Spacing = Space.Gap, Padding = Space.Gap })
            .Sized(Space.PopupContent).WithChildren(pieces);

    /// <summary>A coin and an amount. The amount shrinks rather than grow beyond a width.</summary>
    public static SceneObject Price(string amount = "0", float size = TextSize.Body, float widest = 220)
    {
        var label = Text(amount, size).Named("Amount");
        label.Frame.MaxSize = label.Frame.MaxSize with { X = widest };
        return Row(Space.Tight / 2, Art(Icon.Coin, size * 1.3f), label).Named("Price");
    }

    /// <summary>The three stars of a unit's level within its tier.</summary>
    public static SceneObject Stars(float size, out Image[] stars)
    {
        var row = Row(-size / 8, Enumerable.Range(0, 3).Select(_ => Art(Icon.Star, size)));
        stars = [.. row.FindAllInChildren<Image>()];
        return row.Named("Stars");
    }

    public static SceneObject ProgressBar(Color color, float width, float height, out Image fill) =>
        Frame.New("Bar", new Image(Skin.Groove) { CatchesPointer = false }).Sized(width, height).WithChildren(
            Backdrop(Skin.Filling, Math.Min(6, height / 7)).Tinted(color).As(out fill));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color color) =>
        Art(Skin.Rays, size).Named("Sunburst").Tinted(color).With(new Spin());

    /// <summary>A hand that taps the point at which it is placed.</summary>
    public static SceneObject Finger()
    {
        var hand = Art(Icon.Hand, 190).With(new Bob { Reach = new Vector2(14, -34), Period = 0.8f });
        hand.Frame.Pivot = Icon.FingerTip;
        return Stack(0, 0, hand.Turned(roll: 20)).Named("Finger").OutsideLayout();
    }

    /// <summary>A window onto content that is dragged or wheeled. It needs a size.</summary>
    public static SceneObject Scrolling(SceneObject content, Axes axes = Axes.Vertical) =>
        Frame.New("Scroll", new Mask(), new ScrollView { Content = content.Frame, Axes = axes })
            .WithChildren(content.Pinned(axes == Axes.Vertical ? Anchor.Top : Anchor.Left));
}
