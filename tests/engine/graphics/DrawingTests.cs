/*
 * Places tetrahedra before a camera, collects a draw list and checks what would be drawn, in which
 * order and in how many calls. Nothing has to be rendered: tests read the batches, their instances
 * and the shadow runs as data. Projection, quad batching and the outline hull are checked directly
 * through their own types.
 */
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    private static readonly Mesh Tetrahedron = FlatShaded(new(0, 1, 0), new(0, 0, 1), new(1, 0, -1), new(-1, 0, -1));

    private readonly TestHost _host = new();
    private readonly Camera _camera = Stage.Spawn(new SceneObject("Camera").Add(new Camera { IsMain = true }));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_seen_on_its_own_side_of_the_screen_and_the_ray_there_meets_it(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        _camera.Object.At(3, 10, -8).Turned(pitch: 40, yaw: 25);
        var view = _camera.Transform;
        var point = view.Position + view.Forward * 12 + view.Right * 2 + view.Up * 3;

        var seenAt = _camera.ToScreen(point);
        var ray = _camera.RayThrough(seenAt);

        // Pixels per unit are half the screen height over half the visible height. Orthographic
        // that is 960 / 10 = 96; in perspective at depth 12 it is 960 / 6.93, about 138.6, which
        // puts the point some 277 pixels right of the centre and 416 above.
        var pixelsPerUnit = 960 / (orthographic ? 10 : 12 * MathF.Tan(MathF.PI / 6));
        Assert.Equal(0, Vector2.Distance(Screen.Center + new Vector2(2, 3) * pixelsPerUnit, seenAt), 0.01f);
        // The cross product vanishes when the point lies on the line of the ray.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001f);
        Assert.Equal(0, Vector3.Distance(point, _camera.ToWorld(seenAt, 12)), 0.001f);
    }

    [Fact]
    public void Only_what_is_enabled_in_view_and_on_a_seen_layer_is_drawn()
    {
        _camera.SeenLayers = LayerSet.Of(0);
        Show(0, 0, 10);
        // At depth 10 the view reaches about 10 × tan 30° × 1080 / 1920 = 3.25 sideways. This
        // centre lies outside, but the model extends one unit to 2.8 and must be drawn; the one at
        // 8 ends at 7 and must not.
        Show(3.8f, 0, 10);
        Show(0, 0, -10);
        Show(8, 0, 10);
        Show(0, 0, Lighting.Current.HazeEnd + 5);
        Show(0, 0, 11).Enabled = false;
        Show(0, 0, 12).Object.Layer = 1;
        Show(0, 0, 13).Object.Destroy();

        Assert.Equal([new(0, 0, 10), new Vector3(3.8f, 0, 10)], Places(Collect().Opaque));
    }

    [Fact]
    public void Both_sides_and_the_dead_share_a_draw_call_and_keep_their_own_looks()
    {
        var blue = new Material { Color = new Color(0, 0, 1), OutlineWidth = 0.03f };
        Show(0, 0, 10, blue);
        Show(1, 0, 10, blue with { Color = new Color(1, 0, 0) });
        var dead = Show(2, 0, 10, blue);
        // Collecting once before the change proves that a later list picks up the new
        // SaturationValue and not a remembered look.
        Collect();
        dead.SaturationValue = 1;

        var looks = Assert.Single(Collect().Opaque.All.ToArray()).Instances.ToArray().Select(instance => instance.Look);
        // The outline's alpha carries SaturationValue, with 1 stored as 255, so a dead model needs
        // no material of its own.
        Assert.Equal([(0, 0), (255, 0), (0, 255)], looks.Select(look => ((int)look.Color.R, (int)look.Outline.A)));

        Show(3, 0, 10, blue with { Shading = Shading.Unlit });
        Assert.Equal(2, Collect().Opaque.All.Length);
    }

    [Fact]
    public void Transparent_things_are_drawn_from_far_to_near()
    {
        foreach (var depth in new[] { 10, 30, 20 })
            Show(0, 0, depth, new Material { Blend = Blend.Alpha });

        Assert.Equal([30, 20, 10], Places(Collect().Transparent).Select(place => place.Z));
    }

    [Fact]
    public void A_thing_just_out_of_view_casts_into_the_shadow_map_which_replaces_the_blobs()
    {
        Show(-8, 0, 10);
        Show(0, 0, 10, new Material { CastsShadow = false }).Object.Add(new BlobShadow(1));

        Assert.Equal(1, Collect().Shadows.Runs.Length);
        var mapped = Collect(shadowMap: true);
        Assert.Equal(0, mapped.Shadows.Runs.Length);
        // The model at -8 is out of view but still casts; the visible one has opted out with
        // CastsShadow.
        Assert.Equal([new Vector3(-8, 0, 10)], Places(mapped.ShadowCasters));
    }

    [Fact]
    public void A_still_keeps_what_a_switched_off_camera_saw_when_it_was_taken()
    {
        var model = Show(0, 0, 10);
        _camera.Enabled = false;

        var still = _camera.Capture(256, 256);
        model.Object.At(1, 0, 10);
        // If captures shared one draw list, this second one would overwrite the first still with
        // the model at x = 1.
        _camera.Capture(256, 256);

        Assert.Equal([new Vector3(0, 0, 10)], Places(still.Scene.Opaque));
    }

    [Fact]
    public void Quads_share_a_draw_call_until_the_texture_or_the_clip_changes()
    {
        var batch = new QuadBatch();
        var atlas = new Paint(new Texture(4, 4));
        var plain = new Paint(Texture: null);
        void Draw(Paint paint) => batch.Quad(paint, Vector3.Zero, Axis.Right, Axis.Up, TextureArea.Whole, Color.White);

        Draw(atlas);
        // Solid and Additive differ but the texture is the same, so both quads form one run of 2 ×
        // 6 = 12 indices.
        Draw(atlas with { Solid = 1, Additive = true });
        Draw(plain);
        batch.Clip = new Rect(0, 0, 1, 1);
        Draw(plain);

        Assert.Equal([(0, 12), (12, 6), (18, 6)], batch.Runs.ToArray().Select(run => (run.FirstIndex, run.IndexCount)));
    }

    [Fact]
    public void An_outline_hull_is_welded_inside_out_and_grows_outwards()
    {
        var hull = OutlineHull.Of(Tetrahedron);
        // The average of the four corners, which lies inside the solid and serves to tell outwards
        // from inwards.
        var inside = new Vector3(0, 0.25f, -0.25f);

        var corners = hull.Vertices.ToArray();
        Assert.Equal(4, corners.Length);
        // Normals must point away from the centre while, below, the faces are wound so that their
        // cross product points towards it.
        Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, corner.Position - inside) > 0));
        Assert.All(hull.Indices.ToArray().Select(index => corners[index].Position).Chunk(3),
            face => Assert.True(Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), inside - face[0]) > 0));
    }

    private static Mesh FlatShaded(Vector3 top, Vector3 a, Vector3 b, Vector3 c)
    {
        // Each corner appears in three faces as a separate vertex with the same Up normal, so a
        // hull has to weld 12 vertices into 4 and work out its own normals.
        Vector3[] corners = [top, a, b, top, b, c, top, c, a, c, b, a];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, Axis.Up, Color.White))], [.. Enumerable.Range(0, 12)]);
    }

    private static MeshVisual Show(float x, float y, float z, Material? material = null) =>
        Stage.Spawn(new SceneObject("Model").At(x, y, z).Add(new MeshVisual(Tetrahedron, material)));

    private static Vector3[] Places(MeshBatches batches) =>
        [.. batches.All.ToArray().SelectMany(batch => batch.Instances.ToArray()).Select(instance => instance.Position)];

    private DrawList Collect(bool shadowMap = false)
    {
        // A fresh list per call keeps an earlier result from mixing with the next.
        var list = new DrawList();
        list.Collect(_camera, _camera.Aspect, shadowMap);
        return list;
    }
}
