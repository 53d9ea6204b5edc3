using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>Draws mesh batches, a call for each.</summary>
internal sealed class MeshPainter(GL gl, TextureStore textures, FrameCounts counts)
{
    // An outline's limits, in logical pixels: thinner it breaks up, thicker it swallows a close-up's details.
    private const float ThinnestOutline = 2;
    private const float ThickestOutline = 7;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new();
    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private ShaderProgram? _depthProgram;

    [Flags]
    private enum Features
    {
        Blended = 1,
        Textured = 2,
        Shimmer = 4,
        Shadowed = 8,
    }

    /// <param name="logicalHeight">The picture's height in logical pixels.</param>
    public void Draw(MeshBatches batches, DrawList scene, int logicalHeight)
    {
        ShaderProgram? current = null;
        foreach (var batch in batches.All)
        {
            var material = batch.Material;
            if (material.Texture != null && !textures.TryBind(material.Texture))
                continue;

            var program = ProgramFor(material, scene.HasShadowMap);
            if (program != current)
                Begin(current = program, scene, logicalHeight);

            var outlined = material.OutlineWidth > 0 && material.Blend == Blend.Opaque && !material.DoubleSided;
            program.Set("uOutline", new Vector4(material.OutlineWidth, ThinnestOutline, ThickestOutline, 0));
            program.Set("uSurface", new Vector4(material.Shading == Shading.Unlit ? 1 : 0, 1 / material.ShimmerSize, 0, 0));
            program.Set("uHaze", scene.Lighting.Haze with { A = material.Blend == Blend.Additive ? 0 : 1 });
            program.Set("uShimmer", material.ShimmerColor);
            gl.Switch(EnableCap.CullFace, !material.DoubleSided);
            Draw(batch, outlined);
        }
    }

    public void DrawDepth(MeshBatches batches, in Viewpoint view)
    {
        _depthProgram ??= new ShaderProgram(gl, "depth");
        _depthProgram.Use();
        _depthProgram.Set("uView", view.Matrix);
        gl.Enable(EnableCap.CullFace);
        foreach (var batch in batches.All)
            Draw(batch, outlined: false);
    }

    public void EndFrame() => _meshes.EndFrame();

    private static void Begin(ShaderProgram program, DrawList scene, int logicalHeight)
    {
        var (view, lighting) = (scene.View, scene.Lighting);
        var depth = new Vector4(view.Forward, view.DepthOf(Vector3.Zero));
        var shadowPixel = 2 * scene.SunView.HalfSize.X / SunViews.Resolution;
        program.Use();
        program.Set("uView", view.Matrix);
        program.Set("uSunView", scene.SunView.Matrix);
        program.Set("uToSun", new Vector4(-lighting.SunDirection, 1.5f * shadowPixel));
        program.Set("uSun", lighting.Sun);
        program.Set("uShade", lighting.Shade);
        program.Set("uHazePlane", (depth - Vector4.UnitW * lighting.HazeStart) / (lighting.HazeEnd - lighting.HazeStart));
        program.Set("uPixelPlane", (view.Orthographic ? Vector4.UnitW : depth) * (2 * view.HalfSize.Y / logicalHeight));
        program.Set("uTime", new Vector4(Clock.Time));
    }

    private void Draw(MeshBatch batch, bool outlined)
    {
        var mesh = _meshes.Find(batch.Mesh);
        if (mesh == null || (outlined && !mesh.HasHull))
            mesh = _meshes.Keep(batch.Mesh, new GpuMesh(gl, batch.Mesh, outlined));
        mesh.Draw(batch.Instances, outlined);
        counts.CountCall(batch.Mesh.TriangleCount * batch.Instances.Length * (outlined ? 2 : 1));
    }

    private ShaderProgram ProgramFor(Material material, bool shadowMap)
    {
        var features = (material.Blend != Blend.Opaque ? Features.Blended : 0)
            | (material.Texture != null ? Features.Textured : 0)
            | (material.Shading == Shading.Shimmer ? Features.Shimmer : 0)
            | (shadowMap && material.Shading != Shading.Unlit ? Features.Shadowed : 0);
        if (!_programs.TryGetValue(features, out var program))
        {
            string[] switches = features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", ");
            _programs[features] = program = new ShaderProgram(gl, "mesh", switches);
        }

        return program;
    }
}
