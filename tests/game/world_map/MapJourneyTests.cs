/*
 * Follows the world map through a campaign of 35 levels, laid out as seven regions of five tiles:
 * what it shows at launch, after a win and after a developer's jump, and which level comes next.
 * Launch starts a saved game, Win ends the current round, and WaitForLevel tells which level is
 * then ready. The helpers below turn the map into colour names, steps and a tile index. Those that
 * look at tiles read the region the map stands on at that moment, so a reference needed after a
 * win has to be taken before it.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.App.Content;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Maps;

/// <summary>The way across the map. Most rounds here are won as soon as their battle begins.</summary>
public sealed class MapJourneyTests
{
    private const string ZoomButton = "World Map/Advance";
    private const string StartButton = "World Map/Fight";

    [Fact]
    public void The_first_level_is_played_without_the_map_and_its_win_opens_it()
    {
        using var game = Launch(level: 1).StartRound();
        // On level 1 the map entity does not exist at all, rather than being hidden.
        Assert.False(game.World.Any<WorldMap>());

        Win(game).WaitForMap();

        Assert.Equal("Greenhaven", game.TextOf("World Map/Title"));
        Assert.Equal("Current Locked Locked Locked Locked Locked Locked", RegionColours(game));
    }

    /// <summary>
    /// The second region holds levels 6 to 10, so level 8 is tile 2, counted from zero. The tiles
    /// rise in steps 1 to 5, and those before the player are lifted to his height: 1, 2, 3, 4, 5
    /// becomes 3, 3, 3, 4, 5. At level 10 the player is on the last tile and no boss is shown.
    /// </summary>
    [Theory]
    [InlineData(6, "Current Locked Locked Challenge Challenge", new[] { 1, 2, 3, 4, 5 }, true)]
    [InlineData(8, "Unlocked Unlocked Current Challenge Challenge", new[] { 3, 3, 3, 4, 5 }, true)]
    [InlineData(10, "Unlocked Unlocked Unlocked Unlocked Current", new[] { 5, 5, 5, 5, 5 }, false)]
    public void A_run_starts_on_the_overview_and_raises_the_region_up_to_the_players_tile(
        int level, string colours, int[] steps, bool bossStands)
    {
        using var game = Launch(level).WaitForMap();
        Assert.Equal("Unlocked Current Locked Locked Locked Locked Locked", RegionColours(game));
        Assert.False(game.IsShown("World Map/Fight") || game.IsShown("Player"));

        game.EnterRegion();
        game.Wait(0.5f);

        Assert.Equal("Whispering Pines", game.TextOf("World Map/Title"));
        Assert.Equal($"Level {level}", game.TextOf("World Map/Fight"));
        Assert.Equal(colours, TileColours(game));
        Assert.Equal(steps, Steps(game));
        Assert.Equal(level - 6, PlayersTile(game));
        Assert.Equal((bossStands, true), (game.IsShown("Boss"), game.IsShown("Base")));
        Assert.InRange(game.Map.Base.Forward.AngleTo(Axis.Back), 0, 1);

        // The map must still be up 0.55 s after the press and gone by 0.75 s, which brackets the
        // length of the transition.
        game.Tap("World Map/Fight");
        game.Wait(0.55f);
        Assert.True(game.IsOnMap);
        game.Wait(0.2f);
        Assert.False(game.IsOnMap);
        Assert.Equal(level, WaitForLevel(game));
        Assert.True(Camera.Main.Transform.Position.X > -100);
        Assert.Null(Camera.Main.Lighting);
    }

    [Fact]
    public void A_win_inside_a_region_turns_its_tile_and_the_player_steps_on_when_the_next_level_is_started()
    {
        // This round is really fought, so the board gets two strong tanks.
        using var game = TestGame.AtLevel(7, board: [Tank(tile: 0, level: 8), Tank(tile: 1, level: 8)]);

        game.Attack();
        Assert.True(game.WaitForResult());
        game.DeclineReward();
        game.WaitForMap();

        Assert.False(game.IsShown("World Map/Advance"));
        // Level 7 is tile 1. After the win it is unlocked and the ground is already raised to step
        // 3 for the next tile, but the player still stands on tile 1 and no tile is current.
        // Leaving the map makes the step to tile 2 and colours it.
        Assert.Equal("Unlocked Unlocked Locked Challenge Challenge", TileColours(game));
        Assert.Equal([3, 3, 3, 4, 5], Steps(game));
        Assert.Equal((1, true), (PlayersTile(game), game.IsShown("Arrow")));
        Assert.Equal(1, SoundManager.TimesPlayed(Sounds.SoldierSir));

        game.LeaveMap();

        Assert.Equal(2, PlayersTile(game));
        Assert.Equal("Unlocked Unlocked Current Challenge Challenge", TileColours(game));
        Assert.Equal(8, WaitForLevel(game));
    }

    /// <summary>
    /// Levels 5 and 10 are the last tiles of their regions, so winning them captures the region.
    /// </summary>
    [Theory]
    [InlineData(5, "Greenhaven", "Unlocked Current Locked Locked Locked Locked Locked")]
    [InlineData(10, "Sunreach", "Unlocked Unlocked Current Locked Locked Locked Locked")]
    public void A_won_base_captures_its_region_and_the_overview_shows_the_next(int level, string mainland, string colours)
    {
        using var game = Launch(level).StartRound();
        // Taken before the win, because the map then moves on and Here becomes the next region.
        var region = game.Map.Here;

        Win(game).WaitForMap();
        game.Wait(0.2f);

        Assert.Equal(mainland, game.TextOf("World Map/Title"));
        Assert.Equal(colours, RegionColours(game));
        Assert.Equal((1f, true, true), (region.Scale, region.Transform.Object.IsActive, region.Incoming.Active));
        // Dividing by the five levels of a region gives the index of the next one: 5 / 5 = 1 and
        // 10 / 5 = 2. It has to lie on the screen without a drag.
        Assert.True(Screen.Area.Contains(game.RegionPoint(level / 5)));
        Assert.Equal(1, SoundManager.TimesPlayed(Sounds.UnlockJingleNewLoc));

        game.EnterRegion();
        game.Wait(0.5f);
        Assert.Equal((0, true, true), (PlayersTile(game), game.IsShown("Boss"), game.IsShown("Base")));
        Assert.Equal(Vector3.One, game.Map.Boss.LocalScale);

        game.LeaveMap();
        Assert.Equal(level + 1, WaitForLevel(game));
    }

    [Fact]
    public void After_the_last_level_the_game_goes_on_without_the_map()
    {
        using var game = Launch(level: 35).StartRound();

        // Level 35 has no successor on the map, so the win leads straight to level 36, and the
        // last region is not marked as unlocked.
        Assert.Equal(36, WaitForLevel(Win(game)));
        Assert.False(game.Map.Here.Unlocked);

        game.Restart();
        Assert.Equal(36, WaitForLevel(game));
        Assert.False(game.World.Any<WorldMap>());
    }

    [Fact]
    public void Leaving_the_map_asks_for_an_interstitial_and_the_round_is_reported_under_its_level()
    {
        using var game = Launch(level: 7).StartRound();

        // Assert.Single demands exactly one match, so a request or report sent twice fails as
        // well.
        var sent = SentEvents.All();
        Assert.Single(sent, one => (string?)one.Values["placement"] == "on_worldmap_attack");
        Assert.Equal(7, (int)Assert.Single(sent, one => one.Name == "level_start").Values["level_number"]!);
    }

    [Fact]
    public void More_start_commands_while_one_is_pending_load_the_level_only_once()
    {
        using var game = Launch(level: 2).StartRound();
        Win(game).WaitForMap();
        // Collects each loading state seen over 120 frames, or 4 s. As a set it counts one state
        // once however long it lives, while a second load would add another entity.
        var states = new HashSet<Entity>();

        game.Tap("World Map/Fight");
        for (var frame = 0; frame < 120; frame++)
        {
            game.World.Send<WorldMapLevelEnterSignal>();
            game.Step();
            states.UnionWith(game.World.All<NextLevelState>());
        }

        Assert.Single(states);
        // Winning level 2 leads to level 3, which is tile 2; the repeated signals must not push
        // the player further.
        Assert.Equal(2, PlayersTile(game));
    }

    [Fact]
    public void The_overview_follows_a_drag_as_far_as_its_bounds_and_a_region_does_not()
    {
        using var game = Launch(level: 2).WaitForMap();
        var (camera, bounds) = (Camera.Main.Transform, game.Map.Bounds);
        var start = camera.Position;

        Swipe(new Vector2(100, 0));
        // The camera moves against the finger: 100 to the right shifts it 0.5 to the left.
        Assert.Equal(start.X - 0.5f, camera.Position.X, 0.01f);

        // Twelve long drags are more than enough to reach a corner, so the camera must stop
        // exactly there. The sign picks one corner and then the opposite one.
        foreach (var side in (int[])[1, -1])
        {
            Swipe(new Vector2(-300, -800) * side, times: 12);
            var corner = bounds.Transform.Position + (bounds.Size / 2 * side).Flat();
            Assert.InRange(Vector3.Distance(corner, camera.Position), 0, 0.01f);
        }

        game.EnterRegion();
        Swipe(new Vector2(300, 300));
        Assert.InRange(Vector3.Distance(game.Map.Here.CameraTarget.Position, camera.Position), 0, 0.01f);

        // Centres the drag on the screen so that both ends stay inside it, then waits for the
        // camera to come to rest.
        void Swipe(Vector2 way, int times = 1)
        {
            for (var swipe = 0; swipe < times; swipe++)
                game.Drag(Screen.Area.Center - way / 2, Screen.Area.Center + way / 2, seconds: 0.1f);
            game.Wait(1);
        }
    }

    [Fact]
    public void While_the_full_map_is_hidden_it_zooms_in_by_itself()
    {
        // Launch is not used here because the content has to be edited before the start.
        using var game = TestGame.Saved(level: 2);
        game.EditContent("config/world_map", config => config["HideFullMapUntilLevel"] = 5);

        game.Start().WaitForMap();

        Assert.Equal((false, true), (game.IsShown("World Map/Advance"), game.IsShown("World Map/Fight")));
    }

    [Fact]
    public void A_developers_change_of_level_starts_it_and_moves_the_map_along()
    {
        using var game = Launch(level: 2).StartRound();

        // The stored level counts from zero, so 12 is shown as level 13. The signal carries the
        // same number to the map.
        ProgressionInfo.CurrentLevel = 12;
        game.World.Send(new UpdateWorldMapLevelSignal(12));
        // The old level's button is still there at first. Without this wait, WaitForLevel would
        // return at once with the level being left.
        game.WaitUntil(() => !game.CanTap("Attack"));

        Assert.Equal(13, WaitForLevel(game));
        Assert.Equal("Unlocked Unlocked Current Locked Locked Locked Locked", RegionColours(game));
        Win(game.StartRound()).WaitForMap();
        // The win leads to level 14, tile 3 of the third region, so the tiles before it are raised
        // to step 4.
        Assert.Equal([4, 4, 4, 4, 5], Steps(game));
        Assert.Equal(2, game.Map.UnlockedRegions.Count(region => region.Incoming.Active));
    }

    /// <summary>
    /// One case puts the map ahead of the player, the other behind him.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(2)]
    public void A_map_left_on_another_level_is_put_on_the_players_when_it_is_shown(int mapLevel)
    {
        using var game = Launch(level: 8).StartRound();
        game.World.All<WorldMap>().First.Get<WorldMap>().ForceLevelByCheat(mapLevel - 1, Config(game), inGameplay: true);

        Win(game).WaitForMap();
        Assert.Equal("Unlocked Current Locked Locked Locked Locked Locked", RegionColours(game));
        game.EnterRegion();

        Assert.Equal(("Whispering Pines", "Level 9"), (game.TextOf("World Map/Title"), game.TextOf("World Map/Fight")));
        // Level 9 is the fourth tile of the region that begins at level 6: 9 - 6 = 3.
        Assert.Equal(3, PlayersTile(game));
        game.LeaveMap();
        Assert.Equal(9, WaitForLevel(game));
    }

    [Theory]
    [InlineData(10, new[] { "12" }, "Unlocked Unlocked Current Challenge Challenge", 13)]
    [InlineData(3, new[] { "36", "10" }, "Current Locked Locked Challenge Challenge", 11)]
    public void A_level_gone_to_from_the_map_and_won_counts_as_won_with_every_tile_before_it(
        int level, string[] jumps, string tiles, int next)
    {
        using var game = Launch(level, developer: true).WaitForMap();
        // The income panel comes up only in some cases, and while open it would keep taps from the
        // map.
        if (game.IsShown("Region Income"))
            game.DeclineIncome();
        foreach (var jump in jumps)
            game.GoToLevel(jump);

        Win(game).WaitForMap();
        Assert.Equal(("Sunreach", "Unlocked Unlocked Current Locked Locked Locked Locked"),
            (game.TextOf("World Map/Title"), RegionColours(game)));
        game.EnterRegion();
        game.Wait(1);

        Assert.Equal(("Coral Coast", $"Level {next}"), (game.TextOf("World Map/Title"), game.TextOf("World Map/Fight")));
        // Coral Coast begins at level 11, so the player's tile is the next level less 11: 2 for
        // level 13 and 0 for level 11.
        Assert.Equal((tiles, next - 11), (TileColours(game), PlayersTile(game)));
        game.LeaveMap();
        Assert.Equal(next, WaitForLevel(game));
    }

    [Fact]
    public void A_map_left_in_its_region_by_a_developers_change_of_level_and_a_win_shows_only_the_overviews_button()
    {
        using var game = Launch(level: 3, developer: true).WaitForMap();
        game.GoToLevel("10");
        // Entering the region puts the map in the state under test, with the start button up,
        // before the second jump is made from there.
        Win(game).EnterRegion();
        Assert.Equal("Level 11", game.TextOf(StartButton));

        game.GoToLevel("10");
        Win(game).WaitForMap();

        // Comparing what is drawn with what can be pressed catches a button left visible behind
        // the other as well as one that is hidden but still takes taps.
        Assert.Equal((ZoomButton, ZoomButton), LevelButtons(game));
        game.EnterRegion();
        Assert.Equal((StartButton, StartButton), LevelButtons(game));
        Assert.Equal("Level 11", game.TextOf(StartButton));
    }

    /// <summary>
    /// Three ways to level 12: back from the endless game, forward and backward. The resulting
    /// colours must not depend on the way taken.
    /// </summary>
    [Theory]
    [InlineData(10, "40 12")]
    [InlineData(10, "12")]
    [InlineData(14, "12")]
    public void A_level_gone_to_in_play_and_won_colours_its_tiles_as_a_played_way_there_does(int level, string jumps)
    {
        using var game = Launch(level, developer: true);
        // The jumps are to be made in play, so the map is left first.
        game.LeaveMap();
        foreach (var jump in jumps.Split(' '))
            game.GoToLevel(jump);

        Win(game).WaitForMap();
        game.Wait(2);

        Assert.Equal("Unlocked Unlocked Locked Challenge Challenge", TileColours(game));
        game.LeaveMap();
        Assert.Equal("Unlocked Unlocked Current Challenge Challenge", TileColours(game));
    }

    [Fact]
    public void A_round_won_while_the_campaign_is_wrongly_marked_as_over_goes_on_to_the_next_level()
    {
        using var game = Launch(level: 8).StartRound();
        // Sets the mark by hand with levels still to come. The win must then skip the map, yet go
        // from 8 to 9.
        game.World.Send<WorldMapFinishedTag>();

        Win(game);

        Assert.Equal(9, WaitForLevel(game));
        Assert.False(game.IsOnMap);
    }

    [Theory]
    [InlineData("map", "Mainlands", "map.json: Mainlands: must have one tile for each of the 35 levels")]
    [InlineData("config/incomings", "RegionsIncoming", "RegionsIncoming: must have one entry for each region")]
    public void Content_that_leaves_a_level_or_a_region_out_is_refused(string file, string list, string complaint)
    {
        using var game = new TestGame();
        game.EditContent(file, content => content[list]!.AsArray().RemoveAt(0));

        // Boot itself is expected to throw, and the message must name the list that is too short
        // by one entry.
        Assert.Contains(complaint, Assert.Throws<StartupException>(game.Boot).Message);
    }

    /// <summary>
    /// Preferences, frame time and options are all set before Start. The game is returned as it
    /// comes up, on the map or in a round, so callers choose how to go on.
    /// </summary>
    private static TestGame Launch(int level, bool developer = false)
    {
        var game = TestGame.Saved(level, save: () => Prefs.SetInt(PrefKeys.RateShown, 1));
        game.FrameTime = 1 / 30f;
        game.Options = game.Options with { Developer = developer };
        return game.Start();
    }

    /// <summary>
    /// Attacks first, then completes the round through the state, so the army does not matter. It
    /// does not wait for the map, because some wins lead to none; callers add WaitForMap where they
    /// expect it.
    /// </summary>
    private static TestGame Win(TestGame game)
    {
        game.Attack();
        game.World.CreateState<RoundCompletedState>();
        game.Tap("No thanks", patience: 10);
        return game;
    }

    /// <summary>The map's two level buttons that are drawn, and those of them that a press on their middle reaches.</summary>
    private static (string Shown, string Tappable) LevelButtons(TestGame game)
    {
        string[] buttons = [ZoomButton, StartButton];
        return (string.Join(", ", buttons.Where(game.IsShown)), string.Join(", ", buttons.Where(game.CanTap)));
    }

    /// <summary>
    /// Returns at once if the button can already be tapped, so a caller that is leaving a round
    /// must first wait for the old button to go.
    /// </summary>
    private static int WaitForLevel(TestGame game)
    {
        game.WaitUntil(() => game.CanTap("Attack"));
        return game.LevelNumber;
    }

    /// <summary>
    /// Finds the tile by place, counted from zero within the current region. Single throws if the
    /// player is between tiles, so a call made during his walk fails.
    /// </summary>
    private static int PlayersTile(TestGame game) => game.Map.Here.Subregions.Index()
        .Single(tile => Vector3.Distance(tile.Item.PlayerDestination.Position, game.Map.Player.Position) < 0.01f).Index;

    /// <summary>
    /// Divides out the map's multiplier and rounds, so 3 stands for a tile of the third height.
    /// </summary>
    private static int[] Steps(TestGame game) =>
        [.. game.Map.Here.Subregions.Select(tile => (int)MathF.Round(tile.Scale / game.Map.Multiplier))];

    private static string RegionColours(TestGame game) => Name(game.Map.Regions.Select(region => region.Renderer), game);

    private static string TileColours(TestGame game) => Name(game.Map.Here.Subregions.Select(tile => tile.Renderer), game);

    private static WorldMapConfig Config(TestGame game) =>
        new ContentLoader(new ContentFolder(game.Options.ContentFolder)).Load<WorldMapConfig>("config/world_map");

    /// <summary>
    /// Translates colours back into the names of the config entries that define them. A colour that
    /// matches none, such as one still fading, becomes "between", so a check made too early fails
    /// with a readable text.
    /// </summary>
    private static string Name(IEnumerable<MeshVisual> lands, TestGame game)
    {
        var config = Config(game);
        // Keyed by colour: if two entries of the config shared one, the later name would replace
        // the earlier without an error.
        var names = new Dictionary<Rgba, string>
        {
            [new Rgba(config.Unlocked.Main)] = nameof(config.Unlocked),
            [new Rgba(config.Current.Main)] = nameof(config.Current),
            [new Rgba(config.Locked.Main)] = nameof(config.Locked),
            [new Rgba(config.Challenge.Main)] = nameof(config.Challenge),
        };
        return string.Join(' ', lands.Select(land => names.GetValueOrDefault(new Rgba(land.Color), "between")));
    }
}
