/*
 * Renders the depth of a scene's shadow casters into a 16-bit depth texture that shaders compare
 * against. The constructor makes the texture and its framebuffer once, and Draw refills them from
 * the sun's view. Draw leaves its framebuffer and viewport set, so the caller must bind its own
 * target before it draws the picture.
 */
using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it. It stays bound to its own texture unit.</summary>
internal sealed class ShadowMap
{
    private const uint Size = SunViews.Resolution;

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(GL gl)
    {
        _gl = gl;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        var texture = gl.NewTexture();
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            GLEnum.DepthComponent, GLEnum.Float, null);
        // Sampling then yields the outcome of a depth comparison instead of the depth.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // With no colour attached, the framebuffer is complete only if colour is neither drawn nor
        // read.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public void Draw(DrawList scene, MeshPainter meshes)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the sun, further on steep slopes, so that lit surfaces do not
        // shadow themselves.
        _gl.PolygonOffset(1.5f, 4);
        meshes.DrawDepth(scene.ShadowCasters, scene.SunView);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
