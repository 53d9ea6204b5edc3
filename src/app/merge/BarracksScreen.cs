/*
 * Lays out the barracks: a scrolling grid of stored units, a strip where one can be dropped for
 * sale, and a layer for the icon being dragged. Build makes the parts from the inside out and
 * gives BarracksPanel their references, along with factories that make icons on demand. Stored and
 * floating icons come from the same UnitCard, so a unit looks alike in both. ListCaptions watches
 * the grid and swaps the hints.
 */
using Modules.MergeMechanic.Barracks;
using Zephrin.App.Rooms;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Merge;

/// <summary>The stored units below the board, and beside them the place to sell one.</summary>
internal static class BarracksScreen
{
    private const int Columns = 4;
    private const float Height = 620;
    private const float Header = 132;
    private const float SellWidth = 200;

    /// <summary>
    /// Serves as the grid's cell and as the card's own size, so the two cannot drift apart. Four
    /// columns need 4 × 181 = 724, plus three gaps and two paddings, within what the sell strip
    /// leaves of the width.
    /// </summary>
    private static readonly Vector2 IconSize = new(181, 184);
    private static readonly Sprite IconCard = Skin.CardOf(Ink.Sky);
    private static readonly Sprite SellCard = Skin.CardOf(Ink.Amber);

    public static SceneObject Build(UnitPictures pictures)
    {
        var icons = Frame.New("Icons", new GridLayout
        {
            CellSize = IconSize,
            Columns = Columns,
            Spacing = Space.Tight,
            Padding = Space.Tight,
            Alignment = Anchor.TopLeft,
        });
        var empty = Text("Drag a unit here\nto keep it for later.").Named("Empty").Tinted(Ink.Steel);
        var list = Frame.New("List", new Image(Skin.Well)).Stretched(new Margins(Right: SellWidth + Space.Tight)).WithChildren(
            empty,
            Scrolling(icons).Stretched(6).As(out ScrollView scroll));
        // Stretched in width alone, so the grid's height is not tied to the list's and can outgrow
        // it, which is what there is to scroll.
        icons.Stretched(axes: Axes.Horizontal);

        var sell = Frame.New("Sell", new Image(SellCard), new BarracskSellPanelEventDispatcher())
            .Pinned(Anchor.Right).Sized(SellWidth).Stretched(axes: Axes.Vertical)
            .WithChildren(
                Column(Space.Tight, Art(Icon.Coins, 140), Text("Sell", TextSize.Large), Text("Drop here", TextSize.Small)));
        // The list and the sell strip both lie inside this area, so its dispatcher spans the two,
        // while the strip has a dispatcher of its own.
        var area = Frame.New("Viewport", new BarracskViewportEventDispatcher())
            .Stretched(new Margins(30, Header, 30, Space.Wide))
            .WithChildren(list, sell);

        var panel = Frame.New("Panel", new Image(Skin.Panel))
            .Pinned(Anchor.Bottom, y: Space.Banner + Space.Tight).Sized(Screen.Width - Space.Gap, Height)
            .WithChildren(
                Row(Space.Tight, Art(Icon.Tent, 96), Text("Barracks", TextSize.Large)).Pinned(Anchor.TopLeft, 36, -Space.Gap),
                Text("Tap to send a unit out,\nor hold it and drag.", TextSize.Small, Anchor.Right)
                    .Pinned(Anchor.TopRight, -160, -32).Keep(out var help),
                CloseButton().Pinned(Anchor.TopRight, -30, -16).As(out Button close),
                area);

        // Stands outside the scroll view and after the panel, so a dragged icon is drawn over
        // everything here and is not cut off at the list's edge.
        var floating = Layer("Floating");
        return Layer("Barracks", panel, floating).With(
            new ListCaptions(icons.Transform, empty, help),
            new BarracksPanel
            {
                IconTemplate = () => StoredIcon(pictures),
                FloatingIconTemplate = () => FloatingIcon(pictures),
                Viewport = area.Get<BarracskViewportEventDispatcher>(),
                SellPanel = sell.Get<BarracskSellPanelEventDispatcher>(),
                Close = close,
                FloatingUnitIconRoot = floating.Transform,
                ScrollRectParent = scroll,
            });
    }

    /// <summary>
    /// The out variables are set while the card is built, before the icon that takes them is
    /// created. Each icon thus has a likeness of its own.
    /// </summary>
    private static BarracksUnitIcon StoredIcon(UnitPictures pictures) =>
        UnitCard("Stored Unit", pictures, out var likeness).As(out Image card).Add(new BarracksUnitIcon(card, likeness));

    /// <summary>
    /// Lets the pointer through, as the icon would otherwise lie between the pointer and the place
    /// it is dropped on. The tilt and the larger size set it apart from the stored cards.
    /// </summary>
    private static ViewElement FloatingIcon(UnitPictures pictures) => UnitCard("Floating Unit", pictures, out var likeness)
        .Scaled(1.1f)
        .Turned(roll: 6)
        .With(new FrameGroup { BlocksPointer = false }, new FloatingBarracksUnitIconView(likeness))
        .AsView();

    /// <summary>
    /// Returns the card still without a unit; the likeness holds the picture, the stars and the
    /// source of portraits needed to show one. The array of stars is taken before OnPlate adds the
    /// backdrop, so it holds stars alone.
    /// </summary>
    private static SceneObject UnitCard(string name, UnitPictures pictures, out UnitLikeness likeness)
    {
        var card = Frame.New(name, new Image(IconCard)).Sized(IconSize.X, IconSize.Y).WithChildren(
            Frame.New("Portrait", new TextureImage()).Sized(156, 156).Pinned(Anchor.Top).As(out TextureImage picture),
            Stars(46, out var stars).OnPlate().Pinned(Anchor.Bottom, y: 4));
        likeness = new UnitLikeness
        {
            Picture = picture,
            Stars = stars,
            TierStars = Icon.TierStars,
            Portrait = pictures.Portrait,
        };
        return card;
    }

    /// <summary>Says how to store a unit while there is none, and how to take one out once there is.</summary>
    private sealed class ListCaptions(Transform icons, SceneObject whileEmpty, SceneObject whileFilled) : Script
    {
        protected override void OnLateFrame()
        {
            // Just one of the two hints is active: none stored shows the first, one or more the
            // second. Any child of the grid counts as a unit, so nothing else may be put there.
            whileEmpty.SetActive(icons.Children.Count == 0);
            whileFilled.SetActive(icons.Children.Count > 0);
        }
    }
}
