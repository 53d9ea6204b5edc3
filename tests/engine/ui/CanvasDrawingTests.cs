/*
 * Checks what the interface paints by collecting it in a QuadBatch and reading back vertices, runs
 * and texture pixels. Each test hangs frames under Root and then calls the inherited Drawn, which
 * has the overlays draw into a batch. The allocation test hands the same batch back in, while the
 * others let Drawn create a new one.
 */
using SkiaSharp;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Tests.UI;

public sealed class CanvasDrawingTests : UITest
{
    [Fact]
    public void A_sprite_is_painted_once_and_only_when_it_is_drawn()
    {
        var paintings = 0;
        var sprite = new Sprite(20, 10, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });
        Root.AddChild(Frame.New("Icon", new Image(sprite)));
        // The tap makes the host handle input on the image before any drawing, which must not run
        // the painter.
        Host.Tap(Screen.Center);
        Assert.Equal(0, paintings);

        Drawn();
        Drawn();

        Assert.Equal(1, paintings);
        var (texture, area) = sprite.Region;
        // Steps one pixel up and one pixel left from the sprite's area. That pixel must be red
        // too, so the sprite's edge colour has to reach beyond its region.
        var outsideCorner = ((int)(area.Top * texture.Height) - 1) * texture.Width + (int)(area.Left * texture.Width) - 1;
        Assert.Equal([255, 0, 0, 255], texture.Pixels.AsSpan(outsideCorner * 4, 4).ToArray());
    }

    /// <summary>
    /// The bar spans x 0 to 200 with 10 wide borders, so a full one has edges at 0, 10, 190 and
    /// 200. Half fill cuts it at 100, which drops the right border, and -3 counts as empty and
    /// gives no vertices.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0, 10, 190, 200 })]
    [InlineData(0.5f, new float[] { 0, 10, 100 })]
    [InlineData(-3, new float[0])]
    public void A_sliced_bar_keeps_its_rim_and_is_cut_off_at_its_fill(float fill, float[] edges)
    {
        var sprite = new Sprite(30, 30, canvas => canvas.Clear(SKColors.White)) { Borders = 10 };
        Root.AddChild(Box(200, 40, new Image(sprite) { FillAmount = fill }).Pinned(Anchor.BottomLeft));

        Assert.Equal(edges, Drawn().Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [Fact]
    public void Text_is_drawn_together_but_never_over_a_picture_that_covers_it()
    {
        var buttons = Enumerable.Range(0, 8).Select(_ => Box(300, 100, new Image(), new Label("Buy")));
        Root.AddChild(Frame.New("Buttons", new ColumnLayout()).WithChildren(buttons));
        Assert.Equal([PaintMode.Picture, PaintMode.Glyph], Drawn().Runs.ToArray().Select(run => run.Mode));

        // The new picture lies over labels in the middle of the column, so it needs a run of its
        // own after the glyphs instead of joining the first picture run.
        Root.AddChild(Box(200, 200, new Image()));
        Assert.Equal([PaintMode.Picture, PaintMode.Glyph, PaintMode.Picture], Drawn().Runs.ToArray().Select(run => run.Mode));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var content = Frame.New("Rows", new ColumnLayout()).WithChildren(
            Box(300, 80, new Image(), new Button()).WithChildren(Frame.New("Text", new Label("Attack <size=50%>now</size>"))),
            Box(80, 80, new Image { FillAmount = 0.5f }, new Canvas { Order = -1 }));
        Root.AddChild(Box(400, 100, new Mask(), new ScrollView { Content = content.Frame }).WithChildren(content));
        var batch = Drawn();
        Host.Press(Screen.Center);
        // The first Play goes through the same 50 frames as the measured one, so one-time
        // allocations fall before the count starts.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 50; frame++)
            {
                // The pointer is still down from Host.Press, so each move drags the scroll view
                // while the width below forces a new layout.
                Host.Host.Input.Move(Screen.Center + new Vector2(0, frame));
                Host.Step();
                content.Frame.Width = 300 + frame;
                Drawn(batch);
            }
        }
    }
}
