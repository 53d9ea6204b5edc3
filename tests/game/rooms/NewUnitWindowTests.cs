/*
 * Checks the window that shows off a unit tier the first time the player gets it, and the record
 * of seen tiers behind it. HavingSeen starts a round with a given record and leaves popups open;
 * merges and purchases then trigger the window. The last test loads the record directly, without a
 * game.
 */
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Zephrin.App.UiKit;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rooms;

public sealed class NewUnitWindowTests
{
    [Fact]
    public void A_tier_is_shown_off_once_and_stays_known_after_a_restart()
    {
        // An entry reads kind, tier, seen. Here the first artillery tier is known, and merging two
        // units of level 2 reaches the second.
        using var game = HavingSeen("2,1,True", [.. Enumerable.Range(0, 4).Select(tile => Artillery(tile, level: 2))]);

        game.Drag(fromTile: 1, toTile: 0);

        var strip = game.Find("New Unit/Tiers");
        Assert.Equal("Howitzer", game.TextOf("New Unit/Name"));
        Assert.Equal([Icon.TierStars[1]], game.StarsOf("New Unit"));
        Assert.Equal(["Field Gun", "Howitzer", "???"], strip.FindAllInChildren<Label>().Select(label => label.Text));
        // The tier not reached yet is nameless and its picture is solid, while the known ones are
        // shown normally.
        Assert.Equal([0, 0, 1], strip.FindAllInChildren<TextureImage>().Select(picture => picture.Solid));
        Assert.Equal(["Artillery 3"], TestGame.ModelsIn(game.Find("New Unit/Picture")));
        Assert.False(game.CanTap("Attack"));

        game.Tap("New Unit/Close");
        game.Step();
        Assert.True(game.CanTap("Attack"));

        game.Restart();
        // The second pair reaches the same tier after the restart, so a window here would mean
        // that the record was not saved.
        game.StartRound().Drag(fromTile: 3, toTile: 2);

        Assert.Equal([Artillery(0, level: 3), Artillery(2, level: 3)], game.Board);
        Assert.False(game.IsShown("New Unit"));
    }

    [Fact]
    public void A_further_level_within_the_tier_does_not_empty_the_open_window()
    {
        using var game = HavingSeen("", [Tank(0, level: 2), Tank(1, level: 2)]);
        game.Drag(fromTile: 1, toTile: 0);

        // Raises the unit to level 4 without a drag while the window is open. That is still the
        // same tier, so the picture has to stay at Tank 3.
        game.UnitOn(0).Add<MergeTargetTag>();
        game.Step(2);

        Assert.Equal([Tank(0, level: 4)], game.Board);
        Assert.Equal(["Tank 3"], TestGame.ModelsIn(game.Find("New Unit/Picture")));
    }

    [Fact]
    public void The_first_purchase_of_a_kind_shows_it_off()
    {
        using var game = HavingSeen("", [Soldier(0)]);

        game.BuyUnit();
        game.Step();

        Assert.Equal("Scout", game.TextOf("New Unit/Name"));
        // The saved soldier's tier is marked as well as that of the bought kind. The rest of the
        // record is left open by the comparison.
        Assert.StartsWith("0,1,True|0,2,False|0,3,False|1,1,True|1,2,False", Prefs.GetString(PrefKeys.UnitsSeen));
    }

    [Fact]
    public void The_automatic_player_uses_up_no_window()
    {
        using var game = HavingSeen("", [Soldier(0, level: 2), Soldier(1, level: 2)]);
        game.World.Send<AutoPlayerBrain>();

        game.Drag(fromTile: 1, toTile: 0);

        Assert.Equal([Soldier(0, level: 3)], game.Board);
        // The record must read as it was saved, so the window is still to come for a human player.
        Assert.Equal((false, ""), (game.IsShown("New Unit"), Prefs.GetString(PrefKeys.UnitsSeen)));
    }

    [Fact]
    public void What_can_be_read_of_a_damaged_record_is_kept()
    {
        using var host = new TestHost();
        Prefs.SetString(PrefKeys.UnitsSeen, "3,2,tRUE|x,1,True|4,3,maybe|1|2,2|7,1,True");

        var map = UnitUnlockMap.Load();

        // Entries with a bad number, a bad flag or too few parts are dropped, and the flag's case
        // does not matter. The pair (0, 1) counts as seen without an entry.
        Assert.Equal([(0, 1), (3, 2), (7, 1)], map.Keys.Where(pair => map[pair]));
        // Five kinds of three tiers make 15, and the readable entry for kind 7 adds one.
        Assert.Equal(16, map.Count);
    }

    /// <summary>
    /// The 100 coins are there to pay for the purchase test.
    /// </summary>
    private static TestGame HavingSeen(string seen, BoardUnit[] board)
    {
        var game = TestGame.AtLevel(3, board, coins: 100, save: () => Prefs.SetString(PrefKeys.UnitsSeen, seen));
        game.KeepsPopups = true;
        return game;
    }
}
