/*
 * Drives the developer console of a running game from the outside: gestures open it, entries are
 * tapped, typed into or slid, and the effect is read from world entities, displayed texts, stored
 * preferences or engine statics. Most tests start from Playing, which builds a save, starts the
 * game and stands it in a round. Tests that need the map, a second launch or another board start
 * from one of the Saved overloads, which return a game that is not yet started. Swipe makes the
 * raw opening gesture. Level changes take effect over later frames, so the tests wait for a state
 * or a button before they go on.
 */
using System.Globalization;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.CheatConsole;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Input;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Tools;

public sealed class ConsoleTests
{
    /// <summary>
    /// A stroke of 300 towards positive Y. Its negation is the opposite stroke, and the sequence
    /// Up, -Up, Up is what opens the console.
    /// </summary>
    private static readonly Vector2 Up = new(0, 300);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_console_and_the_aids_are_there_only_for_a_developer(bool developer)
    {
        using var game = Playing(developer);
        Assert.Equal(developer, game.World.Any<CheatTag>());
        Assert.Equal(developer, game.CanTap("Open Console"));
        Assert.Equal(developer, game.CanTap("Add Coins"));

        // The pause of 0.3 s breaks a run of taps. Two taps, the pause and two more leave the
        // level at 3 for both cases, although four were made. The fifth is the third in an
        // unbroken run, and takes a developer from 3 to 4.
        var strip = game.PointOf("Level Strip");
        game.Tap(strip);
        game.Tap(strip);
        game.Wait(0.3f);
        game.Tap(strip);
        game.Tap(strip);
        Assert.Equal(3, game.LevelNumber);
        game.Tap(strip);
        Assert.Equal(developer ? 4 : 3, game.LevelNumber);

        Swipe(game, Up, -Up, Up);
        Assert.Equal(developer, game.IsShown("Console"));
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 0)]
    public void F8_wounds_the_boss_only_for_a_developer(bool developer, int damage)
    {
        using var game = Playing(developer, level: 34);
        game.Attack();
        // Read after the attack and right before the key, since the check is exact: any other
        // wound between the two readings would spoil the difference of 300 or 0.
        var before = game.Boss.Get<CombatUnit>().HP;

        game.Hit(Key.F8);

        Assert.Equal(before - damage, game.Boss.Get<CombatUnit>().HP);
    }

    [Fact]
    public void Only_the_right_gestures_open_the_console_and_a_diagonal_counts_anticlockwise()
    {
        using var game = Playing();
        // Three gestures that must fail: too few strokes, a wrong last stroke, a single stroke.
        // They rely on the waits in Swipe. Run together, the first two would begin with Up, -Up,
        // Up and open the console.
        Swipe(game, Up, -Up);
        Swipe(game, Up, -Up, new Vector2(-200, 200));
        Swipe(game, Up);
        Assert.False(game.IsShown("Console"));

        // A diagonal is taken as the next main direction anticlockwise. Up-right (45 degrees)
        // becomes up and down-left (225) becomes down, so this reads as up, down, up. The up-left
        // stroke tried above (135) becomes left, which is why it was refused.
        Swipe(game, new Vector2(200, 200), new Vector2(-200, -200), Up);
        Assert.True(game.IsShown("Console"));

        // Using this entry leaves the coins entry where a tap cannot reach it. Closing and opening
        // the console makes it tappable again, so that state is not carried over from one opening
        // to the next.
        game.UseConsole("Frame rate/Toggle");
        Assert.False(game.CanTap("100,000 coins/Add"));
        game.Tap(game.PointOf("Console/Close"));
        Assert.True(game.CanTap("Attack"));
        Swipe(game, Up, -Up, Up);
        Assert.True(game.CanTap("100,000 coins/Add"));
    }

    [Fact]
    public void Coins_are_granted_by_the_coin_button_and_once_by_a_double_click_on_the_entry()
    {
        using var game = Playing();
        // The save holds 1000 coins, so one grant of 100,000 makes 101,000.
        game.Tap("Add Coins");
        Assert.Equal(101_000, game.Coins);

        game.OpenConsole();
        game.UseConsole("100,000 coins/Add");
        // A second tap on the same point straight after the first makes the double click. It must
        // add one grant, not two: 101,000 + 100,000 = 201,000. The two steps give a second grant
        // the time to show up.
        game.Tap(game.PointOf("100,000 coins/Add"));
        game.Step(2);
        Assert.Equal(201_000, game.Coins);
    }

    [Fact]
    public void A_free_lootbox_is_granted()
    {
        using var game = Playing();
        game.OpenConsole();

        game.UseConsole("Free lootbox/Add");

        Assert.Equal((1, 0), game.Lootboxes);
    }

    /// <summary>
    /// Text that is not a number leads to level 1, and a number that is too high is cut to 1025.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("seven", 1)]
    [InlineData("99999", 1025)]
    public void A_typed_level_is_played_and_kept(string text, int level)
    {
        using var game = Playing();
        game.OpenConsole();
        game.TypeInto("Go to level", text);
        game.UseConsole("Go to level/Go");
        game.CloseConsole();

        // The jump is not immediate. Waiting until the old play state is gone keeps StartRound
        // from acting on the round that is being left.
        game.WaitUntil(() => !game.World.Any<GamePlayState>());
        game.StartRound();
        game.Attack();
        game.WaitUntil(() => game.Texts.Contains($"Level {level}"));
        // The restart shows that the level was stored and not only held in memory.
        game.Restart();
        Assert.Equal(level, game.LevelNumber);
    }

    [Fact]
    public void A_battle_can_be_fought_after_going_back_from_the_endless_game()
    {
        using var game = Playing(level: 36);
        game.OpenConsole();
        game.TypeInto("Go to level", "5");
        game.UseConsole("Go to level/Go");
        game.CloseConsole();
        game.WaitUntil(() => !game.World.Any<GamePlayState>());

        game.StartRound().Attack();

        // The level is past the endless game's start only before the jump; at level 5 a fight has
        // to begin within 30 s or the wait fails the test.
        game.WaitUntil(() => game.IsFighting, seconds: 30);
    }

    [Fact]
    public void Winning_a_level_after_going_back_from_the_endless_game_opens_the_map()
    {
        using var game = Saved(save: () => Prefs.SetInt(PrefKeys.RateShown, 1)).Start().StartRound();
        game.GoToLevel("36");
        game.GoToLevel("10");

        game.StartRound().Attack();
        // Completes the round directly, so the outcome does not hang on how the lone soldier
        // fights.
        game.World.CreateState<RoundCompletedState>();
        game.Tap("No thanks", patience: 10);
        game.EnterRegion();

        // A region spans five levels, so winning level 10 ends the second one and level 11 opens
        // the third, Coral Coast.
        Assert.Equal(("Coral Coast", "Level 11"), (game.TextOf("World Map/Title"), game.TextOf("World Map/Fight")));
        game.LeaveMap();
        game.WaitUntil(() => game.CanTap("Attack"));
        Assert.Equal(11, game.LevelNumber);
    }

    [Theory]
    [InlineData(10, "40", "12")]
    [InlineData(3, "36", "10")]
    public void A_level_reached_by_going_back_from_the_endless_game_has_no_enemy_among_the_players_army_and_can_be_won(
        int level, string endless, string campaign)
    {
        // The strong tanks are there because this battle is really fought to its end. Levels of a
        // BoardUnit count from zero: the purchase test below gets level 2 from the choice "Lvl 3".
        using var game = Saved(level, [Tank(0, level: 8), Tank(1, level: 8)], () => Prefs.SetInt(PrefKeys.RateShown, 1))
            .Start().StartRound();
        game.GoToLevel(endless);
        game.GoToLevel(campaign);

        game.Attack();
        game.Wait(0.5f);

        // The ally that stands furthest along Z marks the front, and each enemy must stand beyond
        // it. An enemy placed among the army would have a depth at or below that value.
        var front = game.Allies.Max(Depth);
        Assert.All(game.Enemies, enemy => Assert.True(Depth(enemy) > front, $"An enemy stands at {Depth(enemy)}, by {front}."));
        Assert.True(game.WaitForResult(seconds: 120));
        Assert.Equal(int.Parse(campaign, CultureInfo.InvariantCulture) + 1, game.LevelNumber);

        static float Depth(Entity unit) => unit.Get<SceneObjectView>().Transform.Position.Z;
    }

    [Fact]
    public void The_army_of_an_endless_level_is_forgotten_when_the_console_goes_back_into_the_campaign()
    {
        using var game = Saved().Start().StartRound();
        game.GoToLevel("40");
        game.StartRound().Attack();
        Assert.NotEmpty(game.World.All<ClonedUnitTag>());

        game.GoToLevel("12");
        Assert.Empty(game.World.All<ClonedUnitTag>());
        // The second visit matters: an empty world at level 12 could also mean that the army was
        // only put aside, to return with the endless level.
        game.GoToLevel("40");
        game.StartRound();

        Assert.Empty(game.World.All<ClonedUnitTag>());
    }

    [Fact]
    public void Going_to_a_level_from_the_map_takes_the_income_offer_away()
    {
        using var game = Saved(level: 11).Start().WaitForMap();
        // The calendar moves while the game is closed, so the day counts as time away and the next
        // start offers the income.
        game.Host.Quit();
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Start().WaitUntil(() => game.IsShown("Region Income"));

        Swipe(game, Up, -Up, Up);
        game.TypeInto("Go to level", "7");
        game.UseConsole("Go to level/Go");
        game.CloseConsole();
        game.WaitUntil(() => game.World.Any<GamePlayState>());

        Assert.False(game.IsShown("Region Income"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_width_is_stored_and_the_level_starts_anew(bool fromMap)
    {
        using var game = Saved().Start();
        if (fromMap)
            game.WaitForMap();
        else
            game.StartRound().Attack();
        game.OpenConsole();
        // A slide to 1 goes to the upper end of the range, here a width of 5. The slider alone
        // changes only the shown value; the Set button is pressed before the preference is
        // checked.
        game.Slide("Board width", 1);
        Assert.Equal("5", game.TextOf("Board width/Value"));
        game.UseConsole("Board width/Set");
        game.CloseConsole();

        Assert.Equal(5, Prefs.GetInt(PrefKeys.BoardWidth));
        game.WaitUntil(() => game.CanTap("Attack"));
        // Also holds when the console was opened on the map: setting the width leads straight into
        // the level.
        Assert.False(game.IsShown("World Map"));
    }

    [Fact]
    public void Purchases_grant_the_chosen_unit_at_the_chosen_size_while_the_switches_are_on()
    {
        using var game = Playing();
        game.Tap("Add Coins");
        // The switches pile up over the three purchases. The first forces the kind, the second
        // adds level and scale, and the third turns only the forced kind off, so the scale of 2.5
        // still applies to the random unit.
        var plain = BuyAfter(() =>
        {
            game.UseConsole("Buy only/Switch");
            game.Choose("Buy only", "Tank");
        });
        var large = BuyAfter(() =>
        {
            game.Choose("At level", "Lvl 3");
            game.UseConsole("At level/Switch");
            game.TypeInto("Unit scale", "2.5");
            game.UseConsole("Unit scale/Set");
        });
        var random = BuyAfter(() => game.UseConsole("Buy only/Switch"));

        // The expected units borrow their tiles from the actual ones, so kind and level are
        // checked but not the place.
        Assert.Equal([Tank(plain.Tile), Tank(large.Tile, level: 2)], [plain, large]);
        Assert.NotEqual(large.Kind, random.Kind);
        Assert.True(game.Coins < 101_000);
        // The scale touches only what is bought after it was set: the saved soldier and the first
        // tank stay at 1.
        Assert.Equal(
            [1, 1, 2.5f, 2.5f], new[] { Soldier(0), plain, large, random }.Select(unit => ScaleOf(game.UnitOn(unit.Tile))));

        BoardUnit BuyAfter(Action cheat)
        {
            var before = game.Board;
            game.OpenConsole();
            cheat();
            game.CloseConsole();
            game.BuyUnit();
            game.Wait(1);
            // Exactly one unit may be new. Single throws if nothing was bought, or if the purchase
            // changed the board in more than one place.
            return game.Board.Except(before).Single();
        }

        // A squad carries the scale on its members, so the first one is measured; a single unit
        // carries it on its view root.
        static float ScaleOf(Entity unit) => unit.TryGet<MergeUnitGroup>(out var squad)
            ? squad.UnitsEntities[0].Get<SceneObjectView>().Transform.LocalScale.X
            : unit.Get<MergeUnit>().ViewRoot.LocalScale.X;
    }

    [Fact]
    public void The_camera_entries_move_and_switch_the_view()
    {
        using var game = Playing();
        game.OpenConsole();
        var usual = Camera.Main.Transform.Forward;
        // Index pairs each letter with 0, 1 or 2, which also picks the matching component of the
        // direction. Each offset is reset before the next is tried, so the usual view stays the
        // yardstick for all three.
        foreach (var (axis, name) in "XYZ".Index())
        {
            game.Slide($"Offset {name}", 1);
            Assert.True(Camera.Main.Transform.Forward[axis] < usual[axis] - 0.1f);
            game.UseConsole($"Offset {name}/Reset");
            Assert.True(Camera.Main.Transform.Forward.AngleTo(usual) < 0.1f);
        }

        // A reset returns to the starting value, which need not be zero: Y goes back to 8.8.
        Assert.Equal(["0.0", "8.8"], [game.TextOf("Offset X/Value"), game.TextOf("Offset Y/Value")]);

        game.UseConsole("Orthographic/Flip");
        Assert.True(Camera.Main.Orthographic);
        // The caption reads "Off" while the orthographic view is on, so it must not be read as the
        // current state.
        Assert.Equal("Off", game.TextOf("Orthographic/Flip"));

        game.Choose("Board camera", "Merge 3");
        game.UseConsole("Board camera/Use");
        Assert.Equal(CameraIds.BattleHigh, LeadingCamera());

        game.Choose("Battle camera", "Gameplay 5");
        game.UseConsole("Battle camera/Use");
        game.CloseConsole();
        game.Attack();
        Assert.Equal(CameraIds.Boss, LeadingCamera());

        // Single also asserts that exactly one virtual camera is enabled at a time.
        int LeadingCamera() => game.World.All<VirtualCamera>().Select(entity => entity.Get<VirtualCamera>())
            .Single(camera => camera.Camera.Enabled).id;
    }

    [Fact]
    public void The_interface_is_hidden_and_comes_back_as_it_was_even_while_the_game_is_stopped()
    {
        using var game = Playing();
        game.OpenConsole();
        game.UseConsole("Game speed/x0");
        Assert.Equal(0, Clock.Scale);
        // Taken with the console open and the clock stopped, so the list can be compared whole
        // after the interface has been hidden and shown.
        var before = game.Texts;

        game.UseConsole("Interface/Flip");
        Assert.DoesNotContain(["Attack", "Menu", "Balance", "Level Strip"], game.IsShown);
        game.UseConsole("Interface/Flip");
        Assert.Equal(before, game.Texts);

        game.UseConsole("Game speed/x4");
        Assert.Equal(4, Clock.Scale);
    }

    [Fact]
    public void The_display_entries_set_opacity_and_quality_and_open_their_screens()
    {
        using var game = Playing();
        game.OpenConsole();
        game.Slide("Console opacity", -1);
        // Reopening shows that the opacity is kept. Even the lowest slider position leaves 0.2, so
        // the console stays visible.
        game.CloseConsole();
        game.OpenConsole();
        Assert.Equal(0.2f, game.Find("Console").Get<FrameGroup>().Alpha);

        Quality.Level = QualityLevel.Low;
        game.UseConsole("Quality/+");
        game.UseConsole("Quality/+");
        game.UseConsole("Quality/-");
        Assert.Equal((QualityLevel.Medium, "Medium"), (Quality.Level, game.TextOf("Quality/Field")));

        game.UseConsole("Frame rate/Toggle");
        // Four frames of 0.25 s fill one second, hence 4 FPS and a longest frame of 250 ms.
        game.FrameTime = 0.25f;
        game.Step(4);
        Assert.Equal("4 FPS, longest 250 ms", game.TextOf("Frame Rate"));
        game.UseConsole("Frame rate/Toggle");
        Assert.False(game.IsShown("Frame Rate"));

        game.UseConsole("Game log/Show");
        for (var i = 0; i < 100; i++)
            Log.Info($"Note {i}");
        game.Step();
        Assert.Equal("Note 99", game.TextOf("Log/Scroll"));
        Assert.DoesNotContain("Note 0", game.Texts);
        game.Tap("Log/Close");

        game.UseConsole("Advert debugger/Show");
        game.Tap("Advert network/Close");
    }

    /// <summary>
    /// Waits out the start of the round before handing the game over, so that tests begin from a
    /// settled board.
    /// </summary>
    private static TestGame Playing(bool developer = true, int level = 3)
    {
        var game = Saved(developer, level).Start().StartRound();
        game.Wait(1.1f);
        return game;
    }

    private static TestGame Saved(bool developer = true, int level = 3, Action? save = null) =>
        Saved(level, [Soldier(0)], save, developer);

    /// <summary>
    /// Options are replaced while the game is still unstarted; callers call Start themselves, after
    /// any further preparation.
    /// </summary>
    private static TestGame Saved(int level, IReadOnlyList<BoardUnit> board, Action? save, bool developer = true)
    {
        var game = TestGame.Saved(level, board, coins: 1000, save: save);
        game.Options = game.Options with { Developer = developer };
        return game;
    }

    /// <summary>
    /// Each way is an offset from the same starting point, not from the end of the previous stroke.
    /// The waits of 1.1 s on both sides keep strokes of separate calls from counting as one
    /// gesture.
    /// </summary>
    private static void Swipe(TestGame game, params Vector2[] ways)
    {
        var start = new Vector2(540, 1400);
        game.Wait(1.1f);
        foreach (var way in ways)
            game.Drag(start, start + way);
        game.Wait(1.1f);
    }
}
