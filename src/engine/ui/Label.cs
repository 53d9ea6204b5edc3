using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>
/// Outlined text. A frame with no size of its own fits it; in any other it shrinks rather than spill over.
/// It knows the tags <c>size=50%</c> and <c>color=#RRGGBB</c>.
/// </summary>
public sealed class Label(string text = "", float fontSize = 48) : Graphic, IMeasured
{
    private readonly Typesetter _typesetter = new();
    private bool _isRead;
    private (float Size, Vector2 Box, bool Wrap, float Alignment)? _setFor;
    private (float Size, Vector2 Block) _set;

    public string Text { get; set => Change(ref field, value); } = text;

    /// <summary>The size of an em in pixels, where there is room for it.</summary>
    public float FontSize { get; set => Change(ref field, value); } = fontSize;

    /// <summary>Whether lines break at blanks to stay within the frame.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>In ems, up to 0.18; 0 for no outline.</summary>
    public float OutlineWidth { get; set => Change(ref field, Math.Clamp(value, 0, Glyph.WidestOutline)); } = 0.1f;

    /// <summary>How far the letters swell into their outline, in ems.</summary>
    public float FaceDilation { get; set => field = Math.Clamp(value, 0, Glyph.WidestOutline); }

    public Color OutlineColor { get; set; } = Color.Hex(0x1D2447);

    /// <summary>How far below the text its shadow falls, in ems; 0 for none. The shadow is a copy of the outline.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Where the text stands in the frame; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The size of an em as drawn: less than <see cref="FontSize"/> if the text had to shrink.</summary>
    public float FittedFontSize => Typeset().Size;

    /// <summary>What the text covers, in the frame's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (size, block) = Typeset();
            var min = Frame.Rect.Min + (Frame.Size - block * size) * Alignment;
            return Rect.Between(min, min + block * size);
        }
    }

    /// <summary>The upright rectangle on the screen that it paints within, shadow and descenders included.</summary>
    internal Rect Extent
    {
        get
        {
            var rect = TextRect;
            var below = new Vector2(0, (ShadowDrop + OutlineWidth) * _set.Size);
            return Frame.ToScreen(Rect.Between(rect.Min - below, rect.Max));
        }
    }

    float IMeasured.Measure(int axis)
    {
        Read();
        _setFor = null;
        var width = Wrap && axis == 1 ? Room(Frame.Size.X) : float.PositiveInfinity;
        return _typesetter.Set(width / FontSize, Alignment.X)[axis] * FontSize;
    }

    protected internal override void Draw(in Easel easel)
    {
        var rect = TextRect;
        var origin = new Vector2(rect.Min.X + rect.Size.X * Alignment.X, rect.Max.Y);

        // Whole layers, one after another, so that no letter's outline cuts into its neighbour.
        if (ShadowDrop > 0)
            DrawLayer(easel, origin with { Y = origin.Y - ShadowDrop * _set.Size }, isFace: false);
        if (OutlineWidth > 0)
            DrawLayer(easel, origin, isFace: false);
        DrawLayer(easel, origin, isFace: true);
    }

    private static float Room(float length) => length > 0 ? length : float.PositiveInfinity;

    private void DrawLayer(in Easel easel, Vector2 origin, bool isFace)
    {
        var reach = isFace ? FaceDilation : OutlineWidth;
        var dilation = 0.5f - Glyph.LevelAt(reach);

        // The outline lies under the face too, so it fades ahead of it, or fading text would turn dark.
        var outline = OutlineColor with { A = OutlineColor.A * Alpha * MathF.Pow(Alpha * easel.Alpha, 2) };
        foreach (var letter in _typesetter.Letters)
        {
            if (letter.Glyph.Sprite is not { Region: var region })
                continue;

            var color = isFace ? (letter.Color ?? Color) with { A = Alpha } : outline;
            var paint = new Paint(region.Texture, PaintMode.Glyph) { Dilate = dilation };
            var (pen, size) = (origin + letter.Pen * _set.Size, letter.Scale * _set.Size);
            var (min, max) = (letter.Glyph.Min, letter.Glyph.Max);

            // The picture's rim is there for the widest outline; drawing less of it saves most of the pixels.
            var trim = new Vector2(Glyph.WidestOutline - reach);
            var cut = trim / (max - min);
            easel.Rectangle(paint, region, pen + (min + trim) * size, pen + (max - trim) * size, cut, Vector2.One - cut, color);
        }
    }

    private (float Size, Vector2 Block) Typeset()
    {
        var box = new Vector2(Room(Frame.Size.X), Room(Frame.Size.Y));
        Read();
        var wanted = (FontSize, box, Wrap, Alignment.X);
        if (_setFor != wanted)
            (_setFor, _set) = (wanted, _typesetter.Fit(FontSize, box, Wrap, Alignment.X));
        return _set;
    }

    private void Read()
    {
        if (_isRead)
            return;

        _typesetter.Read(Text, ReadsTags, OutlineWidth);
        (_isRead, _setFor) = (true, null);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _isRead = false;
        Remeasure();
    }
}
