using Zephrin.App.Bosses;
using Zephrin.App.Combat;
using Zephrin.App.Content;
using Zephrin.App.Core;
using Zephrin.App.Hud;
using Zephrin.App.LateGame;
using Zephrin.App.Levels;
using Zephrin.App.Lootboxes;
using Zephrin.App.Merge;
using Zephrin.App.Missions;
using Zephrin.App.PiggyBank;
using Zephrin.App.PowerUp;
using Zephrin.App.Rooms;
using Zephrin.App.Scenes;
using Zephrin.App.Services;
using Zephrin.App.Tools;
using Zephrin.App.Shop;
using Zephrin.App.Treasure;
using Zephrin.App.Tutorial;
using Zephrin.App.WorldMap;
using Zephrin.Engine.Storage;

namespace Zephrin.App;

/// <summary>The shipped application, as the window, the tests and the benchmarks all boot it.</summary>
public static class ZephrinApp
{
    /// <exception cref="StartupException">The content is invalid.</exception>
    public static AppDefinition Define(LaunchOptions options)
    {
        var content = new ContentLoader(new ContentFolder(options.ContentFolder));

        // Getting to know the records' types takes the reader long, so the features read side by side.
        // They are collected in order, so that of several faults the same one is always reported.
        var loading = Array.ConvertAll(Features(content, options), Task.Run);
        var hooks = ServicesSetup.StartupHooks(content, options);
        var features = Array.ConvertAll(loading, feature => feature.GetAwaiter().GetResult());
        return new AppDefinition
        {
            StartupHooks = hooks,
            Scenes = [new("Startup", StartupScene.Build), new("Game", () => GameScene.Build(features))],
            Addresses = features.SelectMany(feature => feature.Addresses).ToDictionary(),
        };
    }

    // Systems, screens and cameras have orders of their own, so the order here matters little.
    private static Func<GameFeature>[] Features(ContentLoader content, LaunchOptions options) =>
    [
        // The foundation's share.
        () => new ResolutionFeature(content),

        // The round and its screens.
        () => new RoundFeature(content),
        () => new HudFeature(content),

        // Levels.
        () => new LevelsFeature(content),

        // The merge board.
        () => new MergeFeature(content, options),
        () => new RoomsFeature(content),
        () => new TutorialFeature(content),

        // Combat.
        () => new CombatFeature(content),
        () => new BossFeature(content),
        () => new PowerUpFeature(content),
        () => new ChestFeature(content),
        () => new LateGameFeature(content),

        // The world map.
        () => new WorldMapFeature(content),

        // Rewards, missions and the shop.
        () => new LootboxFeature(content),
        () => new MissionsFeature(content),
        () => new ShopFeature(content),
        () => new PiggyBankFeature(content),

        // Developer tools.
        () => new AutoPlayerFeature(content, options),
        () => new ConsoleFeature(content, options),
    ];
}
