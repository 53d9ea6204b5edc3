/*
 * Checks ray casts, sphere casts, overlap queries and trigger events against colliders placed at
 * known spots. Spawn puts a collider on an object of its own, and the test then queries Casts
 * directly. Queries need no frame to pass, even after a collider has been moved, resized, disabled
 * or destroyed. Trigger events do come from stepping the host, so that test counts its steps.
 */
using Zephrin.Engine.Physics;

namespace Zephrin.Engine.Tests.Physics;

public sealed class CastTests : IDisposable
{
    private static readonly int Enemy = Layers.Named("Enemy");

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_cast_finds_the_nearest_enabled_collider_on_its_layers()
    {
        var far = Spawn(new BoxCollider(), 0, 0, 10, Enemy);
        var trigger = Spawn(new SphereCollider { IsTrigger = true }, 0, 0, 5, Enemy);
        // This box and the next two are nearer than the expected hits and must all be passed over:
        // one is on another layer, one is disabled, and one encloses the start of the ray.
        Spawn(new BoxCollider(), 0, 0, 2);
        Spawn(new BoxCollider { Enabled = false }, 0, 0, 3, Enemy);
        Spawn(new BoxCollider(), 0, 0, 0, Enemy);
        var ray = new Ray(Vector3.Zero, Axis.Forward);

        Assert.True(Casts.Ray(ray, LayerSet.Of(Enemy), out var hit));
        Assert.Same(trigger, hit.Collider);
        Assert.True(Casts.Ray(ray, LayerSet.Of(Enemy), out hit, triggers: false));
        // The unit box centred at 10 has its near face at 9.5, and the normal points back at the
        // ray.
        Assert.Equal(new CastHit(far, new Vector3(0, 0, 9.5f), -Axis.Forward, 9.5f), hit);
        Assert.False(Casts.Ray(ray, LayerSet.Of(Enemy), out _, maxDistance: 4));
        // A ray without direction hits nothing, though it starts inside a box.
        Assert.False(Casts.Ray(new Ray(Vector3.Zero, Vector3.Zero), LayerSet.All, out _));
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.8f, false)]
    public void A_sphere_cast_grazes_the_edge_of_a_turned_and_scaled_box(float gap, bool hits)
    {
        // Scaled to 2 and turned by 45 degrees, the box points an edge sideways at √2, half its
        // diagonal. A sphere of radius 0.75 touches that edge when passing at 0.7 and misses it at
        // 0.8.
        Spawn(new BoxCollider(), 0, 0, 10).Object.Turned(yaw: 45).Scaled(2);
        var edge = new Vector3(MathF.Sqrt(2), 0, 10);

        Assert.Equal(hits, Casts.Sphere(new Ray(Axis.Right * (edge.X + gap), Axis.Forward), 0.75f, LayerSet.All, out var hit));
        Assert.True(!hits || Vector3.Distance(edge, hit.Point) < 0.01f);
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 1, true)]
    [InlineData(3, 3, false)]
    public void A_region_is_hit_only_inside_its_outline(float x, float z, bool hits)
    {
        // The outline is an L in x and z, and (3, 3) lies in its notch: inside the bounds, but 1
        // away from the shape, beyond the 0.5 of the sphere query. Lying 2000 out also tests the
        // precision far from the origin.
        Spawn(new RegionCollider([new(0, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4)], -0.2f, 0), 2000, 0, 0);
        var point = new Vector3(2000 + x, 0, z);
        var eye = point + new Vector3(5, 60, -40);

        // The direction is left at its full length, so the cast must cope with rays that are not
        // normalised.
        Assert.Equal(hits, Casts.Ray(new Ray(eye, point - eye), LayerSet.All, out var hit));
        Assert.True(!hits || Vector3.Distance(point, hit.Point) < 0.01f);
        Assert.Equal(hits, Casts.InSphere(point, 0.5f, LayerSet.All, []).Count == 1);
    }

    [Fact]
    public void Overlaps_see_what_changed_in_this_frame()
    {
        var row = Enumerable.Range(0, 300).Select(i => Spawn(new BoxCollider(), i * 3, 0, 0)).ToList();
        var parent = Stage.Spawn(new SceneObject("Squad").WithChildren(row[200].Object));
        // A set, because the order in which overlaps are found does not matter.
        HashSet<Collider> Found() => [.. Casts.InSphere(Vector3.Zero, 1, LayerSet.All, [])];
        Assert.Equal([row[0]], Found());

        // No step is taken between changes and query. Moving the parent brings the box at 600 to
        // the origin, and a width of 5 makes the box at 3 begin at 0.5, within the radius of 1.
        parent.At(-600, 0, 0);
        row[1].Size = new Vector3(5, 1, 1);
        row[0].Object.Destroy();
        Assert.Equal([row[1], row[200]], Found());

        row[299].Object.At(0, 0, 0);
        row[1].Enabled = false;
        parent.At(0, 0, 0);
        Assert.Equal([row[299]], Found());
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(1.2f, false)]
    public void A_box_overlap_goes_by_the_shape_and_not_by_its_bounds(float size, bool touches)
    {
        // Along the diagonal the turned box begins at √2 - 0.5 = 0.91. The corner of the query box
        // reaches 1.06 at size 1.5 but 0.85 at size 1.2, where the axis-aligned bounds would still
        // overlap.
        Spawn(new BoxCollider(), 1, 0, 1).Object.Turned(yaw: 45);

        Assert.Equal(touches, Casts.InBox(new Bounds(Vector3.Zero, new Vector3(size)), LayerSet.All, []).Count == 1);
    }

    [Fact]
    public void A_trigger_reports_who_comes_stays_and_leaves()
    {
        var pit = Spawn(new BoxCollider { IsTrigger = true, Enabled = false }, 0, 0, 0);
        var log = pit.Object.Add(new TriggerLog());
        var visitor = Spawn(new SphereCollider { IsTrigger = true }, 0.5f, 0, 0);
        // One frame then spans one fixed step, so the number of steps decides how many reports
        // come.
        _host.FrameTime = Clock.FixedStep;
        _host.Step();

        pit.Enabled = true;
        _host.Step(2);
        visitor.Object.At(3, 0, 0);
        _host.Step(2);
        visitor.Object.At(0, 0, 0);
        _host.Step();
        // Destroying a visitor inside the trigger must still report that it left.
        visitor.Object.Destroy();
        _host.Step();

        Assert.Equal(["entered", "stayed", "left", "entered", "left"], log.Reports);
    }

    private static T Spawn<T>(T collider, float x, float y, float z, int layer = Layers.Default) where T : Collider =>
        Stage.Spawn(new SceneObject("Shape") { Layer = layer }.At(x, y, z).Add(collider));

    private sealed class TriggerLog : Script, ITriggerHandler
    {
        public List<string> Reports { get; } = [];

        public void OnTriggerEntered(Collider other) => Reports.Add("entered");

        public void OnTriggerStayed(Collider other) => Reports.Add("stayed");

        public void OnTriggerLeft(Collider other) => Reports.Add("left");
    }
}
