/*
 * Plays the barracks through a driven game and reads the outcome from Board, the units on the
 * tiles, and Listed, the units in storage. InBarracks writes the stored units into the save and
 * opens the barracks, while Reopen kills the game and brings it back to the same screen, so that
 * checks after it see what was saved. An icon is addressed by its place in the list, and that
 * place shifts once an icon before it leaves.
 */
using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;
using Zephrin.App.UiKit;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Modules.Zephrin.DailyMissions.MissionType;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Game.Tests.Merge;

public sealed class BarracksTests
{
    private static readonly (UnitKind, int) StoredTank = (UnitKind.Tank, 4);
    private static readonly (UnitKind, int) StoredSniper = (UnitKind.Sniper, 1);
    /// <summary>
    /// Each sniper has its tile number as its level, so no two can merge with each other, and a
    /// stored level 1 sniper has one partner, the unit on tile 1.
    /// </summary>
    private static readonly BoardUnit[] FullBoard = [.. Enumerable.Range(0, 8).Select(tile => Sniper(tile, level: tile))];

    // A full board, with squads in the far corners, which the barracks' camera lifts nearest to the side buttons.
    private static readonly BoardUnit[] CornerBoard =
    [
        Soldier(tile: 0, level: 2), Helicopter(tile: 1), Tank(tile: 2, level: 1), Soldier(tile: 3, level: 1),
        Soldier(tile: 4, level: 2), Sniper(tile: 5), Sniper(tile: 6, level: 1), Artillery(tile: 7),
    ];

    [Fact]
    public void Stored_units_outlast_a_retreat_and_a_restart_with_one_icon_each()
    {
        using var game = TestGame.AtLevel(3, [Soldier(tile: 0), Tank(tile: 1, level: 4), Sniper(tile: 2, level: 1)]);

        game.Store(tile: 1);
        game.OpenBarracks();
        // The list keeps the order of storing: the tank went in first, so it stays ahead of the
        // sniper in the checks.
        game.Drag(fromTile: 2, game.PointOf("Barracks/List"));
        AssertBothStored();

        game.CloseBarracks();
        game.Attack();
        game.Retreat();
        game.OpenBarracks();
        AssertBothStored();

        Reopen(game);
        AssertBothStored();

        void AssertBothStored()
        {
            Assert.Equal([Soldier(tile: 0)], game.Board);
            Assert.Equal([StoredTank, StoredSniper], game.Listed);
        }
    }

    [Fact]
    public void Icons_show_their_own_pictures_and_stars()
    {
        using var game = InBarracks([Soldier(tile: 0)], (UnitKind.Tank, 0), (UnitKind.Tank, 5), (UnitKind.Sniper, 0));
        var icons = game.Find("Barracks/Icons").Transform.Children.Select(icon => icon.Object).ToList();

        Assert.Equal(3, icons.Select(icon => icon.FindInChildren<TextureImage>()!.Texture).Distinct().Count());
        // Stars run from one to three and start again: levels 0 and 5 give 1 and 3, which fits
        // level % 3 + 1.
        Assert.Equal([1, 3, 1], icons.Select(icon => icon.FindAllInChildren<Image>(false).Count(IsStar)));

        static bool IsStar(Image image) => Icon.TierStars.Contains(image.Sprite);
    }

    [Fact]
    public void A_tap_sends_a_unit_to_the_lowest_free_tile_and_a_hold_to_any()
    {
        using var game = InBarracks([Soldier(tile: 0), Soldier(tile: 1), Soldier(tile: 3)], StoredTank, StoredSniper);

        game.TapIcon(0);
        // The tap has sent the tank to tile 2, the gap between 1 and 3, so the sniper has moved up
        // to icon 0.
        game.DragIcon(0, game.TilePoint(6));
        Assert.Empty(game.Listed);
        Reopen(game);

        Assert.Equal([Soldier(0), Soldier(1), Tank(tile: 2, level: 4), Soldier(3), Sniper(tile: 6, level: 1)], game.Board);
        Assert.Empty(game.Listed);
    }

    [Fact]
    public void On_a_full_board_a_stored_unit_can_only_merge()
    {
        using var game = InBarracks(FullBoard, StoredSniper);

        // With no free tile the tap changes nothing, and tile 5 holds a level 5 sniper, which a
        // level 1 one cannot join. Tile 1 holds the equal level, and the merge there gives level
        // 2.
        game.TapIcon(0);
        game.DragIcon(0, game.TilePoint(5));
        Assert.Equal(FullBoard, game.Board);
        Assert.Equal([StoredSniper], game.Listed);

        game.DragIcon(0, game.TilePoint(1));
        Assert.Equal((8, 2), (game.Board.Count, game.Board[1].Level));
        Assert.Empty(game.Listed);
    }

