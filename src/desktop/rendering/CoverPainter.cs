using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>Draws the passes that cover the whole picture.</summary>
internal sealed class CoverPainter(GL gl, FrameCounts counts)
{
    private readonly uint _noVertices = gl.GenVertexArray();
    private ShaderProgram? _sky;
    private ShaderProgram? _sheet;
    private ShaderProgram? _smoothing;

    /// <summary>Fills what nothing else has covered. Below the horizon, the haze that it was cleared to will do.</summary>
    public void DrawSky(in Viewpoint view, Lighting lighting)
    {
        var across = view.Right.Y * view.HalfSize.X;
        var up = view.Up.Y * view.HalfSize.Y;
        if (view.Orthographic || view.Forward.Y + Math.Abs(across) + Math.Abs(up) <= 0)
            return;

        _sky ??= new ShaderProgram(gl, "cover", "SKY");
        _sky.Use();
        _sky.Set("uSkyTop", lighting.SkyTop);
        _sky.Set("uHaze", lighting.Haze);
        _sky.Set("uRise", new Vector4(2 * across, 2 * up, view.Forward.Y - across - up, 0));
        Cover();
    }

    /// <summary>Lays an area of the bound sheet of miniatures over the picture, each pixel at its own depth.</summary>
    public void DrawSheet(PixelArea area)
    {
        _sheet ??= new ShaderProgram(gl, "cover", "SHEET");
        _sheet.Use();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Cover();
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Copies a picture to the viewport, taking the steps out of its slanted edges.</summary>
    /// <param name="stretched">Whether its pixels are fewer than the viewport's, and so are to be blended between.</param>
    public void DrawSmoothed(Surface picture, bool stretched)
    {
        _smoothing ??= new ShaderProgram(gl, "cover");
        _smoothing.Use();
        gl.BindTexture(GLEnum.Texture2D, picture.Texture);

        // One for one, unblended is the cheapest way for a software renderer to read them.
        var filter = (int)(stretched ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, filter);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, filter);
        gl.Disable(EnableCap.Blend);
        Cover();
        gl.Enable(EnableCap.Blend);
    }

    private void Cover()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.CountCall(1);
    }
}
