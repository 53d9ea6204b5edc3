/*
 * Runs combat systems by hand, since the game's own loop does not include them. A test prepares
 * the entities, passes a new system to Unlisted, sends or adds the signal it reacts to, and calls
 * Run itself. The effect is therefore visible right after Run, and entities left unmarked serve as
 * the control. The last test stands apart and checks the random choice of an index.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Combat.Optional;
using Modules.Zephrin.Components;
using Modules.Zephrin.Powerup;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Combat;

/// <summary>The systems of combat that the shipped game does not run.</summary>
public sealed class UnlistedSystemTests
{
    private const string TwoGuns = """{ "Formations": [{ "Shape": "Line", "Kind": "Artillery", "Count": 2 }] }""";

    /// <summary>
    /// The enemy has 200 hit points and 20 power in all, the ally 1000 and 60. Catching up
    /// multiplies by 1000 / 200 = 5 and 60 / 20 = 3, which gives 500 and 30. A threshold of 2 is
    /// met and adds the factors 3 and 2, hence 1500 and 60, while 1000 is not met.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 100, 10)]
    [InlineData(false, 2, 300, 20)]
    [InlineData(true, 1000, 500, 30)]
    [InlineData(true, 2, 1500, 60)]
    public void The_balancer_strengthens_a_weak_enemy_once(bool catchesUp, float threshold, float hitPoints, float power)
    {
        using var game = TestGame.Against(TwoGuns, [Artillery(1)]);
        TestGame.Systems.Inject(new DynamicBalanceConfig(true, catchesUp, UseLog: true, [new(threshold, 3, 2)]));
        var balancer = game.Unlisted(new DynamicGameBalanceSystem());
        Arm(game.Allies, 1000, 60);
        Arm(game.Enemies, 100, 10);

        game.World.Send<MergeStepEndedSignal>();
        balancer.Run();
        // The second run must change nothing, or 300 hit points would become 900.
        balancer.Run();

        Assert.All(game.Enemies.Select(enemy => enemy.Get<CombatUnit>()),
            gun => Assert.Equal((hitPoints, 1, power), (gun.HP, gun.HealthPercentage, gun.AttackPower)));
        Assert.Single(game.Messages, line => line.StartsWith("Total stats <color=red>Enemy Power = </color> HP = 200 AP = 20"));

        static void Arm(Filter side, float hitPoints, float power)
        {
            foreach (var entity in side)
            {
                // Taken by reference so that the values land in the component itself. HP and
                // DefaultHP are set together to keep the health at 1.
                ref var unit = ref entity.Get<CombatUnit>();
                (unit.HP, unit.DefaultHP, unit.AttackPower) = (hitPoints, hitPoints, power);
            }
        }
    }

    [Fact]
    public void The_projector_changes_only_the_height_of_a_new_levels_enemies()
    {
        using var game = TestGame.Against(TwoGuns, [Artillery(1)]);
        // ToList fixes the expected positions now. A lazy query would be read after the run and
        // compare the moved enemies with themselves.
        var raised = game.Enemies.Select(enemy => enemy.Transform.Position with { Y = 0.17f }).ToList();
        var ours = game.Allies.First.Transform.Position;

        game.World.Send<LevelSpawnedSignal>();
        game.Unlisted(new EnemyOnGroundProjector()).Run();

        Assert.Equal(raised, game.Enemies.Select(enemy => enemy.Transform.Position));
        Assert.Equal(ours, game.Allies.First.Transform.Position);
    }

    [Fact]
    public void A_marked_gun_collapses_when_it_is_destroyed()
    {
        using var game = TestGame.Against(TwoGuns, [Artillery(1)]);
        // Both guns are signalled as destroyed but only the first gets the tag, so only its
        // animator may be switched off.
        game.Enemies.AddToAll<DisableSignal>();
        game.Enemies.First.Add<ArtilleryGunTag>();

        game.Unlisted(new ArtilleryGunDestoySystem()).Run();

        Assert.Equal([false, true], game.Enemies.Select(gun => gun.Look.Get<CombatUnitView>().Animator.Enabled));
    }

    [Fact]
    public void A_bar_above_a_boss_shows_his_health_from_the_attack_to_his_death()
    {
        using var game = TestGame.Against("""{ "Boss": { "Kind": 10, "Level": 0, "At": [0, 3] } }""", [Artillery(1)]);
        // The canvas starts hidden, so it is the updater that has to show it.
        var (fill, canvas) = (new Image(), new Canvas { Enabled = false });
        Stage.Spawn(Frame.New("Bar", canvas, fill));
        var boss = game.Boss.Set(new CanvasElementRef(fill, canvas));
        var updater = game.Unlisted(new BossHitPointUpdater());

        Assert.Equal((true, 1), After<BattleStepStartedSignal>(hitPoints: 400));
        Assert.Equal((true, 0.75f), After<PowerupApplyDamageSignal>(hitPoints: 300));
        // Without an event the bar is refreshed only after some time: following this wait 200 of
        // 400 shows as 0.5, while the drop to 100 straight afterwards is not shown yet.
        game.Wait(0.1f);
        Assert.Equal((true, 0.5f), After<ActiveTag>(hitPoints: 200));
        Assert.Equal((true, 0.5f), After<ActiveTag>(hitPoints: 100));
        Assert.False(After<DisableSignal>(hitPoints: 0).IsShown);

        (bool IsShown, float Fill) After<TEvent>(float hitPoints) where TEvent : struct
        {
            boss.Add<TEvent>().Get<CombatUnit>().HP = hitPoints;
            updater.Run();
            // Removed again so that the next run sees its own event only.
            boss.Remove<TEvent>();
            return (canvas.Enabled, fill.FillAmount);
        }
    }

    /// <summary>
    /// An empty array gives -1, and a single element is returned even though it is the excepted
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { -1 })]
    [InlineData(1, 0, new[] { 0 })]
    [InlineData(3, 2, new[] { 0, 1 })]
    public void A_random_index_is_not_the_excepted_one_if_there_is_another(int count, int except, int[] possible)
    {
        using var host = new TestHost();
        var drawn = new SortedSet<int>();

        for (var draw = 0; draw < 50; draw++, host.Step())
            drawn.Add(new int[count].RandomExcept(except));

        Assert.Equal(possible, drawn);
    }
}