    [Fact]
    public void A_unit_in_the_hand_over_a_full_board_is_back_in_the_barracks_after_a_crash()
    {
        using var game = InBarracks(FullBoard, StoredTank, StoredSniper);

        // The icon is carried and not released, so the kill comes with the tank in the hand. It
        // returns at the end of the list, behind the sniper, and the second round shows that
        // another restart neither doubles nor reorders it.
        game.CarryIcon(0, game.TilePoint(5));
        for (var crash = 0; crash < 2; crash++)
        {
            Reopen(game);
            Assert.Equal(FullBoard, game.Board);
            Assert.Equal([StoredSniper, StoredTank], game.Listed);
        }
    }

    [Fact]
    public void With_the_barracks_open_no_button_lies_over_the_board_and_a_unit_in_a_far_corner_is_taken_by_its_outer_side()
    {
        using var game = TestGame.Saved(7, CornerBoard).WithDay((UnitKind.Tank, 1), TestGame.SavedMission(BuyUnit, 1, goal: 1))
            .Start().StartRound();
        Assert.True(game.HasMissionsDot);
        game.OpenBarracks();

        Assert.Empty(game.BoardUnderButtons);
        game.Drag(game.OuterGrip(0), game.PointOf("Barracks/List"));
        game.Drag(game.OuterGrip(3), game.PointOf("Barracks/List"));
        game.Step();
        Assert.Equal([(UnitKind.Soldier, 2), (UnitKind.Soldier, 1)], game.Listed);
    }

    [Fact]
    public void The_side_buttons_are_back_as_they_were_once_the_barracks_closes()
    {
        using var game = TestGame.AtLevel(7, CornerBoard, save: () => TestGame.SaveLootboxes(free: 1));
        Assert.True(game.IsShown("Boxes/Alert"));
        var before = SideButtons(game);

        game.OpenBarracks();
        game.CloseBarracks();

        var after = SideButtons(game);
        Assert.Equal(before.Shown, after.Shown);
        Assert.Equal(before.Buttons, after.Buttons);
        // Equal rectangles do not prove that a button takes a press again, so each one is also put
        // to CanTap, and the shop is really opened.
        Assert.All(before.Buttons, button => Assert.True(game.CanTap(button.Name), $"{button.Name} cannot be tapped"));
        game.OpenShop();
        game.WaitUntil(() => game.IsShown("Shop/Close"));
    }

    [Fact]
    public void The_sell_panel_buys_what_is_dropped_on_it_and_nothing_later()
    {
        using var game = InBarracks([Soldier(tile: 0), Soldier(tile: 1, level: 1)], StoredTank, StoredSniper);

        // Selling the tank makes the sniper icon 0. The soldier from tile 0 then joins the list
        // behind it, and the tap sends the sniper to tile 0, now the lowest free tile.
        game.DragIcon(0, game.PointOf("Barracks/Sell"));
        game.Drag(fromTile: 0, game.PointOf("Barracks/List"));
        game.TapIcon(0);
        game.Tap("Barracks/Sell");
        game.CloseBarracks();
        game.Drag(fromTile: 1, toTile: 5);
        Reopen(game);

        Assert.Equal([Sniper(tile: 0, level: 1), Soldier(tile: 5, level: 1)], game.Board);
        Assert.Equal([(UnitKind.Soldier, 0)], game.Listed);
        // One sale pays 5, so a higher sum would mean that the tap on the panel or the drag after
        // closing had sold something too.
        Assert.Equal(5, game.Coins);
    }

    [Fact]
    public void Over_the_sell_panel_no_tile_is_lit_and_the_sold_unit_is_not_left_lying_on_the_board()
    {
        // The soldier is needed because the last unit on the board cannot be sold.
        using var game = InBarracks([Tank(tile: 0), Soldier(tile: 23)]);
        // The look is fetched before the sale, as tile 0 has no unit to ask afterwards.
        var look = game.UnitOn(0).Get<MergeUnitView>().Entity;

        game.Carry(fromTile: 0, game.PointOf("Barracks/Sell"));
        Assert.False(game.World.Any<ActiveTileTag>());
        game.Release(game.PointOf("Barracks/Sell"));
        game.Step(2);

        Assert.False(look.IsAlive);
    }

