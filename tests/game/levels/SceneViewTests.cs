/*
 * Checks small parts of the scene without playing a game: the stored camera choice, obstacles,
 * hiding objects and the runner of remote config retrievers. The test framework creates the class
 * anew for each test, so each gets its own host, which has to exist before objects are spawned and
 * is disposed of afterwards.
 */
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.RemoteConfig;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Storage;

namespace Zephrin.Game.Tests.Levels;

public sealed class SceneViewTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Three cameras give the indexes 0 to 2, so 3 is the first one out of range. With null nothing
    /// is stored at all.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(-5, 1)]
    public void A_stored_camera_that_does_not_exist_gives_way_to_the_default(int? stored, int chosen)
    {
        var config = new GameplayCameraConfig { DefaultCameraIndex = 1, CameraIds = [new(1), new(2), new(3)] };
        if (stored is { } index)
            config.SaveCameraIndex(index);

        Assert.Equal(chosen, config.GetSavedCameraIndex(isDefault: false));
        // The default also replaces the bad value in the store, not only in the answer.
        Assert.Equal(chosen, Prefs.GetInt(PrefKeys.GameplayCamera));
    }

    /// <summary>
    /// Only objects with the obstacle's tag are moved, and by one unit along x: from -0.5 to -1.5,
    /// to the side they are on. Dead centre has no side and goes to the positive one.
    /// </summary>
    [Theory]
    [InlineData("Walker", 0, 1)]
    [InlineData("Walker", -0.5f, -1.5f)]
    [InlineData("Other", -0.5f, -0.5f)]
    public void An_obstacle_pushes_out_to_the_side_on_which_it_is_touched(string tag, float x, float pushedTo)
    {
        var box = new BoxCollider { Size = new Vector3(2), IsTrigger = true };
        var obstacle = Stage.Spawn(new SceneObject("Obstacle").With(box).Add(new ObstacleView("Walker", box)));
        var other = Stage.Spawn(new SceneObject("Other") { Tag = tag }.At(x, 0, 1.2f).Add(new BoxCollider()));

        obstacle.OnTriggerEntered(other);

        Assert.Equal(new Vector3(pushedTo, 0, 1.2f), other.Transform.Position);
    }

    [Fact]
    public void Hiding_passes_over_a_destroyed_part()
    {
        var (gone, left, told) = (Stage.Spawn(new SceneObject("Gone")), Stage.Spawn(new SceneObject("Left")), false);
        gone.Destroy();

        // The destroyed object comes first, so failing on it would leave the second one active and
        // the callback uncalled.
        new HideObjects([gone, left], () => told = true).Hide();

        Assert.True(told);
        Assert.False(left.IsActive);
    }

    [Fact]
    public void A_missing_retriever_is_reported_and_the_next_still_runs()
    {
        // Errors are part of this test, so the host is told to expect them, and they are taken
        // from it at the end.
        _host.ExpectsErrors = true;
        var next = new CountingRetriever();

        new RemoteConfigRetrieversRunner(new(), [null, next]).Retreive();
        new RemoteConfigRetrieversRunner(new(RetrieveRemoteConfigValuesInBuild: false), [null, next]).Retreive();

        // Two runs but one call: with retrieval turned off in the second, the retriever behind the
        // gap is reached just once.
        Assert.Equal(1, next.Calls);
        Assert.Collection(_host.TakeErrors(),
            error => Assert.Contains("found null config at [0]", error),
            error => Assert.Contains("found error at [0]", error));
    }

    private sealed class CountingRetriever : IRemoteConfigRetriever
    {
        public int Calls { get; private set; }

        public void Retreive() => Calls++;
    }
}
