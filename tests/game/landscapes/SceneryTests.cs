/*
 * Builds each landscape, collects what a camera overhead would draw, and checks that solid scenery
 * stays low on the road. Working from the draw list means that the real vertices are measured,
 * after PointsOf has moved them to their places in the world.
 */
using Zephrin.App;
using Zephrin.App.Landscapes;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.Game.Tests.Landscapes;

public sealed class SceneryTests
{
    private const float Length = 60;
    private const float Reach = Battlefield.RoadHalfWidth - 1;

    public static TheoryData<Landscape> Landscapes => [.. Enum.GetValues<Landscape>()];

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void Nothing_rises_above_an_ankle_where_the_armies_walk(Landscape landscape)
    {
        using var host = new TestHost();
        Stage.Spawn(Scenery.Build(landscape, Length, seed: (int)landscape));
        // From a height of 30, half of 115 degrees reaches about 47 to each side, so along the
        // road the view runs from about -27 to 67 and takes in the whole Length of 60.
        var camera = Stage.Spawn(new SceneObject("Camera").At(0, 30, 20).Add(new Camera { FieldOfView = 115 }));
        camera.Transform.Rotation = Rotation.Euler(90, 0, 0);
        var list = new DrawList();
        list.Collect(camera, aspect: 1, shadowMap: false);

        // Tree tops may lean over the road's very edge, and the weather, which is unlit, drifts across all of it.
        var way = Rect.Between(new(-Reach, Battlefield.BoardBack), new(Reach, Length));
        var onTheWay = list.Opaque.All.ToArray()
            .Where(batch => batch.Material.Shading != Shading.Unlit)
            .SelectMany(PointsOf)
            .Where(point => way.Contains(point.XZ()))
            .ToList();

        // With no points at all, the view would have missed the road and the height would prove
        // nothing.
        Assert.NotEmpty(onTheWay);
        Assert.InRange(onTheWay.Max(point => point.Y), 0, 0.4f);
    }

    /// <summary>
    /// Each instance holds the rows of its transform. The 1 in the fourth place of the vertex
    /// brings in the row's last number, the shift, so one dot product per row gives a world
    /// coordinate.
    /// </summary>
    private static IEnumerable<Vector3> PointsOf(MeshBatch batch) =>
        from instance in batch.Instances.ToArray()
        from vertex in batch.Mesh.Vertices.ToArray()
        let local = new Vector4(vertex.Position, 1)
        select new Vector3(Vector4.Dot(instance.X, local), Vector4.Dot(instance.Y, local), Vector4.Dot(instance.Z, local));
}
