/*
 * Checks that the physics is deterministic: the same wall struck by the same crate must end in the
 * same pose, even when other bodies were simulated and destroyed first. Collapse builds the scene
 * in a host of its own, runs it for a fixed time and returns the bricks' poses in the order they
 * were spawned.
 */
using Zephrin.Engine.Physics;

namespace Zephrin.Engine.Tests.Physics;

public sealed class FallTests
{
    [Fact]
    public void A_wall_collapses_the_same_way_in_every_run_whatever_fell_before_it()
    {
        var first = Collapse(fallenBefore: 0);

        // Positions and rotations are compared without tolerance, so the smallest drift between
        // runs fails.
        Assert.Equal(first, Collapse(fallenBefore: 0));
        Assert.Equal(first, Collapse(fallenBefore: 7));
    }

    /// <summary>Where every brick of a wall lies once a crate has struck it.</summary>
    private static List<(Vector3, Quaternion)> Collapse(int fallenBefore)
    {
        using var host = new TestHost();
        Stage.Spawn(new SceneObject("Ground").At(0, -0.05f, 0).With(new BoxCollider { Size = new Vector3(60, 0.1f, 60) }));

        // They leave the solver with other numbers for the same bricks, and bodies to lend again.
        var earlier = Enumerable.Range(0, fallenBefore).Select(at => Brick(new Vector3(20 - at, 1 + at % 3, 20))).ToList();
        host.Wait(0.5f);
        earlier.ForEach(body => body.Object.Destroy());

        var bricks = new List<Body>();
        // Odd rows are shifted by 0.21, half a column, so bricks overlap the joints below. Spacing
        // leaves gaps of 0.02 sideways and 0.01 in height, so no brick starts inside another.
        for (var row = 0; row < 6; row++)
        {
            for (var column = 0; column < 5; column++)
                bricks.Add(Brick(new Vector3(column * 0.42f + row % 2 * 0.21f, 0.11f + row * 0.21f, 0)));
        }

        var crate = Stage.Spawn(new SceneObject("Crate").At(0.9f, 0.7f, -2)
            .With(new BoxCollider { Size = new Vector3(0.6f) })
            .Add(new Body { Mass = 6 }));
        crate.Velocity = new Vector3(0, 2, 12);
        host.Wait(3);
        return [.. bricks.Select(brick => (brick.Transform.Position, brick.Transform.Rotation))];
    }

    private static Body Brick(Vector3 at) =>
        Stage.Spawn(new SceneObject("Brick").At(at)
            .With(new BoxCollider { Size = new Vector3(0.4f, 0.2f, 0.3f) })
            .Add(new Body { Mass = 1 }));
}
