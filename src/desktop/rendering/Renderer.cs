using Silk.NET.OpenGL;
using Zephrin.Desktop.Rendering.Miniatures;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Texture = Zephrin.Engine.Graphics.Texture;

namespace Zephrin.Desktop.Rendering;

/// <summary>Draws the running application's frame: the pictures that the UI shows, the screen's camera, then the UI.</summary>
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
        FillShownTextures(screen.Scale);

        var camera = Camera.DrawingTo(null);
        if (camera != null)
            DrawWorld(camera, screen);

        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _gl.Viewport(screen.X, screen.Y, (uint)screen.Width, (uint)screen.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        if (camera == null || (screen.Width, screen.Height) != (width, height))
            Clear(Bars, ClearBufferMask.ColorBufferBit);
        if (camera != null)
            ShowWorld(_world!, framebuffer, screen);
        _quads.Draw(_overlay, ScreenView, screen);

        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private void DrawWorld(Camera camera, PixelArea screen)
    {
        var multisampled = Quality.Level == QualityLevel.High;
        if (_world == null || !_world.Is(screen.Width, screen.Height, multisampled))
        {
            _world?.Dispose();
            _world = new Surface(_gl, screen.Width, screen.Height, multisampled);
        }

        if (!_hasRunDry)
            RunDry(camera);
        _scene.Collect(camera, camera.Aspect, Quality.Level > QualityLevel.Low);
        DrawScene(_scene, _world, Screen.Height);
    }

    // A driver compiles a shader anew for each kind of target: the world's picture, a showcase's and the window.
    private void RunDry(Camera camera)
    {
        _hasRunDry = true;
        _scene.Collect(camera, camera.Aspect, Quality.Level > QualityLevel.Low, [new DryRun()]);
        using var showcase = new Surface(_gl, 9, 9, multisampled: true);
        DrawScene(_scene, showcase, Screen.Height);
        DrawScene(_scene, _world!, Screen.Height);
        DryRun.AddQuads(_overlay);
    }

    // Bars and labels go on after the smoothing, which would blur their text.
    private void ShowWorld(Surface world, uint framebuffer, PixelArea screen)
    {
        if (world.Multisampled)
            world.CopyTo(framebuffer, screen.X, screen.Y);
        else
            _covers.DrawSmoothed(world);
        _quads.Draw(_scene.OnTop, _scene.View.Matrix);
    }

    private void FillShownTextures(float scale)
    {
        _filled.Clear();
        foreach (var run in _overlay.Runs)
        {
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
        var width = Math.Max(1, (int)MathF.Round(texture.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(texture.Height * scale));
        var multisampled = Quality.Level == QualityLevel.High || (isShowcase && width * height <= ShowcasePixels);
        return _textures.Surfaces.Find(texture) is { } kept && kept.Is(width, height, multisampled)
            ? kept
            : _textures.Surfaces.Keep(texture, new Surface(_gl, width, height, multisampled));
    }

    private void DrawScene(DrawList scene, Surface surface, int logicalHeight)
    {
        _gl.Enable(EnableCap.DepthTest);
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
        if (surface != _world)
            _quads.Draw(scene.OnTop, scene.View.Matrix);
        surface.Resolve();
    }

    private void Clear(Color color, ClearBufferMask buffers)
    {
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(buffers);
    }
}
