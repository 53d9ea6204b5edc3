/*
 * Covers the buildings of a zone, which are watchtowers and the castle, together with the soldiers
 * posted on them. A building is an entity with a Tower component that holds its own hit points and
 * its garrison, and the garrison also counts among the enemies. The tests bring a building down by
 * battle or with Batter, then follow what becomes of the soldiers and the scene objects.
 * References to the garrison, the bar or the pieces are taken before the fall, since the
 * building's entity may not outlive it.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Zephrin.App.Units;
using Zephrin.Engine.Physics;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Combat;

public sealed class BuildingTests
{
    private const string Picket = """{ "Formations": [{ "Shape": "Line", "Kind": "Soldier", "Count": 3 }] }""";
    private const string Watchtower = """{ "Towers": [{ "Look": "Watchtower", "At": [0, 2], "HP": 200, "Count": 3 }] }""";
    private const string Castle = """{ "Castle": { "HP": 400, "Count": 4 } }""";

    [Fact]
    public void A_tower_shields_its_soldiers_until_it_falls_and_then_they_fight_on_the_ground()
    {
        using var game = TestGame.Against($"{Picket}, {Watchtower}", [Soldier(1, 1), Soldier(2, 1), Artillery(5, 1)]);
        var tower = game.World.All<Tower>().First;
        var (soldiers, bar) = (tower.Get<Tower>().Units, tower.Get<CanvasElementRef>().Mask);
        // Taking the garrison away leaves the picket on the ground, whose range has no tower buff
        // and serves as the measure for the others.
        var onFoot = game.Enemies.Except(soldiers).First();

        game.Attack();
        game.Step();
        var range = onFoot.Get<CombatUnit>().AttackDistance;
        var rangeAloft = range + tower.Get<Tower>().AttackDistanceBuff;
        Assert.All(soldiers, one => Assert.Equal(rangeAloft, one.Get<CombatUnit>().AttackDistance));
        // Each living unit of both sides, garrison included, must own one target point among the
        // scene roots, with none missing or left over.
        Assert.Equal(game.Allies.Count + game.Enemies.Count, Stage.Roots.Count(root => root.Tag == NavMeshTargetPointSystem.Tag));

        // The bar is below half, so the tower has taken real damage, and yet its soldiers must be
        // unhurt and still aloft.
        game.WaitUntil(() => bar.FillAmount < 0.5f, seconds: 40);
        Assert.All(soldiers, one => Assert.Equal(1, one.Get<CombatUnit>().HealthPercentage));
        Assert.All(soldiers, one => Assert.True(one.Transform.Position.Y > 1));

        game.WaitUntil(() => !tower.IsStanding);
        game.Step();
        // After the fall the soldiers stand at height 0 and the buff is gone again, so their range
        // equals that of the picket.
        Assert.All(soldiers, one => Assert.Equal((0, range), (one.Transform.Position.Y, one.Get<CombatUnit>().AttackDistance)));
        Assert.False(game.HasWon);

        Assert.True(game.WaitForResult());
        Assert.DoesNotContain(soldiers, one => one.IsStanding);
    }

    [Fact]
    public void Soldiers_freed_before_the_army_reaches_their_zone_wait_there_and_are_fought()
    {
        using var game = TestGame.Against($"{Picket}, {Picket}, {Watchtower}", [Soldier(1, 1), Soldier(2, 1)]);
        var tower = game.World.All<Tower>().First;
        // Taken now, because the test waits until the tower's entity is no longer alive.
        var (soldiers, site) = (tower.Get<Tower>().Units, tower.Transform.Position);
        game.Attack();
        game.Wait(1);

        // More than any hit points, so the tower falls at once while the army still has two
        // pickets before it.
        tower.Batter(int.MaxValue);
        game.WaitUntil(() => !tower.IsAlive);

        // Within 2 units of the site means that the freed soldiers hold their zone and do not
        // march to meet the army.
        Assert.All(soldiers, one => Assert.InRange(Vector3.Distance(one.Transform.Position, site), 0, 2));
        Assert.True(game.WaitForResult(seconds: 60));
        Assert.DoesNotContain(soldiers, one => one.IsStanding);
    }

    [Theory]
    [InlineData("""{ "Towers": [{ "Look": "Watchtower", "At": [0, 12], "HP": 90000, "Count": 1 }] }""")]
    [InlineData("""{ "Castle": { "HP": 90000, "Count": 1 } }""")]
    public void A_lone_gun_cannot_besiege_a_building_from_beyond_its_reach(string zone)
    {
        using var game = TestGame.Against(zone, [Artillery(tile: 20)]);

        game.Attack();

        // With 90000 hit points the building cannot fall in time, so the round must end in defeat:
        // the garrison has to be able to answer the gun.
        Assert.False(game.WaitForResult(seconds: 60));
    }

    [Fact]
    public void The_castle_breaks_apart_piece_by_piece_and_its_fall_wins_the_round()
    {
        using var game = TestGame.Against(Castle, [Soldier(1, 1), Tank(2, 1), Helicopter(5, 1)]);
        var castle = game.World.All<GateTag>().First;
        var (intact, broken) = castle.Get<DestructableView>();

        game.Attack();
        Assert.True(game.WaitForResult());

        Assert.True(castle.Get<Tower>().HP <= 0);
        Assert.Empty(game.Enemies);
        // At the moment of victory the first broken piece is shown while the last intact one still
        // stands, so the collapse runs through the pieces in order and takes time.
        Assert.True(broken[0].IsActive && intact[^1].IsActive);

        game.Wait(2.5f);
        Assert.DoesNotContain(intact, part => part.IsActive);
        Assert.All(broken, part => Assert.True(part.IsActive));

        game.Wait(2.5f);
        // Five seconds after the result the bricks must have sunk below the ground, which is at
        // height 0.
        var bricks = broken.SelectMany(part => part.FindAllInChildren<Body>());
        Assert.All(bricks, brick => Assert.True(brick.Transform.Position.Y < 0));
    }

    [Fact]
    public void The_soldiers_thrown_off_the_falling_castle_are_as_grey_as_the_other_dead()
    {
        using var game = TestGame.Against(Castle, [Soldier(1, 1), Tank(2, 1), Helicopter(5, 1)]);
        // Keeps the scene object and not the entity, since the thrown soldiers are looked up among
        // its children. Their number must match the castle's Count of 4.
        var castle = game.World.All<GateTag>().First.Transform.Object;

        game.Attack();
        Assert.True(game.WaitForResult());
        game.Wait(1.5f);

        var thrown = castle.FindAllInChildren<UnitModel>();
        Assert.Equal(4, thrown.Count);
        Assert.All(thrown.SelectMany(soldier => soldier.Renderers), part => Assert.Equal(1, part.SaturationValue));
    }
}
