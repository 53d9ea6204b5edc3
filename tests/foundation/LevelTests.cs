/*
 * Checks how levels are loaded, replaced, cleaned and chosen once the designed ones run out. The
 * host offers ten one-letter levels both as scenes and as addresses, so most loading tests run
 * once for each way. They call Start to set up the spawner, then Request to send a spawn signal
 * and let time pass, and look at the stage's roots, the level's entities, the loading view and the
 * number of spawn announcements. The tests of level order need no loading and ask a
 * LevelsCollection directly.
 */
using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;

namespace Zephrin.Foundation.Tests;

public sealed class LevelTests : IDisposable
{
    private static readonly string[] Names = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j"];

    private readonly WorldHost _host = new(new AppDefinition
    {
        Scenes = [new("Game", () => []), .. Names.Select(name => new SceneDefinition(name, () => [Level(name)]))],
        Addresses = Names.ToDictionary(name => name, name => new Template<SceneObject>(() => Level(name))),
    });

    private readonly Curtain _curtain = new();
    private int _spawnSignals;

    /// <summary>
    /// Evaluated anew on each use, so it shows the stage as it is at that moment. Roots that are
    /// not levels are left out.
    /// </summary>
    private static IEnumerable<string> LevelsInScene => Stage.Roots.Select(root => root.Name).Where(Names.Contains);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second value is a time after which the level must still be absent and the loading view
    /// shown, however quickly it could load.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.2f)]
    public void A_level_comes_after_the_loading_view_and_replaces_all_of_the_old_one(bool asScenes, float shortestLoad)
    {
        var world = Start(asScenes);
        Request(0, thenWait: shortestLoad);
        Assert.Empty(LevelsInScene);
        Assert.True(_curtain.IsShown);
        _host.Wait(0.2f);
        // A level holds two towers of this name, one of them hidden. Assert.Single shows that just
        // one has an entity.
        var tower = Assert.Single(world.All<LevelEntityTag>(), entity => entity.SceneObject.Name == "Tower");
        // This entity has no object in the level and must still go when the level is replaced.
        var coin = world.NewLevelEntity();

        Request(1, thenWait: 0.5f);

        Assert.Equal(["b"], LevelsInScene);
        Assert.False(tower.IsAlive || coin.IsAlive || _curtain.IsShown);
        Assert.Equal(2, _spawnSignals);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_later_request_wins_in_whichever_frame_of_a_load_it_comes(bool asScenes)
    {
        var world = Start(asScenes);
        // The gap between the two requests grows from 0 to 24 frames, so the second one comes at
        // each stage of the first load. From the second round on, a finished level is in the scene
        // as well, and it must not remain beside the new one.
        for (var frames = 0; frames < 25; frames++)
        {
            Request(0, thenWait: frames * _host.FrameTime);
            Request(1, thenWait: 0.5f);

            Assert.Equal(["b"], LevelsInScene);
            Assert.Single(world.All<LevelEntityTag>(), entity => entity.SceneObject.Name == "Tower");
        }
    }

    [Fact]
    public void Cleaning_removes_the_level_but_keeps_its_name()
    {
        var world = Start(asScenes: false);
        Request(2, thenWait: 0.5f);

        world.Send<CleanLevelSignal>();
        _host.Step();

        Assert.Empty(LevelsInScene);
        // The entity that holds the address outlives the level. Index 2 is "c".
        Assert.Equal("c", Assert.Single(world.All<AddressableLevelAsset>()).Get<AddressableLevelAsset>().TargetAddres);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_cannot_be_loaded_is_logged_and_not_announced(bool asScenes)
    {
        // The failed load logs an error on purpose, so the host is told to expect it.
        _host.ExpectsErrors = true;
        Start(asScenes, ["nowhere"]);

        Request(0, thenWait: 0.5f);

        Assert.Contains("nowhere", _host.TakeErrors()[^1]);
        // Nothing is announced, and the loading view stays up because no level has come to replace
        // it.
        Assert.Equal((0, true), (_spawnSignals, _curtain.IsShown));
    }

    [Fact]
    public void The_animated_loading_view_fills_its_bar_and_comes_in_only_after_it_has_gone_out()
    {
        var bar = new Slider();
        var animator = new Animator(
            new AnimationGraph().State("Rest", Clip.Loop(1)).State("Show", Clip.Once(1)).State("Hide", Clip.Once(1)));
        var view = Stage.Spawn(Frame.New("Loading", animator, bar).Add(new AnimatedLevelLoadingView(animator, bar)));
        var levels = new LevelsCollection { OverfillStrategy = OverfillStrategy.Loop, Levels = Names };
        _host.Start(new LevelSpawnerProvider(levels) { LevelLoadingView = view });
        _host.Step();

        // Caught about half way through the load: the bar is near 0.5 and the animator has not
        // left its first state.
        Request(0, thenWait: 0.16f);
        Assert.Equal("Rest", animator.State);
        Assert.Equal(0.5f, bar.Value, 0.1f);
        _host.Wait(0.3f);
        Assert.Equal("Hide", animator.State);

        // After the view has been disabled, a new request must activate it, play Show and put the
        // bar back to 0, all within one frame.
        view.Disable();
        Request(1, thenWait: _host.FrameTime);
        Assert.Equal(("Show", 0, true), (animator.State, bar.Value, view.Object.IsActive));
    }

    /// <summary>
    /// Level 9 is the last designed one, "j". With Loop, level 10 is 10 % 10 = 0, "a". With three
    /// templates it is 10 % 3 = 1, "y", followed by "z" and then "x".
    /// </summary>
    [Theory]
    [InlineData(OverfillStrategy.Loop, "jabc")]
    [InlineData(OverfillStrategy.TemplateLevels, "jyzx")]
    public void Levels_go_on_past_the_designed_ones(OverfillStrategy strategy, string levelsFromNine)
    {
        var levels = new LevelsCollection { OverfillStrategy = strategy, Levels = Names, TemplateLevels = ["x", "y", "z"] };

        Assert.Equal(levelsFromNine, Play(levels, from: 9, count: 4));
    }

    [Fact]
    public void Each_shuffled_cycle_plays_every_episode_whole_and_never_opens_with_the_last()
    {
        var levels = Shuffled(episode: 2);
        // The shuffle covers "e" to "j", six levels, so 120 levels make 20 cycles of three
        // episodes with two levels each.
        var cycles = Play(levels, from: 10, count: 6 * 20).Chunk(6).Select(cycle => new string(cycle)).ToList();

        // Sorting the pairs removes the order of the episodes but not the order inside them, so a
        // split or reversed episode would fail.
        Assert.All(cycles, cycle => Assert.Equal(["ef", "gh", "ij"], cycle.Chunk(2).Select(pair => new string(pair)).Order()));
        // The designed levels end with "ij", so a cycle that opens with "i" could play that
        // episode twice in a row.
        Assert.DoesNotContain(cycles, cycle => cycle.StartsWith('i'));
        Assert.True(cycles.Distinct().Count() > 1);
    }

    [Fact]
    public void A_shuffled_level_never_follows_itself_and_stays_the_same_when_replayed_or_after_a_restart()
    {
        // Episodes of four do not divide the six levels evenly, which tests the shorter remainder
        // too.
        var played = Play(Shuffled(episode: 4), from: 10, count: 120);
        Assert.DoesNotContain(played.Zip(played[1..]), pair => pair.First == pair.Second);

        // Level 130 starts a cycle, as 10 + 20 * 6 = 130, so these seven cover a full cycle and
        // the start of the next.
        for (var level = 130; level < 137; level++)
        {
            var before = Shuffled(episode: 4).Get(level);
            _host.Restart();
            var levels = Shuffled(episode: 4);
            // Asking twice shows that a lookup does not move the shuffle on, and the new
            // collection shows that the order does not depend on the old instance.
            Assert.Equal((before, before), (levels.Get(level), levels.Get(level)));
        }
    }

    private static SceneObject Level(string name) => new SceneObject(name).WithChildren(
        new SceneObject("Tower").With(new ViewElement()), new SceneObject("Tower").With(new ViewElement()).Hidden());

    /// <summary>
    /// Names have one letter, so each character of the result is one level, which the tests rely on
    /// when they cut it up.
    /// </summary>
    private static string Play(LevelsCollection levels, int from, int count) =>
        string.Concat(Enumerable.Range(from, count).Select(levels.Get));

    private static LevelsCollection Shuffled(int episode)
    {
        var levels = new LevelsCollection
        {
            OverfillStrategy = OverfillStrategy.Shuffled,
            Levels = Names,
            ShuffleStartId = 4,
            LevelsAmountPerEpisode = episode,
        };
        // Init comes after the settings are complete.
        levels.Init();
        return levels;
    }

    private World Start(bool asScenes, string[]? names = null)
    {
        names ??= Names;
        var templates = new LevelsCollection { OverfillStrategy = OverfillStrategy.Loop, Levels = names };
        var loader = asScenes
            ? new LevelSpawnerProvider(new AdditiveSceneModeSpawnConfig { SceneNames = names }) { LevelLoadingView = _curtain }
            : new LevelSpawnerProvider(templates) { LevelLoadingView = _curtain };
        // Adds up the announcements in each pass, since a signal may be gone by the time a test
        // looks. The world is read through _host when the system runs, because it does not exist
        // yet here.
        _host.Start(loader, new Providing(new EachPass(() => _spawnSignals += _host.World.All<LevelSpawnedSignal>().Count)));
        _host.Step();
        return _host.World;
    }

    private void Request(int level, float thenWait)
    {
        _host.World.Send(new SpawnLevelSignal(level));
        _host.Wait(thenWait);
    }

    private sealed class Curtain : LevelLoadingView
    {
        public bool IsShown { get; private set; }

        public override void Show() => IsShown = true;

        public override void Hide() => IsShown = false;

        /// <summary>
        /// A value outside 0 to 1 fails here, so each test that uses this view also checks the
        /// reported progress.
        /// </summary>
        public override void RecordProgress(float progress) => Assert.InRange(progress, 0, 1);
    }
}
