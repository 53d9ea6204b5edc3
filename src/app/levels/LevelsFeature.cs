/*
 * Loads the levels' configuration and plans, and offers each plan as a template under its address.
 * The constructor reads the collection first, because its lists say which plans to load and by
 * which rules. AddTo then hands the configuration to the scene and registers the spawner and the
 * cameras. Level trees are built only when a template is called or by Rehearse, and both go
 * through LevelBuilder.
 */
using Modules.Zephrin.CameraLogic;
using Zephrin.App.Content;
using Zephrin.App.Core;
using Zephrin.App.Scenes;

namespace Zephrin.App.Levels;

/// <summary>The levels, the spawner that loads them and the cameras that show them.</summary>
internal sealed class LevelsFeature : GameFeature
{
    private const int LevelsPerRegion = 5;

    private readonly LevelsCollection _levels;
    private readonly GameplayCameraConfig _cameras;
    private readonly Dictionary<string, LevelPlan> _plans = [];

    public LevelsFeature(ContentLoader content)
    {
        // The check also needs the loader, to confirm that each listed address exists before the
        // plans are loaded below.
        _levels = content.Load<LevelsCollection>("config/levels", (levels, rules) => Check(levels, rules, content));
        _cameras = content.Load<GameplayCameraConfig>("config/gameplay_cameras", Check);
        Load(_levels.Levels, LevelRules.CheckDesigned);
        Load(_levels.TemplateLevels, LevelRules.CheckEndless);

        void Load(string[] addresses, Action<LevelPlan, ContentRules> rules)
        {
            // An address that is listed twice is loaded again and replaces its entry. It cannot
            // serve both lists, since one set of rules demands a landscape and the other forbids
            // it.
            foreach (var address in addresses)
                _plans[address] = content.Load(address, rules);
        }
    }

    /// <summary>
    /// The plan's position serves as its seed, so no two addresses share one. The build waits for
    /// the template's call, because an endless level's landscape depends on the player's progress
    /// at that moment.
    /// </summary>
    public override IEnumerable<(string Address, Template<SceneObject> Template)> Addresses =>
        _plans.Select((level, index) => (level.Key, (Template<SceneObject>)(() => Build(level.Value, seed: index))));

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_cameras);
        scene.AddProvider(
            ProviderOrder.LevelSpawner,
            new LevelSpawnerProvider(scene.Inject(_levels)) { LevelLoadingView = new CurtainWhileLoading() });
        LevelCameras.AddTo(scene);
    }

    /// <summary>Builds the campaign's levels and drops them, on any thread, so that their code and meshes are ready.</summary>
    public void Rehearse()
    {
        // Endless plans are left out, as they have no landscape of their own. Going straight to
        // LevelBuilder avoids reading the player's progress. What remains afterwards is what the
        // build cached, such as the towers' models.
        foreach (var plan in _levels.Levels.Select(address => _plans[address]))
            new LevelBuilder(plan, seed: 0).Build(plan.Landscape.GetValueOrDefault());
    }

    // The ambience also goes round the campaign again, so an endless level looks the way it sounds.
    private SceneObject Build(LevelPlan plan, int seed)
    {
        // With 12 campaign levels, a current level of 14 gives index 2 and so the third one's
        // landscape. The check that the list is not empty keeps this from dividing by zero.
        var counterpart = _plans[_levels.Levels[ProgressionInfo.CurrentLevel % _levels.Levels.Length]];
        return new LevelBuilder(plan, seed).Build(plan.Landscape ?? counterpart.Landscape.GetValueOrDefault());
    }

    private static void Check(LevelsCollection levels, ContentRules rules, ContentLoader content)
    {
        rules.Require(levels.Levels.Length > 0, nameof(levels.Levels), "must not be empty");
        // The test for more than zero is needed because 0 is a multiple of 5 too. Lengths of 5 or
        // 10 pass, 7 does not.
        rules.Require(levels.TemplateLevels.Length > 0 && levels.TemplateLevels.Length % LevelsPerRegion == 0,
            nameof(levels.TemplateLevels),
            Invariant($"must be a multiple of {LevelsPerRegion} long, to keep the campaign's rhythm"));
        rules.Require(levels.LevelsAmountPerEpisode >= 1, nameof(levels.LevelsAmountPerEpisode), "must be at least 1");
        rules.Require(levels.ShuffleStartId >= 0, nameof(levels.ShuffleStartId), "must not be negative");
        rules.Each(levels.Levels, nameof(levels.Levels), CheckAddress);
        rules.Each(levels.TemplateLevels, nameof(levels.TemplateLevels), CheckAddress);

        void CheckAddress(string address, ContentRules its) =>
            its.Require(content.Has(address), "", $"there is no level \"{address}\"");
    }

    private static void Check(GameplayCameraConfig cameras, ContentRules rules)
    {
        // An empty list fails here as well, since no index is below a count of 0.
        rules.Require(cameras.DefaultCameraIndex >= 0 && cameras.DefaultCameraIndex < cameras.CameraIds.Count,
            nameof(cameras.DefaultCameraIndex), $"must be an index into {nameof(cameras.CameraIds)}");
        // The boss camera is in the scene too, but it is not among BattleIds and so may not be
        // listed.
        rules.Each(cameras.CameraIds, nameof(cameras.CameraIds), (camera, its) =>
            its.Require(LevelCameras.BattleIds.Contains(camera.ID), nameof(camera.ID), "must be a battle camera"));
    }
}
