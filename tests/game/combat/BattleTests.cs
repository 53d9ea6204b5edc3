/*
 * Plays whole battles through TestGame and checks what is left of them. A test describes the enemy
 * zones as JSON text and the player's army as board units, gives the attack command, and steps the
 * game until a condition or the result arrives. It then reads components such as CombatUnit,
 * AttackTarget and WaitTimer from the entities. Some tests step in by hand between those stages,
 * by moving, destroying or signalling an entity, to bring about a state that ordinary play seldom
 * reaches.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Sound;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Combat;

public sealed class BattleTests
{
    private const string Picket = """{ "Formations": [{ "Shape": "Line", "Kind": "Soldier", "Count": 3 }] }""";

    private const string MixedForce = """
        { "Formations": [
            { "Shape": "Line", "Kind": "Sniper", "Count": 2 },
            { "Shape": "Line", "Kind": "Tank", "Count": 3, "At": [0, 3] }] }
        """;

    /// <summary>
    /// Reads the wallet anew at each call, so a test that compares two moments must keep the
    /// earlier amount in a local.
    /// </summary>
    private static int RoundReward => AppContainer.Require<WalletsFacade>().RoundReward.Amount;

    [Fact]
    public void An_army_of_every_kind_fights_its_way_through_one_zone_after_the_other()
    {
        using var game = TestGame.Against(
            $"{MixedForce}, {Picket}", [Soldier(0, 1), Sniper(1), Artillery(5), Tank(2, 1), Helicopter(6)]);
        // The second zone holds a picket of three, so the three enemies with the greatest Z are
        // that zone.
        var farZone = game.Enemies.OrderBy(enemy => enemy.Transform.Position.Z).TakeLast(3).ToList();

        game.Attack();
        game.WaitUntil(() => game.IsFighting);
        game.WaitUntil(() => !game.IsFighting, seconds: 60);
        // Compared as sets because the order of the filter does not matter: the first zone must be
        // empty and nobody in the second touched yet.
        Assert.Equal(farZone.ToHashSet(), game.Enemies.ToHashSet());
        Assert.All(farZone, enemy => Assert.Equal(1, enemy.Get<CombatUnit>().HealthPercentage));
        // Kept before the second fight, which adds its own kills to the reward.
        var forKills = RoundReward;

        Assert.True(game.WaitForResult());
        // The first zone held 2 snipers and 3 tanks, the second 3 soldiers, so 5 of 8 kills were
        // paid by then. The division comes first and drops the remainder: a final reward of 80
        // requires 50 here.
        Assert.Equal(5 * (RoundReward / 8), forKills);
        string[] heard = [Sounds.ShotSoldier, Sounds.ShotSniper, Sounds.ShotArtillery, Sounds.ShotTank, Sounds.ShotHelicopter];
        Assert.All(heard, sound => Assert.NotEqual(0, SoundManager.TimesPlayed(sound)));
    }

    [Fact]
    public void Fire_is_spread_over_the_melee_group_although_the_ranged_one_stands_nearer()
    {
        using var game = TestGame.Against(MixedForce, [Soldier(0), Soldier(1)]);

        game.Attack();
        game.WaitUntil(() => game.IsFighting);

        // Groups the allies by the enemy they aim at. The two board units field six soldiers, so
        // three tanks with two attackers each is an even spread, and a sniper among the keys would
        // fail the next check.
        var victims = game.Allies.CountBy(ally => ally.Get<AttackTarget>().Target).ToList();
        Assert.Equal([2, 2, 2], victims.Select(victim => victim.Value));
        Assert.All(victims, victim => Assert.True(victim.Key.Has<TankTag>()));
    }

    [Fact]
    public void A_shell_deals_its_full_damage_to_its_target_and_the_splash_to_those_beside_it()
    {
        const string Ranks = """{ "Formations": [{ "Shape": "Line", "Kind": "Soldier", "Count": 5 }] }""";
        using var game = TestGame.Against(Ranks, [Artillery(1)], prepare: game => game.EditContent("config/unit_stats", stats =>
        {
            // Both powers have a fraction so that the test can tell truncation from rounding: 20.9
            // must cost 20 and 3.9 must cost 3, where rounding would give 21 and 4.
            stats["CombatUnitStats"]![2]!["LevelStats"]![0]!["AttackPower"] = 20.9;
            stats["CombatUnitStats"]![2]!["LevelStats"]![0]!["SplashAttackPower"] = 3.9;
            stats["CombatUnitStats"]![5]!["AttackDistance"] = 20;
        }));

        game.Attack();
        // Stops at the first wound, so the losses below come from one blast and are not a sum of
        // several.
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.Get<CombatUnit>().HealthPercentage < 1));

        var wounds = game.Enemies.Select(enemy => enemy.Get<CombatUnit>()).Select(unit => unit.DefaultHP - unit.HP).ToList();
        // Just one soldier may take the full 20. The distinct values then show that the others
        // lost either 3 or nothing, so the splash neither reaches the whole line nor adds to the
        // direct hit.
        Assert.Single(wounds, 20f);
        Assert.Equal([0, 3, 20], wounds.Distinct().Order());
    }

    [Fact]
    public void A_blast_passes_over_a_collider_that_belongs_to_nobody()
    {
        using var game = TestGame.Against(Picket, [Artillery(1, level: 4)]);
        // The box lies on the enemy layer, where a blast looks for victims, but no entity stands
        // behind it. It is large enough to be caught by the shells and does not stop bodies, so it
        // cannot bar the way.
        var remains = new BoxCollider { Size = new Vector3(100), StopsBodies = false };
        Stage.Spawn(new SceneObject("Remains") { Layer = GameLayers.Enemy }.With(remains));

        game.Attack();

        Assert.True(game.WaitForResult(seconds: 40));
    }

    [Fact]
    public void The_dead_fall_grey_and_limp_and_are_cleared_away()
    {
        using var game = TestGame.Against($"{Picket}, {Picket}, {Picket}", [Tank(1, 2)]);
        game.Attack();
        // Three pickets make nine enemies, so fewer than nine means the first death.
        game.WaitUntil(() => game.Enemies.Count < 9, seconds: 20);
        var corpse = game.World.GetFilter<Filter<CombatUnit, DisableTag>>().First;
        // The look is fetched while the corpse still exists, because the entity is gone by the end
        // of the test and could no longer lead to it.
        var look = corpse.Look.Get<CombatUnitView>();

        game.Wait(2);
        Assert.InRange(look.RagdollRigidbodiess[0].Transform.Position.Y, 0, 0.3f);
        Assert.All(look.Renderer, part => Assert.Equal(1, part.SaturationValue));

        // Six seconds after the death both the entity and its view must be gone, while after two
        // the body still lay on the ground.
        game.Wait(4);
        Assert.False(corpse.IsAlive);
        Assert.True(look.View.IsDestroyed);
    }

    [Fact]
    public void A_unit_whose_victim_vanishes_without_dying_finds_another()
    {
        using var game = TestGame.Against(Picket, [Tank(1, 2)]);
        game.Attack();
        // Waits until a shot is in the air and the tank has reached its target, so that both the
        // projectile and the shooter lose their victim at once.
        game.WaitUntil(() => game.World.Any<Projectile>() && game.Allies.First.Has<TargetReachedTag>());

        // Destroys the entity outright, without damage or a DisableSignal, so nothing announces
        // the loss to the tank.
        game.Allies.First.Get<AttackTarget>().Target.Destroy();

        Assert.True(game.WaitForResult(seconds: 20));
    }

    [Fact]
    public void A_second_attack_command_is_ignored()
    {
        using var game = TestGame.Against(Picket, [Soldier(1)]);
        game.Attack();
        game.WaitUntil(() => game.IsFighting);
        // Read once the fight is on, so what the first command did to the range is already
        // included and a second change would show.
        var range = game.Allies.First.Get<CombatUnit>().AttackDistance;

        game.World.Send<MergeStepEndedSignal>();
        game.Step(2);

        // A new WaitTimer would mean that the pause before the battle had begun again. Single also
        // demands that there is still one battle step.
        Assert.False(game.World.All<BattleStepTag>().Single().Has<WaitTimer>());
        Assert.Equal(range, game.Allies.First.Get<CombatUnit>().AttackDistance);
    }

    [Fact]
    public void A_zone_that_a_unit_reaches_during_the_merge_step_is_still_fought_for()
    {
        using var game = TestGame.Against(Picket, [Tank(1, 2)]);
        var tank = game.UnitOn(tile: 1).Transform;
        // Puts the tank right at the distance of the zone's trigger while the merge step still
        // runs. The two steps that follow let the systems see it there before the attack command.
        tank.Position = tank.Position with { Z = game.World.All<CombatTriggerArea>().First.Get<CombatTriggerArea>().Distance };
        game.Step(2);

        game.Attack();

        Assert.True(game.WaitForResult(seconds: 20));
    }

    [Fact]
    public void A_kill_after_the_result_leaves_the_reward_as_it_was_settled()
    {
        using var game = TestGame.Against(Picket, [Sniper(1)], strength: 3);
        game.Attack();
        Assert.False(game.WaitForResult());
        var settled = RoundReward;

        // Signals a death by hand after the round is lost, and the two steps give the systems time
        // to handle it.
        game.Enemies.First.Add<DisableSignal>();
        game.Step(2);

        Assert.Equal(settled, RoundReward);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(14, 2)]
    [InlineData(18, 3)]
    [InlineData(25, 3)]
    public void A_battle_of_a_random_army_ends(int level, int armyLevel)
    {
        // The level is also the seed, so each case draws the same army in every run and a failure
        // can be repeated.
        using var game = TestGame.AtLevel(level, RandomArmy.Draw(seed: level, armyLevel), tiles: 24, seed: level);
        game.FrameTime = 0.05f;

        game.World.Send<MergeStepEndedSignal>();
        game.WaitForResult(seconds: 180);

        // Either side may win. A loss must go with an empty army, and any other outcome with at
        // least one ally left.
        Assert.Equal(game.HasLost, game.Allies.IsEmpty);
    }
}
