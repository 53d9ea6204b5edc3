/*
 * Checks where the layout puts frames and how large text makes them, on a screen 1080 wide and
 * 1920 high whose y axis points up. The tests build a small tree under Root, read ScreenRect or
 * Size, then change one property and read again without stepping the host. Layout therefore has to
 * be up to date whenever it is read. Expected rectangles are given as left, bottom, width and
 * height.
 */
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void Anchors_and_margins_follow_the_parent()
    {
        var corner = Box(100, 50).Pinned(Anchor.TopRight, -10, -20);
        // Margins are left, top, right, bottom: the width is 1080 - 40 - 60 = 980 and the height
        // 1920 - 100 - 200 = 1620. The corner box then starts at x 1020 - 10 - 100 = 910 and y
        // 1820 - 20 - 50 = 1750.
        var panel = Root.AddChild(Frame.New("Panel").Stretched(new Margins(40, 100, 60, 200)).WithChildren(corner));
        Assert.Equal(new Rect(40, 200, 980, 1620), panel.Frame.ScreenRect);
        Assert.Equal(new Rect(910, 1750, 100, 50), corner.Frame.ScreenRect);

        // The panel narrows around its centre at 530, so its right edge moves to 920. The box's
        // position is its top right corner, hence 910 and 1800.
        panel.Frame.Width = 780;
        Assert.Equal(new Vector3(910, 1800, 0), corner.Transform.Position);

        // This is the panel's own top right corner, so writing a world position must come back as
        // a zero offset.
        corner.Transform.Position = new Vector3(920, 1820, 0);
        Assert.Equal(Vector2.Zero, corner.Frame.AnchorOffset);

        panel.Scaled(0.5f);
        Assert.Equal(new Vector2(50, 25), corner.Frame.ScreenRect.Size);
    }

    [Fact]
    public void A_column_fits_its_active_children_and_lets_them_slide()
    {
        SceneObject first = Box(100, 100), second = Box(300, 50), third = Box(0, 20).Stretched(axes: Axes.Horizontal);
        var layout = new ColumnLayout { Spacing = 10, Padding = 5 };
        // The widest child sets the inner width of 300, and the height is 5 + 100 + 10 + 50 + 10 +
        // 20 + 5 = 200. The first box is centred, at x 5 + (300 - 100) / 2 = 105.
        var column = Root.AddChild(Frame.New("Column", layout).Pinned(Anchor.BottomLeft).WithChildren(first, second, third));
        Assert.Equal(new Rect(105, 95, 100, 100), first.Frame.ScreenRect);
        Assert.Equal(new Rect(5, 5, 300, 20), third.Frame.ScreenRect);

        // The offset slides the box 50 left of its place without changing the column's size.
        // Hiding the second box leaves a width of 100 + 10 and a height of 5 + 100 + 10 + 20 + 5 =
        // 140.
        first.Frame.AnchorOffset = new Vector2(-50, 0);
        second.SetActive(false);
        Assert.Equal(new Rect(-45, 35, 100, 100), first.Frame.ScreenRect);
        Assert.Equal(new Vector2(110, 140), column.Frame.Size);

        third.Transform.PlaceInParent = 0;
        Assert.Equal(new Rect(5, 115, 100, 20), third.Frame.ScreenRect);
    }

    [Fact]
    public void Stretched_children_share_what_a_row_has_left()
    {
        SceneObject left = Box(0, 0).Stretched(), middle = Box(200, 40), right = Box(0, 0).Stretched(10);
        // Two gaps of 50 and the fixed 200 leave 700, so each stretched child gets a slot of 350.
        // The right slot starts at 650, and its margin of 10 on all sides gives 660 and a width of
        // 330.
        Root.AddChild(Box(1000, 100, new RowLayout { Spacing = 50 }).Pinned(Anchor.BottomLeft).WithChildren(left, middle, right));

        Assert.Equal(new Rect(0, 0, 350, 100), left.Frame.ScreenRect);
        Assert.Equal(new Rect(400, 30, 200, 40), middle.Frame.ScreenRect);
        Assert.Equal(new Rect(660, 10, 330, 80), right.Frame.ScreenRect);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top()
    {
        var layout = new GridLayout { CellSize = new Vector2(100, 50), Columns = 2, Spacing = 10, Alignment = Anchor.TopLeft };
        SceneObject[] cells = [Box(1, 1), Box(1, 1), Box(1, 1)];
        Root.AddChild(Frame.New("Grid", layout).Pinned(Anchor.BottomLeft).WithChildren(cells));

        // Two rows of 50 with a gap of 10 make the grid 110 high, so the top row lies at y 60 and
        // the third cell starts the second row at 0.
        Rect[] places = [new(0, 60, 100, 50), new(110, 60, 100, 50), new(0, 0, 100, 50)];
        Assert.Equal(places, cells.Select(cell => cell.Frame.ScreenRect));
    }

    [Fact]
    public void A_panel_grows_with_the_text_that_wraps_in_it()
    {
        var label = new Label("One line", 50) { Wrap = true };
        var text = Frame.New("Text", label).Stretched(axes: Axes.Horizontal);
        var panel = Root.AddChild(Frame.New("Panel", new Image(), new ColumnLayout()).Sized(width: 300).WithChildren(text));
        Assert.Equal(60, panel.Frame.Height, 0.01f);

        // At size 50 a line is 60 high. The longer text wraps to three lines in 300, and returns
        // to one line in 1000.
        label.Text = "Something somewhat lengthier";
        Assert.Equal(180, panel.Frame.Height, 0.01f);

        panel.Frame.Width = 1000;
        Assert.Equal(60, panel.Frame.Height, 0.01f);
        Assert.Equal(50, label.FittedFontSize, 0.01f);
    }

    [Theory]
    [InlineData("2147483647", false)]
    [InlineData("Unbreakableword", true)]
    [InlineData("Drag a unit onto an equal one to merge the two of them", true)]
    [InlineData("break it\n<size=50%>$1.99</size>", false)]
    public void Text_shrinks_to_stay_inside_its_frame(string text, bool wrap)
    {
        var label = new Label(text, 80) { Wrap = wrap };
        Root.AddChild(Box(240, 100, label));

        // The tighter axis decides the font size. The lower bound of 0.85 keeps the text from
        // shrinking much further than it has to.
        var share = label.TextRect.Size / label.Frame.Size;
        Assert.InRange(Math.Max(share.X, share.Y), 0.85f, 1.001f);
    }

    [Fact]
    public void Known_tags_take_no_room_and_others_are_text()
    {
        static float WidthOf(string text) => Frame.New("Text", new Label(text) { OutlineWidth = 0 }).Frame.Width;

        // Colour tags add no width and half size halves it. "<2>" is no known tag, so it is
        // measured like any other characters.
        Assert.Equal(WidthOf("99") / 2, WidthOf("<size=50%><color=#FF0000>99</color></size>"), 0.01f);
        Assert.Equal(WidthOf("1 <") + WidthOf("2> 3"), WidthOf("1 <2> 3"), 0.01f);
    }
}
