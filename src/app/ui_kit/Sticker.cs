using SkiaSharp;
using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

/// <summary>
/// A picture in the style of all icons: softly lit pieces inside one thick navy outline with a drop below it.
/// It is drawn on a square of 100 units, origin top left.
/// </summary>
public sealed class Sticker
{
    private const float Outline = 4.5f;
    private const float Seam = 2.2f;
    private const float Drop = 3;
    private const float Margin = 6;

    private readonly List<Layer> _layers = [];

    private Sticker()
    {
    }

    /// <param name="inking">Thins the navy lines, for a picture that is shown much larger than an icon.</param>
    public static Sprite Paint(Action<Sticker> draw, int size = 176, float inking = 1) => new(size, size, canvas =>
    {
        var sticker = new Sticker();
        draw(sticker);
        canvas.Scale(size / (100 + 2 * Margin));
        canvas.Translate(Margin, Margin - Drop / 2);
        sticker.PaintOn(canvas, inking);
    });

    /// <summary>A lit piece with a thin seam against what lies beneath it.</summary>
    public Sticker Piece(string shape, Color color) => Add(new Layer(shape, color, 0, IsSolid: true));

    /// <summary>A lit piece drawn with a round pen.</summary>
    public Sticker Bar(string shape, Color color, float width) => Add(new Layer(shape, color, width, IsSolid: true));

    /// <summary>Flat paint on the pieces.</summary>
    public Sticker Mark(string shape, Color color) => Add(new Layer(shape, color, 0, IsSolid: false));

    /// <summary>A flat line on the pieces.</summary>
    public Sticker Line(string shape, Color color, float width = 4) => Add(new Layer(shape, color, width, IsSolid: false));

    /// <summary>A highlight.</summary>
    public Sticker Shine(string shape, float width = 4) => Line(shape, Color.White.WithAlpha(0.7f), width);

    private Sticker Add(Layer layer)
    {
        _layers.Add(layer);
        return this;
    }

    private void PaintOn(SKCanvas canvas, float inking)
    {
        var solids = _layers.FindAll(layer => layer.IsSolid);
        canvas.Translate(0, Drop * inking);
        solids.ForEach(layer => layer.PaintRim(canvas, Outline * inking));
        canvas.Translate(0, -Drop * inking);
        solids.ForEach(layer => layer.PaintRim(canvas, Outline * inking));
        _layers.ForEach(layer => layer.Paint(canvas, Seam * inking));
    }

    private sealed record Layer(string Shape, Color Color, float PenWidth, bool IsSolid)
    {
        public void PaintRim(SKCanvas canvas, float width) => canvas.Stroke(Shape, Ink.Navy, PenWidth + 2 * width);

        public void Paint(SKCanvas canvas, float seam)
        {
            if (IsSolid)
                PaintRim(canvas, seam);

            var (top, bottom) =
                IsSolid ? (Color.Lighter(0.3f), Color.Lerp(Color, Color * Color * Ink.Steel, 0.45f)) : (Color, Color);
            canvas.Draw(Shape, top, bottom, PenWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, PenWidth);
        }
    }
}