    [Fact]
    public void The_press_that_starts_a_new_game_does_not_open_the_barracks()
    {
        using var game = new TestGame().Start();
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));
        game.Wait(1.1f);

        // The press aims at the barracks while the start screen still waits for one, and it is
        // used up by starting the round: Attack shows and the barracks step is not entered.
        game.OpenBarracks();

        Assert.Equal((true, false), (game.IsShown("Attack"), game.World.Any<BarraksStepTag>()));
    }

    [Fact]
    public void The_last_unit_stays_on_the_board_with_its_stars()
    {
        using var game = InBarracks([Tank(tile: 1)]);

        game.Drag(fromTile: 1, game.PointOf("Barracks/List"));
        game.Drag(fromTile: 1, game.PointOf("Barracks/Sell"));

        Assert.Equal([Tank(tile: 1)], game.Board);
        Assert.True(game.UnitOn(1).SceneObject.FindNamed("Stars")!.IsActive);
    }

    [Fact]
    public void A_quick_drag_scrolls_the_list_and_takes_nothing_out()
    {
        using var game = InBarracks([Soldier(tile: 0)], [.. Enumerable.Repeat(StoredTank, 20)]);
        var start = game.IconPoint(4);

        // A press that moves off at once scrolls the list; it takes a hold to lift a unit out.
        game.Drag(start, start + new Vector2(0, 200), seconds: 0.15f);
        game.Wait(0.5f);

        Assert.True(game.IconPoint(4).Y > start.Y + 150);
        Assert.Equal((1, 20), (game.Board.Count, game.Listed.Count));
    }

    [Fact]
    public void A_release_at_any_moment_of_a_hold_leaves_the_unit_on_a_tile_or_in_the_list()
    {
        using var game = InBarracks([Soldier(tile: 0)], [.. Enumerable.Repeat(StoredTank, 8)]);

        // Each round releases one frame later, from 10 to 16 frames, and keeps what the round
        // before left. Seven rounds can send out seven tanks at most, which fit beside the soldier
        // on eight tiles, and the total stays 1 + 8 = 9.
        for (var frames = 10; frames < 17; frames++)
        {
            game.Press(game.IconPoint(0));
            game.Step(frames);
            game.Release(game.IconPoint(0));
            game.Step(3);

            Assert.False(game.World.Any<DragTargetTag>());
            Assert.Equal(9, game.Board.Count + game.Listed.Count);
        }
    }

    [Fact]
    public void All_that_is_valid_of_a_damaged_save_is_listed_with_the_units_that_overflow_the_board()
    {
        using var game = TestGame.AtLevel(3, [.. FullBoard, Helicopter(tile: 2, level: 3)], save: () =>
        {
            // Kind 3 with level 4 is the tank, 99 is no kind, 40 is no level, and kind 1 finds no
            // entry in the shorter list of levels and gets 0. The helicopter shares tile 2 with a
            // sniper on a board without a free tile, so it is listed after them.
            TypedArrayPrefs.SetInts(new SaveConfig().BarracksUnitID, [3, 99, 0, 1]);
            TypedArrayPrefs.SetInts(new SaveConfig().BarracksUnitLevel, [4, 0, 40]);
        });

        Reopen(game);

        Assert.Equal(FullBoard, game.Board);
        Assert.Equal([StoredTank, (UnitKind.Sniper, 0), (UnitKind.Helicopter, 3)], game.Listed);
    }

    /// <summary>What the side buttons show, and where their buttons are.</summary>
    private static (List<string> Shown, List<(string Name, Rect Seen)> Buttons) SideButtons(TestGame game)
    {
        var parts = game.Find("Side Buttons").Tree().Where(Drawn().Contains).ToList();
        var buttons = parts.Where(part => part.Find<Control>() is not null)
            .Select(button => ($"Side Buttons/{button.Name}", button.Frame.ScreenRect));
        return ([.. parts.Select(part => part.Name)], [.. buttons]);
    }

    /// <summary>
    /// The units go into the save before the game starts, so a test begins with a known list and
    /// without storing them by hand.
    /// </summary>
    private static TestGame InBarracks(BoardUnit[] board, params (UnitKind, int)[] stored)
    {
        var game = TestGame.AtLevel(3, board, save: () => TestGame.SaveBarracks(stored));
        game.OpenBarracks();
        return game;
    }

    /// <summary>
    /// Nothing is closed in order before the kill, so the board and the list that come back are
    /// those already saved.
    /// </summary>
    private static void Reopen(TestGame game)
    {
        game.Host.Kill();
        game.Start().StartRound().OpenBarracks();
    }
}
