using System.Runtime.InteropServices;

namespace Zephrin.Engine.UI;

/// <summary>Breaks a text into lines and places its letters. It works in ems, with the block's top left corner at zero.</summary>
internal sealed class Typesetter
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float TrackingPerOutline = 0.15f;

    private readonly List<Letter> _letters = [];
    private float _outline;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    private float Tracking => _outline * TrackingPerOutline;

    public void Read(ReadOnlySpan<char> text, bool readTags, float outline)
    {
        RichText.Parse(text, readTags, _letters);
        _outline = outline;
    }

    /// <summary>Sets the text at the largest size, up to the one wished for, at which it fits the box.</summary>
    /// <returns>That size, in the box's units, and the block in ems.</returns>
    public (float Size, Vector2 Block) Fit(float size, Vector2 box, bool wrap, float alignment)
    {
        while (true)
        {
            var block = Set(wrap ? box.X / size : float.PositiveInfinity, alignment);
            var fitting = Math.Min(box.X / block.X, box.Y / block.Y);
            if (!wrap || fitting >= size * ShrinkStep || size <= 1)
                return (Math.Min(size, fitting), wrap ? Balance(block, alignment) : block);
            size *= ShrinkStep;
        }
    }

    /// <summary>Sets the text in lines no wider than given, where its blanks allow, and returns the block's size.</summary>
    /// <remarks>Each line is moved left by <paramref name="alignment"/> times its width.</remarks>
    public Vector2 Set(float maxWidth, float alignment)
    {
        var block = Vector2.Zero;
        var rest = Letters;
        while (true)
        {
            var length = LineLength(rest, maxWidth);
            var line = SetLine(rest[..length], -block.Y, alignment);
            block = new Vector2(Math.Max(block.X, line.X), block.Y + line.Y);
            if (length == rest.Length)
                return block;
            rest = rest[(length + 1)..];
        }
    }

    /// <summary>Narrows a block for as long as that adds no line, so that no word is left alone on the last.</summary>
    private Vector2 Balance(Vector2 block, float alignment)
    {
        while (Set(block.X * ShrinkStep, alignment) is var narrower && narrower.X < block.X && narrower.Y <= block.Y)
            block = narrower;
        return Set(block.X, alignment);
    }

    private int LineLength(Span<Letter> letters, float maxWidth)
    {
        var lastBlank = -1;
        var width = 2 * _outline;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
                return i;
            width += AdvanceOf(letters[i]);
            if (letters[i].Character == ' ')
                lastBlank = i;
            else if (width > maxWidth + 1e-3f && lastBlank > 0)
                return lastBlank;
        }

        return letters.Length;
    }

    private Vector2 SetLine(Span<Letter> line, float top, float alignment)
    {
        var width = 2 * _outline;
        var scale = line.IsEmpty ? 1f : 0f;
        foreach (var letter in line)
        {
            width += AdvanceOf(letter);
            scale = Math.Max(scale, letter.Scale);
        }

        // Capitals and digits are centred in the line, which is where the eye expects them on a button.
        var pen = new Vector2(_outline - width * alignment, top - scale * (LineHeight + Font.CapHeight) / 2);
        foreach (ref var letter in line)
        {
            letter.Pen = pen with { X = pen.X + Tracking * letter.Scale / 2 };
            pen.X += AdvanceOf(letter);
        }

        return new Vector2(width, scale * LineHeight);
    }

    private float AdvanceOf(in Letter letter) =>
        (letter.Glyph.Advance + (letter.Character == ' ' ? _outline / 2 : Tracking)) * letter.Scale;
}
