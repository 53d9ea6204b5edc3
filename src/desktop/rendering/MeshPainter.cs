/*
 * Draws a scene's mesh batches in order, keeping a graphics card copy of each mesh and a shader
 * program for each set of features in use. Draw sets up the program, its scene-wide values and
 * each material's values, while DrawDepth needs only a view and one plain program. Both end in the
 * private Draw, which makes the mesh's copy on first use. EndFrame lets the cache count frames,
 * without which unused copies would stay.
 */
using Silk.NET.OpenGL;
using Zephrin.Desktop.Rendering.Miniatures;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>Draws mesh batches, a call for each.</summary>
internal sealed class MeshPainter(GL gl, FrameCounts counts, MiniaturePainter? miniatures)
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new();
    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private ShaderProgram? _depthProgram;

    /// <summary>
    /// The names matter: ProgramWith turns them into the shader's switches, so renaming one here
    /// means renaming it in the shader too.
    /// </summary>
    [Flags]
    private enum Features
    {
        Blended = 1,
        Shimmer = 2,
        Shadowed = 4,
    }

    /// <param name="logicalHeight">The picture's height in logical pixels.</param>
    public void Draw(MeshBatches batches, DrawList scene, Surface surface, int logicalHeight)
    {
        var outlines = new OutlineWidths(scene.View, logicalHeight);
        // Only the opaque batches are offered to the miniatures. If they take part, LeftOf gives
        // the instances that remain to be drawn as meshes, and Finish must follow the loop.
        var sharing = batches == scene.Opaque && miniatures != null && miniatures.TryBegin(scene, surface, outlines);
        ShaderProgram? current = null;
        for (var i = 0; i < batches.All.Length; i++)
        {
            var batch = batches.All[i];
            var material = batch.Material;
            var instances = sharing ? miniatures!.LeftOf(i) : batch.Instances;
            if (instances.IsEmpty)
                continue;

            var program = ProgramWith(FeaturesOf(material, scene.HasShadowMap));
            // Scene-wide values are set only when the program changes. As current starts out null,
            // the first program of each call gets them afresh, whatever scene it was last used
            // for.
            if (program != current)
                Begin(current = program, scene, outlines);

            program.Set("uOutline", new Vector4(material.OutlineWidth, OutlineWidths.Thinnest, OutlineWidths.Thickest, 0));
            program.Set("uSurface", new Vector4(material.Shading == Shading.Unlit ? 1 : 0, 1 / material.ShimmerSize, 0, 0));
            program.Set("uHaze", scene.Lighting.Haze with { A = material.Blend == Blend.Additive ? 0 : 1 });
            program.Set("uShimmer", material.ShimmerColor);
            gl.Switch(EnableCap.CullFace, !material.DoubleSided);
            Draw(batch.Mesh, instances, OutlineWidths.Outlines(material));
        }

        if (sharing)
            miniatures!.Finish(surface);
    }

    public void DrawDepth(MeshBatches batches, in Viewpoint view)
    {
        _depthProgram ??= new ShaderProgram(gl, "depth");
        _depthProgram.Use();
        _depthProgram.Set("uView", view.Matrix);
        gl.Enable(EnableCap.CullFace);
        foreach (var batch in batches.All)
            Draw(batch.Mesh, batch.Instances, outlined: false);
    }

    public void EndFrame() => _meshes.EndFrame();

    private static void Begin(ShaderProgram program, DrawList scene, OutlineWidths outlines)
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
        // The dot product with a world point is 0 where haze starts and 1 where it ends. With a
        // start of 20 and an end of 60, a depth of 40 gives 0.5.
        program.Set("uHazePlane", (depth - Vector4.UnitW * lighting.HazeStart) / (lighting.HazeEnd - lighting.HazeStart));
        program.Set("uPixelPlane", outlines.PixelPlane);
        program.Set("uTime", new Vector4(Clock.Time));
    }

    private void Draw(Mesh mesh, ReadOnlySpan<MeshInstance> instances, bool outlined)
    {
        var copy = _meshes.Find(mesh);
        // A copy without a hull is replaced when an outline is first wanted. The reverse needs no
        // new copy, as a plain draw stops before the hull.
        if (copy == null || (outlined && !copy.HasHull))
            copy = _meshes.Keep(mesh, new GpuMesh(gl, mesh, outlined));
        copy.Draw(instances, outlined);
        counts.CountCall(mesh.TriangleCount * instances.Length * (outlined ? 2 : 1));
    }

    private static Features FeaturesOf(Material material, bool shadowMap) =>
        (material.Blend != Blend.Opaque ? Features.Blended : 0)
        | (material.Shading == Shading.Shimmer ? Features.Shimmer : 0)
        | (shadowMap && material.Shading != Shading.Unlit ? Features.Shadowed : 0);

    private ShaderProgram ProgramWith(Features features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            // Blended with Shadowed prints as "Blended, Shadowed" and gives BLENDED and SHADOWED.
            // No features at all would print as "0", so that case gets an empty list.
            string[] switches = features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", ");
            _programs[features] = program = new ShaderProgram(gl, "mesh", switches);
        }

        return program;
    }
}
