/*
 * Checks two kinds of hint: those on units that can merge, and fingers that point at buttons.
 * Marked reads the merge hints off the world, from the views whose particles are alive. The finger
 * tests change the hint or tutorial settings between Saved and Start, so that the game launches
 * with them, and then look which names in Fingers are shown.
 */
using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class HintTests
{
    private static readonly string[] Fingers = ["Buy Unit Hint", "Buy Tile Hint", "Get Coins Hint"];

    [Fact]
    public void An_idle_player_is_shown_a_pair_until_a_unit_is_picked_up()
    {
        // The level 8 tanks are twins as well, yet the snipers on 2 and 7 are the only pair
        // expected.
        using var game = TestGame.AtLevel(3, [Tank(0, level: 8), Tank(1, level: 8), Sniper(2), Soldier(4), Sniper(7)]);
        Assert.Empty(Marked(game));

        game.Wait(4);
        Assert.Equal([2, 7], Marked(game));

        // This soldier belongs to no pair, but lifting it clears the hint, and the wait begins
        // anew after the drop.
        game.Carry(fromTile: 4, game.TilePoint(5));
        Assert.Empty(Marked(game));
        game.Release(game.TilePoint(5));
        game.Wait(4.5f);
        Assert.Equal([2, 7], Marked(game));

        game.Attack();
        Assert.Empty(Marked(game));
    }

    [Fact]
    public void A_hint_that_the_attack_forestalled_does_not_come_after_the_victory()
    {
        using var game = TestGame.AtLevel(3, [Tank(0, level: 5), Tank(1, level: 5)]);

        game.Attack();
        Assert.True(game.WaitForResult());
        game.Wait(1);

        Assert.All(game.World.All<MergeHintView>(), view => Assert.Equal(0, view.Get<MergeHintView>().Particles.ParticleCount));
    }

    [Fact]
    public void Only_the_twins_of_a_dragged_unit_grow_and_only_until_the_drop()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Soldier(1), Soldier(2, level: 1), Sniper(3)]);

        game.Carry(fromTile: 0, game.TilePoint(5));
        // Tile 1 holds the only equal of the dragged soldier: tile 2 differs in level and tile 3
        // in kind.
        Assert.Equal([1], Enlarged());
        game.Release(game.TilePoint(5));
        Assert.Empty(Enlarged());

        IEnumerable<int> Enlarged() =>
            game.Board.Select(unit => unit.Tile).Where(tile => game.UnitOn(tile).Get<MergeUnit>().Collider.Size.X > 1.8f);
    }

    [Theory]
    [InlineData(1, "Buy Unit Hint", "Buy Unit")]
    [InlineData(8, "Buy Tile Hint", "Buy Tile")]
    public void A_finger_points_at_a_purchase_that_was_passed_over(int units, string finger, string button)
    {
        using var game = TestGame.Saved(3, [.. Enumerable.Range(0, units).Select(tile => Soldier(tile))], coins: 500);
        // With both numbers at 2 the first start of a round shows no finger, and the one after a
        // retreat does. Eight soldiers fill the board, so there the finger points at the tiles.
        game.EditContent(
            "config/hints", json => (json["BuyUnitNumberOfLevelToPass"], json["UnlockCellNumberOfLevelToPass"]) = (2, 2));
        game.Start().StartRound();
        Assert.DoesNotContain(Fingers, game.IsShown);

        game.Attack();
        game.Retreat();
        Assert.Equal([finger], Fingers.Where(game.IsShown));

        game.Tap(button);
        Assert.False(game.IsShown(finger));
    }

    [Fact]
    public void The_purchase_that_fills_the_board_brings_the_finger_to_the_tiles()
    {
        using var game = TestGame.Saved(3, [.. Enumerable.Range(0, 7).Select(tile => Soldier(tile))], coins: 5000);
        // At 0 the tile finger has no rounds to wait for, so it is the free eighth tile that holds
        // it back until the purchase.
        game.EditContent("config/hints", json => json["UnlockCellNumberOfLevelToPass"] = 0);
        game.Start().StartRound();
        Assert.DoesNotContain(Fingers, game.IsShown);

        game.BuyUnit();

        Assert.Equal(["Buy Tile Hint"], Fingers.Where(game.IsShown));
    }

    [Fact]
    public void A_finger_points_at_the_coin_offer_while_a_unit_is_too_dear()
    {
        using var game = TestGame.Saved(3, coins: 15);
        game.EditContent("config/tutorial", tutorial => tutorial["TutorialSteps"]![3]!["StepEnabled"] = true);
        game.Start().StartRound();
        Assert.DoesNotContain(Fingers, game.IsShown);

        game.BuyUnit();
        Assert.Equal(["Get Coins Hint"], Fingers.Where(game.IsShown));

        game.Restart();
        game.StartRound();
        Assert.Equal(["Get Coins Hint"], Fingers.Where(game.IsShown));
    }

    /// <summary>
    /// Turns live hint particles into tile numbers by matching each view to the unit within 0.1 of
    /// it. Single throws when a view stands at no unit, so a stray marker fails the test.
    /// </summary>
    private static int[] Marked(TestGame game) =>
    [
        .. game.World.All<MergeHintView>()
            .Where(view => view.Get<MergeHintView>().Particles.ParticleCount > 0)
            .Select(view => game.Board.Single(unit => Vector3.Distance(
                game.UnitOn(unit.Tile).Transform.Position, view.Transform.Position) < 0.1f).Tile)
            .Order(),
    ];
}
