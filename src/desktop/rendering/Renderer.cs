/*
 * Draws a frame in stages: it gathers the UI's quads, finds which camera draws the world, fills
 * the other pictures that the UI shows, draws the world to its own surface, and then puts UI and
 * world together in the framebuffer. DrawScene does the drawing for world, live pictures and
 * stills alike. Live cameras share one draw list, so the world must be collected last: ShowWorld
 * still reads its labels and view. Blending expects colours already multiplied by their alpha.
 */
using Silk.NET.OpenGL;
using Zephrin.Desktop.Rendering.Miniatures;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Texture = Zephrin.Engine.Graphics.Texture;

namespace Zephrin.Desktop.Rendering;

/// <summary>Draws the running application's frame: the pictures that the UI shows, the world, then the UI.</summary>
internal sealed class Renderer
{
    // A showcase is looked at closely and holds little, so up to this size it is multisampled at every quality.
    private const int ShowcasePixels = 540 * 600;

    private static readonly Color Bars = Color.Hex(0x11152B);

    private static readonly Matrix4x4 ScreenView =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly CoverPainter _covers;
    private readonly DrawList _scene = new();
    private readonly QuadBatch _overlay = new();
    /// <summary>
    /// The live textures already seen in this frame, so that one shown by several runs is drawn
    /// once.
    /// </summary>
    private readonly HashSet<Texture> _filled = [];
    private ShadowMap? _shadowMap;
    private Surface? _world;
    private bool _hasRunDry;

