using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zephrin.Engine.Graphics.Texture;

namespace Zephrin.Desktop.Rendering;

/// <summary>
/// A texture on the graphics card. Its smaller copies are made here, from the rows that have changed: OpenGL would make them
/// anew from the whole of an atlas for each sprite that is added.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    // Down to an eighth, which is as far as an atlas keeps its sprites apart.
    private const int MostHalvings = 3;

    private readonly GL _gl;
    private readonly Texture _source;
    private readonly uint _name;
    private readonly int _halvings;

    public GpuTexture(GL gl, Texture source)
    {
        (_gl, _source, _name) = (gl, source, gl.NewTexture(source.Mipmapped));
        _halvings = source.Mipmapped ? Math.Min(MostHalvings, int.TrailingZeroCount(source.Width | source.Height)) : 0;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, _halvings);
        for (var level = 0; level <= _halvings; level++)
            gl.SetSize(source.Width >> level, source.Height >> level, level);
        source.MarkChanged(0, source.Height);
    }

    /// <summary>Binds it, and brings it up to date.</summary>
    public void Bind()
    {
        _gl.BindTexture(GLEnum.Texture2D, _name);
        var (top, rows) = _source.TakeChangedRows();
        if (rows == 0)
            return;

        var pixelsToOne = 1 << _halvings;
        Send(top / pixelsToOne * pixelsToOne, bottom: (top + rows + pixelsToOne - 1) / pixelsToOne * pixelsToOne);
    }

    public void Dispose() => _gl.DeleteTexture(_name);

    /// <summary>Averages each square of four pixels. The result may be written over the start of the original.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Span<uint> Halve(ReadOnlySpan<uint> pixels, int width, Span<uint> room)
    {
        // Two channels at a time, with a byte between them for the sum to run over into.
        const uint EveryOther = 0x00FF00FF, Half = 0x00020002;
        var count = 0;
        for (var row = 0; row < pixels.Length; row += 2 * width)
        {
            for (var i = row; i < row + width; i += 2)
            {
                var (a, b, c, d) = (pixels[i], pixels[i + 1], pixels[i + width], pixels[i + width + 1]);
                var low = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther);
                var high = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther);
                room[count++] = (low + Half) >> 2 & EveryOther | ((high + Half) >> 2 & EveryOther) << 8;
            }
        }

        return room[..count];
    }

    private void Send(int top, int bottom)
    {
        var width = _source.Width;
        var pixels = MemoryMarshal.Cast<byte, uint>(_source.Pixels.AsSpan())[(top * width)..(bottom * width)];
        var room = ArrayPool<uint>.Shared.Rent(_halvings == 0 ? 0 : pixels.Length / 4);
        for (var level = 0; level <= _halvings; level++)
        {
            _gl.TexSubImage2D<uint>(GLEnum.Texture2D, level, 0, top >> level, (uint)(width >> level),
                (uint)((bottom - top) >> level), GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
            if (level < _halvings)
                pixels = Halve(pixels, width >> level, room);
        }

        ArrayPool<uint>.Shared.Return(room);
    }
}
