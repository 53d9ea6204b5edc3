using Silk.NET.OpenGL;
using SkiaSharp;
using Zephrin.Desktop.Rendering;
using Zephrin.Desktop.Windowing;

namespace Zephrin.Desktop;

/// <summary>
/// Takes pictures of whichever application is running, with the game's own renderer and at its present quality level.
/// It needs a display but shows no window, and it steps nothing.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow _window = new();
    private readonly Renderer _renderer;

    /// <param name="miniatures">Whether small instances are drawn without OpenGL; by default as the game would decide.</param>
    public Photographer(bool? miniatures = null) => _renderer = new Renderer(_window.Gl, miniatures ?? _window.IsSoftware);

    public FrameCounts Counts => _renderer.Counts;

    /// <summary>Saves the present frame as a PNG, as a window of that size would show it.</summary>
    public unsafe void Save(string path, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        using var film = new Surface(_window.Gl, width, height, multisampled: false);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _renderer.Draw(film.Framebuffer, width, height);
        film.Bind();

        // OpenGL counts rows from the bottom.
        for (var row = 0; row < height; row++)
        {
            var pixels = (void*)bitmap.GetAddress(0, height - 1 - row);
            _window.Gl.ReadPixels(0, row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"The picture '{path}' could not be encoded.");
    }

    public void Dispose() => _window.Dispose();
}
