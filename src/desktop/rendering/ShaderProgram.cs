/*
 * Builds an OpenGL program from one embedded GLSL file and sets its uniforms by name. The
 * constructor puts a #define for each switch ahead of the source, makes both stages from that one
 * text through Attach, links them and points the shadow sampler at its texture unit. Set writes to
 * whichever program is in use, so Use must have been called on this one first.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop.Rendering;

/// <summary>One of the files in <c>shaders/</c>, compiled with some of its switches on. Each file holds both stages.</summary>
internal sealed class ShaderProgram
{
    public const int ShadowMapUnit = 1;

    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Each name is looked up once. A name that the linked program lacks is kept as -1, which
    /// OpenGL silently ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string file, params IEnumerable<string> switches)
    {
        _gl = gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + reader.ReadToEnd();

        _program = gl.CreateProgram();
        // The stages share their declarations: a varying is an output of the vertex stage and an
        // input of the fragment stage. VERTEX is defined for the first only.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source.Replace("varying ", "out "));
        Attach(ShaderType.FragmentShader, source.Replace("varying ", "in "));
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {file} shader does not link: {gl.GetProgramInfoLog(_program)}");

        Use();
        gl.Uniform1(Find("uShadowMap"), ShadowMapUnit);
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => _gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private int Find(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
            _uniforms[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version before anything else, so it goes in front of the defines here.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion, and lives on as long as the program
        // holds it.
        _gl.DeleteShader(shader);
    }
}