    public Renderer(GL gl, bool drawsMiniatures)
    {
        _gl = gl;
        _textures = new TextureStore(gl);
        _quads = new QuadPainter(gl, _textures, Counts);
        _covers = new CoverPainter(gl, Counts);
        _meshes = new MeshPainter(gl, Counts, drawsMiniatures ? new MiniaturePainter(gl, _covers) : null);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // The source is added as it is, so shaders must give colours multiplied by alpha, as Clear
        // does.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameCounts Counts { get; } = new();

    public void Draw(uint framebuffer, int width, int height)
    {
        var screen = PixelArea.Letterboxed(width, height);
        Counts.Reset();
        _overlay.Clear();
        foreach (var overlay in Drawing.Overlays)
            overlay.Draw(_overlay);
        // This searches the overlay's runs, so the overlays must have been gathered by now.
        var world = FindWorld(screen);
        FillShownTextures(screen.Scale, world.Picture);
        if (world.Camera is { } camera)
            DrawWorld(camera, world);

        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Viewport(screen);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        // Clearing ignores the viewport, so this colours the bars around the screen as well. It is
        // skipped only when the world will cover the whole framebuffer.
        if (world.Camera == null || world.Area != new PixelArea(0, 0, width, height))
            Clear(Bars, ClearBufferMask.ColorBufferBit);
        _quads.Draw(_overlay, ScreenView, screen, world.Behind);
        if (world.Camera != null)
            ShowWorld(_world!, framebuffer, world.Area, screen);
        _quads.Draw(_overlay, ScreenView, screen, world.InFront);

        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private static (int Width, int Height) PixelsOf(Texture texture, float scale) =>
        (Math.Max(1, (int)MathF.Round(texture.Width * scale)), Math.Max(1, (int)MathF.Round(texture.Height * scale)));

    // The world is what the screen's camera sees or, failing that, the main camera's picture where the UI first shows it,
    // which may have fewer pixels than the area it covers. Either way it is drawn and smoothed alike, with its bars and labels
    // at the window's resolution.
    private WorldView FindWorld(PixelArea screen)
    {
        // Nothing is behind a world that fills the screen, and all the UI's runs are in front.
        if (Camera.DrawingTo(null) is { } camera)
            return new WorldView(camera, null, screen, (screen.Width, screen.Height), Screen.Height, ..0, 0..);

        var runs = _overlay.Runs;
        for (var i = 0; i < runs.Length; i++)
        {
            if (runs[i].Texture is RenderTexture { IsReleased: false } picture
                && Camera.DrawingTo(picture) is { IsMain: true } main)
            {
                var (min, max) = ExtentOf(runs[i]);
                // Each edge is rounded by itself, so the world's area meets whatever the UI draws
                // up against it.
                var (low, high) = (Vector2.Round(min * screen.Scale), Vector2.Round(max * screen.Scale));
                var area = new PixelArea(
                    screen.X + (int)low.X, screen.Y + (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
                // This is the height at which the UI shows the picture, not the texture's own, so
                // outlines keep their width on the screen when the picture is stretched.
                var logicalHeight = Math.Max(1, (int)MathF.Round(max.Y - min.Y));
                // Run i is in neither range, because ShowWorld draws the world in its place
                // between the two.
                return new WorldView(main, picture, area, PixelsOf(picture, screen.Scale), logicalHeight, ..i, (i + 1)..);
            }
        }

        return new WorldView(null, null, screen, default, 0, ..0, 0..);
    }

    /// <summary>
    /// The run needs at least one index, or the extremes that the search starts from come back
    /// unchanged.
    /// </summary>
    private (Vector2 Min, Vector2 Max) ExtentOf(in QuadRun run)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in _overlay.Indices.Slice(run.FirstIndex, run.IndexCount))
        {
            var corner = _overlay.Vertices[index].Position.XY();
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return (min, max);
    }

    private void DrawWorld(Camera camera, in WorldView world)
    {
        var multisampled = Quality.Level == QualityLevel.High;
        var (width, height) = world.Pixels;
        // The surface is kept from frame to frame and made anew only when its size or
        // multisampling changes, as when the window is resized or the quality is set.
        if (_world == null || !_world.Is(width, height, multisampled))
        {
            _world?.Dispose();
            _world = new Surface(_gl, width, height, multisampled);
        }

        Counts.CountWorld(width, height);
        // The dry run draws to the world's surface and overwrites the shared scene, so it belongs
        // after the surface is made and before the camera's scene is collected.
        if (!_hasRunDry)
            RunDry(camera);
        _scene.Collect(camera, camera.Aspect, Quality.Level > QualityLevel.Low);
        DrawScene(_scene, _world, world.LogicalHeight);
    }

    // A driver compiles a shader anew for each kind of target: the world's picture, a showcase's and the window.
    private void RunDry(Camera camera)
    {
        _hasRunDry = true;
        _scene.Collect(camera, camera.Aspect, Quality.Level > QualityLevel.Low, [new DryRun()]);
        using var showcase = new Surface(_gl, 9, 9, multisampled: true);
        DrawScene(_scene, showcase, Screen.Height);
        DrawScene(_scene, _world!, Screen.Height);
        // These join the end of the overlay after its ranges were chosen. InFront has an open end,
        // so it takes them in, and they are drawn to the window in this same frame.
        DryRun.AddQuads(_overlay);
    }

    // Bars and labels go on after the smoothing, which would blur their text.
    private void ShowWorld(Surface world, uint framebuffer, PixelArea area, PixelArea screen)
    {
        Viewport(area);
        // A multisampled world has smooth edges already and is only copied. Any other goes through
        // the smoothing shader, which also stretches it if its size differs from the area's.
        if (world.Multisampled)
            world.CopyTo(framebuffer, area);
        else
            _covers.DrawSmoothed(world, stretched: !world.Fits(area));
        _quads.Draw(_scene.OnTop, _scene.View.Matrix);
        Viewport(screen);
    }

    private void FillShownTextures(float scale, Texture? world)
    {
        _filled.Clear();
        foreach (var run in _overlay.Runs)
        {
            // The world's picture is left out, as DrawWorld draws it to a surface of its own.
            if (run.Texture == world)
                continue;
            if (run.Texture is RenderTexture live && _filled.Add(live))
                Fill(live, scale);
            else if (run.Texture is Still still && _textures.Surfaces.Find(still) == null)
                DrawScene(still.Scene, SurfaceOf(still, 1, isShowcase: true), still.Height);
        }
    }

    private void Fill(RenderTexture texture, float scale)
    {
        if (texture.IsReleased)
        {
            _textures.Surfaces.Drop(texture);
        }
        else if (Camera.DrawingTo(texture) is { } camera)
        {
            _scene.Collect(camera, camera.Aspect, Quality.Level > QualityLevel.Low);
            DrawScene(_scene, SurfaceOf(texture, scale, isShowcase: !camera.IsMain), texture.Height);
        }
    }

    private Surface SurfaceOf(Texture texture, float scale, bool isShowcase)
    {
        var (width, height) = PixelsOf(texture, scale);
        // The limit is 324,000 pixels: a showcase of 500 by 600 is multisampled at every quality,
        // one of 600 by 600 only at high.
        var multisampled = Quality.Level == QualityLevel.High || (isShowcase && width * height <= ShowcasePixels);
        return _textures.Surfaces.Find(texture) is { } kept && kept.Is(width, height, multisampled)
            ? kept
            : _textures.Surfaces.Keep(texture, new Surface(_gl, width, height, multisampled));
    }

    /// <summary>
    /// The order matters. The shadow map is ready before any mesh is drawn, and opaque meshes write
    /// depth first. The sky then fills what they left, and shadows and transparent meshes are
    /// tested against that depth without changing it.
    /// </summary>
    private void DrawScene(DrawList scene, Surface surface, int logicalHeight)
    {
        _gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys this mask, and the previous scene left it off, so without this the
        // old depths would remain.
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        if (scene.HasShadowMap)
            (_shadowMap ??= new ShadowMap(_gl)).Draw(scene, _meshes);

        surface.Bind();
        Clear(scene.Background ?? scene.Lighting.Haze, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _meshes.Draw(scene.Opaque, scene, surface, logicalHeight);
        _gl.DepthMask(false);
        if (scene.Background == null)
            _covers.DrawSky(scene.View, scene.Lighting);

        _gl.Enable(EnableCap.Blend);
        _quads.Draw(scene.Shadows, scene.View.Matrix);
        _meshes.Draw(scene.Transparent, scene, surface, logicalHeight);
        _gl.Disable(EnableCap.DepthTest);
        // The world's labels wait for ShowWorld, which draws them straight to the framebuffer.
        if (surface != _world)
            _quads.Draw(scene.OnTop, scene.View.Matrix);
        surface.Resolve();
    }

    private void Viewport(PixelArea area) => _gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    private void Clear(Color color, ClearBufferMask buffers)
    {
        // Half-transparent red, for example, is cleared to a red of 0.5 with an alpha of 0.5.
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(buffers);
    }

    /// <summary>The camera that draws the world, where its picture goes, and the UI's runs behind and before it.</summary>
    /// <param name="Pixels">The size of the world's picture.</param>
    /// <param name="LogicalHeight">The picture's height on the screen, in logical pixels.</param>
    private readonly record struct WorldView(
        Camera? Camera, Texture? Picture, PixelArea Area, (int Width, int Height) Pixels, int LogicalHeight, Range Behind,
        Range InFront);
}
