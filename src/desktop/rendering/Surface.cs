/*
 * Holds a colour texture and a depth buffer that can be drawn into, with or without multisampling.
 * With it, drawing goes to a separate framebuffer of renderbuffers, and Resolve must run before
 * Texture or CopyTo shows the result; without it, one framebuffer serves both ends and Resolve
 * does nothing. The order of use is Bind, draw, Resolve, then read or CopyTo. Size and sampling
 * are fixed for life, so a change in either needs a new surface.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop.Rendering;

/// <summary>An off-screen picture with a depth buffer, stored bottom row first.</summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly uint _depth;
    private readonly uint _sampledColor;

    public Surface(GL gl, int width, int height, bool multisampled)
    {
        (_gl, Width, Height, Multisampled) = (gl, width, height, multisampled);
        Texture = gl.NewTexture();
        gl.SetSize(width, height);
        // Both names stand for the same framebuffer unless the multisampled branch replaces the
        // first.
        Framebuffer = _resolved = NewFramebuffer();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        if (multisampled)
        {
            Framebuffer = NewFramebuffer();
            _sampledColor = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        // Attaches to the framebuffer bound last, which is the one drawn into. The resolved one of
        // a multisampled surface thus has no depth.
        _depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public int Width { get; }
    public int Height { get; }
    public bool Multisampled { get; }

    /// <summary>What to draw into.</summary>
    public uint Framebuffer { get; }

    /// <summary>What was drawn, after <see cref="Resolve"/>.</summary>
    public uint Texture { get; }

    public bool Is(int width, int height, bool multisampled) => (Width, Height, Multisampled) == (width, height, multisampled);

    /// <summary>Whether its pixels match an area's one for one.</summary>
    public bool Fits(PixelArea area) => (Width, Height) == (area.Width, area.Height);

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        if (Multisampled)
            Copy(Framebuffer, _resolved, new PixelArea(0, 0, Width, Height));
    }

    /// <summary>Copies the resolved picture over an area of another framebuffer, blending pixels if it must stretch.</summary>
    public void CopyTo(uint framebuffer, PixelArea area) => Copy(_resolved, framebuffer, area);

    public void Dispose()
    {
        // Without multisampling the two names are equal and _sampledColor is 0. OpenGL ignores
        // names already deleted, and zeros.
        _gl.DeleteFramebuffers([Framebuffer, _resolved]);
        _gl.DeleteRenderbuffers([_depth, _sampledColor]);
        _gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Leaves the two framebuffers bound for reading and drawing, so Bind is needed before more is
    /// drawn into this surface.
    /// </summary>
    private void Copy(uint from, uint to, PixelArea area)
    {
        // Resolve passes the whole surface and so gets Nearest; OpenGL demands equal sizes when it
        // resolves samples.
        var filter = Fits(area) ? GLEnum.Nearest : GLEnum.Linear;
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        // The blit takes opposite corners, not sizes: an area at X 10 that is 200 wide ends at
        // 210.
        _gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            ClearBufferMask.ColorBufferBit, filter);
    }

    private uint NewFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples give ordinary storage, so one call serves both kinds. Colour and depth must
        // have equal sample counts to share a framebuffer.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Multisampled ? Samples : 0, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
