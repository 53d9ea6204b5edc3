/*
 * Uploads a batch's vertices and indices whole, then draws the chosen runs in order, each with its
 * own texture, program and clip. One layout and one pair of buffers serve all batches, each upload
 * replacing the last. The caller's matrix decides whether positions are on the screen or in the
 * world. Drawing a batch in two ranges uploads it twice.
 */
using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>Draws quad batches.</summary>
internal sealed class QuadPainter
{
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly FrameCounts _counts;
    private readonly Dictionary<string, ShaderProgram> _programs = [];
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public QuadPainter(GL gl, TextureStore textures, FrameCounts counts)
    {
        (_gl, _textures, _counts) = (gl, textures, counts);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.Describe<QuadVertex>(0, perInstance: false, Field.Vector3, Field.Vector2, Field.Bytes, Field.Bytes, Field.Vector2);
    }

    /// <param name="screen">Where the logical screen lies in the framebuffer, for the runs that are clipped.</param>
    public void Draw(QuadBatch batch, in Matrix4x4 view, PixelArea screen = default) => Draw(batch, view, screen, Range.All);

    /// <summary>Draws some of a batch's runs.</summary>
    public unsafe void Draw(QuadBatch batch, in Matrix4x4 view, PixelArea screen, Range runs)
    {
        if (batch.Runs[runs].IsEmpty)
            return;

        _gl.Disable(EnableCap.CullFace);
        // Binding an index buffer alters the bound layout, so this must come before the indices
        // are filled.
        _gl.BindVertexArray(_layout);
        _gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, batch.Vertices, BufferUsageARB.StreamDraw);
        _gl.Fill(BufferTargetARB.ElementArrayBuffer, _indices, batch.Indices, BufferUsageARB.StreamDraw);
        foreach (var run in batch.Runs[runs])
        {
            if (run.Texture != null && !_textures.TryBind(run.Texture))
                continue;

            var program = ProgramFor(run);
            program.Use();
            program.Set("uView", view);
            program.Set("uFlip", new Vector4(TextureStore.IsFilledByCamera(run.Texture) ? 1 : 0));
            Clip(run.Clip, screen);
            // The offset is in bytes: a run that starts at index 6 starts at byte 24.
            var first = (void*)(run.FirstIndex * sizeof(int));
            _gl.DrawElements(PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt, first);
            _counts.CountCall(run.IndexCount / 3);
        }

        // Clearing obeys the scissor too, so one left on would cut off later clears as well as
        // draws.
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// A clipped run needs a real screen: the default one has no height, so its scale is 0 and the
    /// clip shrinks to nothing.
    /// </summary>
    private void Clip(Rect? clip, PixelArea screen)
    {
        _gl.Switch(EnableCap.ScissorTest, clip != null);
        if (clip is not { } rect)
            return;

        // Both edges are rounded before subtracting, so clips that touch still touch in real
        // pixels. At a scale of 1.25, 3 to 9 becomes 4 to 11, a size of 7, where rounding 7.5
        // itself would give 8. An inside-out clip ends up with size 0, not a negative one.
        var min = Vector2.Round(rect.Min * screen.Scale);
        var size = Vector2.Max(Vector2.Round(rect.Max * screen.Scale) - min, Vector2.Zero);
        _gl.Scissor(screen.X + (int)min.X, screen.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>
    /// The mode decides before the texture does: only a run that is neither glyph nor disc is told
    /// apart by having one.
    /// </summary>
    private ShaderProgram ProgramFor(in QuadRun run)
    {
        var name = run.Mode switch
        {
            PaintMode.Glyph => "GLYPH",
            PaintMode.Disc => "DISC",
            _ => run.Texture == null ? "PLAIN" : "PICTURE",
        };
        if (!_programs.TryGetValue(name, out var program))
            _programs[name] = program = new ShaderProgram(_gl, "quad", name);
        return program;
    }
}
