/*
 * Compares the animator of a unit with what the unit is doing at that moment. Each test brings a
 * battle to a known state, changes one thing, such as the attack command, a fallen tower or a
 * strayed victim, and waits a fraction of a second. It then reads the animator's state and
 * parameters through AnimatorOf. The short waits matter, because the unit goes on acting and would
 * soon leave the pose.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Combat;

/// <summary>What a unit is seen to do must be what it does.</summary>
public sealed class UnitPoseTests
{
    /// <summary>
    /// The 90000 hit points keep the tower standing under fire, so it falls only when a test
    /// batters it.
    /// </summary>
    private const string Watchtower = """{ "Towers": [{ "Look": "Watchtower", "At": [0, 9], "HP": 90000, "Count": 1 }] }""";

    [Fact]
    public void The_enemys_helicopters_hover_from_the_start_and_the_players_wait_for_the_attack()
    {
        using var game = TestGame.Against(
            """{ "Formations": [{ "Shape": "Line", "Kind": "Helicopter", "Count": 1 }] }""", [Helicopter(1)]);
        Assert.Equal((true, false), (IsParked(game.Allies.First), IsParked(game.Enemies.First)));

        game.Attack();
        game.Wait(0.3f);

        Assert.False(IsParked(game.Allies.First));

        static bool IsParked(Entity unit) => AnimatorOf(unit).State == AnimatorNames.Parked;
    }

    [Fact]
    public void A_soldier_stands_still_on_his_tower_and_marches_once_it_has_fallen()
    {
        using var game = TestGame.Against(Watchtower, [Tank(1, level: 4)]);
        var soldier = game.Enemies.First;
        game.Attack();
        game.WaitUntil(() => AnimatorOf(soldier).State == UnitAnimation.Attack);
        Assert.Equal(0, AnimatorOf(soldier).GetFloat(AnimatorNames.MovementSpeed));

        game.World.All<Tower>().First.Batter(int.MaxValue);
        game.Wait(0.4f);

        Assert.Equal(UnitAnimation.March, AnimatorOf(soldier).State);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_unit_whose_victim_has_strayed_out_of_range_holds_its_fire_and_marches(float sideways)
    {
        using var game = TestGame.Against(Watchtower, [Tank(1, level: 4)]);
        var tank = game.Allies.First;
        game.Attack();
        game.WaitUntil(() => AnimatorOf(tank).State == UnitAnimation.Attack, seconds: 20);

        var victim = tank.Get<AttackTarget>().Target.Transform;
        // Adding the offset from tank to victim doubles the distance: a victim 5 ahead is now 10
        // ahead. The second case also shifts it 3 to the side, so the tank has to turn as well.
        victim.Position += (victim.Position - tank.Transform.Position) + Axis.Right * sideways;
        game.Wait(0.2f);

        // Both are needed: the attack flag must be dropped, and the movement speed must show that
        // the tank is closing in again.
        Assert.False(AnimatorOf(tank).GetBool(AnimatorNames.DoAttack));
        Assert.Equal(1, AnimatorOf(tank).GetFloat(AnimatorNames.MovementSpeed));
    }

    private static Animator AnimatorOf(Entity unit) => unit.Look.Get<CombatUnitView>().Animator;
}
