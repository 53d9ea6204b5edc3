/*
 * Checks what becomes of the board when play passes from merging to combat, and some battlefield
 * details that follow. The combat tests open a game at a level, record positions or settings
 * before the attack, let frames or seconds run, and compare the same units afterwards. The
 * honeycomb test needs no game and calls the slot layout directly.
 */
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Core;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class HandOverTests
{
    [Fact]
    public void Squads_break_up_into_fighters_where_they_stood_and_the_board_goes()
    {
        using var game = TestGame.AtLevel(1, board: [Soldier(tile: 0, level: 4), Tank(tile: 5)]);
        // Taken before the attack, so that the same entities can be measured afterwards against
        // where they stood.
        var places = game.World.All<AllyTag>().ToDictionary(ally => ally, ally => ally.Transform.Position);

        game.Attack();
        game.Wait(1.1f);

        // The level 4 squad is five soldiers of type 0 and the tank is one ally of type 3, which
        // makes six.
        Assert.Equal([0, 0, 0, 0, 0, 3], places.Keys.Select(ally => ally.Get<MergeUnit>().TypeID).Order());
        Assert.Equal(5, places.Keys.Count(ally => ally.Get<MergeUnit>().CurrentLevel == 4));
        Assert.All(places, place =>
        {
            var (ally, unit) = (place.Key, place.Key.Get<CombatUnit>());
            Assert.InRange((ally.Transform.Position - place.Value).Flat().Length(), 0, 0.1f);
            Assert.True(unit.NavigationAgent.Enabled && unit.BodyCollider.Enabled && unit.HP > 0);
            Assert.Equal(ally, ally.Get<MergeUnitView>().Entity.Get<CombatUnitView>().Parent);
        });
        Assert.False(game.IsShown("Tile 0") || game.IsShown("Ally Tank/Stars") || game.IsShown("Soldier Squad/Stars"));
    }

    [Fact]
    public void A_towers_soldiers_keep_the_range_and_the_marker_that_they_were_posted_with()
    {
        using var game = TestGame.AtLevel(3);
        var posted = Garrison();

        game.Attack();
        game.Step(3);

        // Two empty arrays would compare as equal, so there must be a garrison to compare.
        Assert.NotEmpty(posted);
        Assert.Equal(posted, Garrison());

        (float, float, Entity)[] Garrison() =>
        [
            .. game.World.GetFilter<Filter<CombatUnit, InvincibleTag>>()
                .Select(soldier => soldier.Get<CombatUnit>())
                .Select(unit => (unit.AttackDistance, unit.AggroRadius, unit.MovementTarget)),
        ];
    }

    [Fact]
    public void A_health_bar_shows_from_the_first_wound_until_death()
    {
        using var game = TestGame.AtLevel(1, board: [Tank(tile: 1)]);
        Assert.False(game.IsShown("Health"));

        game.Attack();
        game.WaitUntil(() => game.IsShown("Ally Tank/Health"), seconds: 30);
        var fill = game.Find("Ally Tank/Health").FindAllInChildren<Engine.UI.Image>()[^1];
        Assert.Equal(game.UnitOn(1).Get<CombatUnit>().HealthPercentage, fill.FillAmount);

        var fallen = game.World.GetFilter<Filter<CombatUnit, DestroyTag>>();
        game.WaitUntil(() => !fallen.IsEmpty, seconds: 60);
        // Searched under the fallen unit itself, so that a bar on another unit cannot decide the
        // result.
        Assert.False(fallen.First.SceneObject.FindNamed("Health")!.IsActive);
    }

    [Fact]
    public void A_honeycomb_spirals_outwards_from_its_lower_left()
    {
        var spiral = new HexHelper(radius: 2, scale: 0.5f).GetSpiral(Vector3.Zero, steps: 3);

        // One centre and rings of 6, 12 and 18 slots make 37. The first ring lies 1.732 from the
        // centre, and the eighth slot opens the second.
        Assert.Equal(37, spiral.Distinct().Count());
        Assert.Equal(
            [(0, 0), (-1.5, -0.866), (0, -1.732), (1.5, -0.866), (1.5, 0.866), (0, 1.732), (-1.5, 0.866), (-3, -1.732)],
            spiral.Take(8).Select(slot => (Math.Round(slot.X, 3), Math.Round(slot.Z, 3))));
        // The answer steps up at 7 and 19, the slots of a centre with one and with two full rings.
        Assert.Equal([0, 2, 2, 3, 3, 4], new[] { 0, 1, 6, 7, 18, 19 }.Select(HexHelper.GetAmointOfSpirals));
    }
}
