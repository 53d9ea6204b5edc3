/*
 * Checks that GameScene.Build turns what a feature adds into a working scene. Sample adds screens,
 * cameras and systems, in part against their intended order, and shares its Runs list with the
 * systems through injection. The test spawns the built roots, shows two screens, runs one step and
 * looks at the result.
 */
using Modules.Zephrin.Config;
using Zephrin.App.Scenes;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;

namespace Zephrin.Foundation.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void A_feature_gets_its_screens_cameras_views_and_systems_in_their_authored_places()
    {
        using var host = new WorldHost();
        host.Start();
        var feature = new Sample();
        // ToList forces the lazy Select, so the roots are spawned in order. The world is then
        // taken from the last of them.
        var world = GameScene.Build([feature]).Select(root => Stage.Spawn(root)).ToList()[^1].Get<EcsStartup>().World!;

        world.Show(Screens.Shop);
        world.Show(Screens.Lootboxes);
        host.Step();

        // "board" runs first although it was added second, so ProviderOrder decides and not the
        // order of the calls.
        Assert.Equal(["board", "game"], feature.Runs);
        // Lootboxes was added and shown later, yet Shop is the one that can be tapped.
        Assert.Equal((true, false), (host.CanTap("Shop"), host.CanTap("Lootboxes")));
        Assert.Equal("Camera 0", Camera.Main.Object.Get<CameraRig>().Live!.Object.Name);
        // The main camera has a live entity because the feature bound its view to the scene.
        Assert.True(EntityRef.On(Camera.Main.Object).IsAlive);
    }

    private sealed class Sample : GameFeature
    {
        public List<string> Runs { get; } = [];

        public override void AddTo(GameScene scene)
        {
            scene.AddScreen(Screens.Shop, () => Frame.New("Shop", new Button()));
            scene.AddScreen(Screens.Lootboxes, () => Frame.New("Lootboxes", new Button()));
            scene.AddCamera(CameraIds.Merge, new RigCamera());
            scene.AddCamera(CameraIds.Battle, new RigCamera());
            scene.AddProvider(ProviderOrder.Game, new Providing(new Reporter("game")));
            scene.AddProvider(ProviderOrder.MergeBoard, new Providing(new Reporter("board")));
            scene.Inject(Runs);
            scene.Bind(scene.MainCamera.Object.AsView());
        }
    }

    private sealed class Reporter(string name) : IRunSystem
    {
        /// <summary>
        /// Filled by type with the list that the feature passes to Inject, so both reporters write
        /// into the one the test reads.
        /// </summary>
        [Injected] private readonly List<string> _runs = null!;

        public void Run() => _runs.Add(name);
    }
}
