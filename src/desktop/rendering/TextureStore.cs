using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;
using Texture = Zephrin.Engine.Graphics.Texture;

namespace Zephrin.Desktop.Rendering;

/// <summary>Keeps the graphics card's textures in step with the engine's.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly GpuCache<Texture, Upload> _uploads = new();

    /// <summary>The textures that cameras fill.</summary>
    public GpuCache<Texture, Surface> Surfaces { get; } = new();

    public static bool IsFilledByCamera(Texture? texture) => texture is RenderTexture or Still;

    /// <summary>Binds a texture, unless it is a camera's and nothing has been drawn into it.</summary>
    public bool TryBind(Texture texture)
    {
        if (IsFilledByCamera(texture))
        {
            var surface = Surfaces.Find(texture);
            gl.BindTexture(GLEnum.Texture2D, surface?.Texture ?? 0);
            return surface != null;
        }

        var (top, rows) = texture.TakeChangedRows();
        if (_uploads.Find(texture) is { } upload)
        {
            gl.BindTexture(GLEnum.Texture2D, upload.Name);
            if (rows == 0)
                return true;
            ReadOnlySpan<byte> changed = texture.Pixels.AsSpan(top * texture.Width * 4);
            gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, top, (uint)texture.Width, (uint)rows,
                GLEnum.Rgba, GLEnum.UnsignedByte, changed);
        }
        else
        {
            _uploads.Keep(texture, new Upload(gl, gl.NewTexture(texture.Repeats, texture.Mipmapped)));
            gl.SetPixels(texture.Width, texture.Height, texture.Pixels);
        }

        if (texture.Mipmapped)
            gl.GenerateMipmap(GLEnum.Texture2D);
        return true;
    }

    public void EndFrame()
    {
        _uploads.EndFrame();
        Surfaces.EndFrame();
    }

    private sealed record Upload(GL Gl, uint Name) : IDisposable
    {
        public void Dispose() => Gl.DeleteTexture(Name);
    }
}
