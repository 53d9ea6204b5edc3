using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;
using Texture = Zephrin.Engine.Graphics.Texture;

namespace Zephrin.Desktop.Rendering;

/// <summary>Keeps the graphics card's textures in step with the engine's.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly GpuCache<Texture, GpuTexture> _uploads = new();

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

        (_uploads.Find(texture) ?? _uploads.Keep(texture, new GpuTexture(gl, texture))).Bind();
        return true;
    }

    public void EndFrame()
    {
        _uploads.EndFrame();
        Surfaces.EndFrame();
    }
}
