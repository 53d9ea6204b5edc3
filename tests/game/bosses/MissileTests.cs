/*
 * Checks the missiles a player drops in battle: how the stock fills, which taps launch one, and
 * what the blast does to units, towers, castles and bosses. Most tests use Battle from Staging
 * with a small zone, attack, launch and then wait for the impact. Outside a boss fight a missile
 * goes where the road is tapped, while in a boss fight the panel launches it at the boss.
 * Reinforcements, dropped by a similar tap, are checked at the end.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.Powerup;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Game.Tests.Bosses.Staging;

namespace Zephrin.Game.Tests.Bosses;

public sealed class MissileTests
{
    private const string LoneSoldier = """{ "Formations": [{ "Shape": "Line", "Kind": "Soldier", "Count": 1 }] }""";

    [Fact]
    public void The_first_level_has_no_missiles()
    {
        using var game = TestGame.AtLevel(1, [Sniper(0)], save: () => Prefs.SetInt(PrefKeys.TutorialStep, 99));

        game.World.Send<MergeStepEndedSignal>();
        // Longer than the 3.1 seconds in which three missiles gather on a later level, so an empty
        // stock is not just a matter of time.
        game.Wait(4.5f);
        game.Tap(Screen.Area.Center);

        Assert.False(game.IsShown("Missile Panel"));
        Assert.False(game.World.Any<AdditionalPowerUpTag>());
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 8)]
    [InlineData(2, 8)]
    [InlineData(0, 20)]
    public void The_missile_panel_covers_neither_the_barracks_nor_the_sell_pit_as_the_battle_begins(int camera, int tiles)
    {
        using var game = TestGame.AtLevel(6, [Soldier(0, 3), Tank(3, 3)], tiles: tiles,
            save: () => Prefs.SetInt(PrefKeys.GameplayCamera, camera));
        SceneObject[] furniture = [.. game.Find("Board").Tree().Where(part => part.Name is "Barracks Tent" or "Sell Pit")];

        game.Attack();
        game.WaitUntil(() => game.IsShown("Missile Panel"));
        var panel = game.Find("Missile Panel").Frame.ScreenRect;
        // The panel's rectangle is read once, but the furniture is projected anew in each of the
        // 180 frames, as the view may still move while the battle begins.
        for (var frame = 0; frame < 180; frame++, game.Step())
        {
            var under = furniture.SelectMany(piece => piece.Tree())
                .Where(part => part.IsActive && part.Find<MeshVisual>() is { Enabled: true })
                .Where(part => Camera.Main.DepthOf(part.Transform.Position) > 0)
                .Where(part => panel.Contains(Camera.Main.ToScreen(part.Transform.Position)));
            Assert.Empty(under.Select(part => part.Name));
        }
    }

    [Fact]
    public void The_stock_fills_in_the_battle_and_starts_over_after_a_retreat()
    {
        using var game = Battle(LoneSoldier, [Soldier(0)], pause: 60);
        // The second round repeats all checks, so a stock or missile left over from the first
        // would fail them.
        for (var round = 0; round < 2; round++)
        {
            game.Wait(1);
            Assert.False(game.IsShown("Missile Panel"));

            game.Attack();
            // With an empty stock the tap must launch nothing.
            game.Tap(Screen.Area.Center);
            Assert.Equal((0, 0), (game.Missiles, game.MissilesInFlight));

            game.Wait(1.1f);
            Assert.Equal(2, game.Missiles);

            game.Wait(2);
            // No boss is awake, so a tap on the panel is not a launch and the stock stays at 3.
            game.Tap(game.PointOf("Missile Panel"));
            Assert.Equal((3, 0), (game.Missiles, game.MissilesInFlight));

            game.Tap(Screen.Area.Center);
            Assert.Equal(1, game.MissilesInFlight);
            Assert.False(game.World.Any<OnAdditionalPowerUpSpawnSignal>());

            // The missile is still in the air at this point, and the retreat has to remove its
            // marker too.
            game.Retreat();
            Assert.False(game.IsShown("Missile Marker"));
        }
    }

    [Fact]
    public void While_the_automatic_player_plays_only_its_own_taps_drop_missiles()
    {
        using var game = Battle(LoneSoldier, [Soldier(0)], pause: 60);
        var road = game.Enemies.First.Transform.Position;
        game.World.Send<AutoPlayerBrain>();
        game.Attack();
        game.WaitForMissiles(2);

        // The same spot is used for both taps. The screen tap is ignored while the brain exists,
        // and the signal, which carries a world position, launches.
        game.Tap(Camera.Main.ToScreen(road));
        Assert.Equal((2, 0), (game.Missiles, game.MissilesInFlight));

        game.World.Send(new AutoPlayerScreenTapSignal(road));
        game.Step();
        Assert.Equal((1, 1), (game.Missiles, game.MissilesInFlight));
    }

    [Fact]
    public void A_missile_on_the_road_hurts_less_towards_its_rim_and_leaves_nothing_behind()
    {
        using var game =
            Battle("""{ "Formations": [{ "Shape": "Line", "Kind": "Tank", "Count": 3 }] }""", [Soldier(0)], pause: 60);
        // Sorted by X, so the index is also the distance from the first tank, which takes the hit.
        var tanks = game.Enemies.OrderBy(tank => tank.Transform.Position.X).ToArray();
        game.Attack();
        game.Wait(3);
        // One value serves for all three tanks, as they are of the same kind and still unhurt.
        var whole = tanks[0].HP();

        game.LaunchMissile(at: tanks[0].Transform.Position);
        Assert.True(game.IsShown("Missile Marker"));
        game.WaitForImpact();

        Assert.InRange(whole - tanks[0].HP(), 80, 100);
        Assert.InRange(whole - tanks[1].HP(), 10, 30);
        Assert.Equal(whole, tanks[2].HP());
        Assert.Equal(4.8f, game.Find("Missile Blast/Shockwave").Get<ParticleEffect>().StartSize);
        Assert.Equal((1, 1), (SoundManager.TimesPlayed(Sounds.MissileFall), SoundManager.TimesPlayed(Sounds.MissileBlast)));

        game.Wait(2.5f);
        Assert.DoesNotContain(Stage.Objects, thing => thing.Name is "Missile" or "Missile Marker" or "Missile Blast");
    }

    [Fact]
    public void Soldiers_freed_from_the_tower_of_a_later_zone_are_still_fought()
    {
        // One missile takes 100 from a building, so 50 HP fall at the first hit.
        const string Tower = """{ "Towers": [{ "Look": "Watchtower", "At": [0, 0], "HP": 50, "Count": 3 }] }""";
        using var game = Battle($"{LoneSoldier}, {Tower}", [Soldier(1, level: 3)], pause: 4);
        var tower = game.World.All<Tower>().Single();
        var soldiers = tower.Get<Tower>().Units;
        game.Attack();
        game.Wait(2.5f);

        game.LaunchMissile(at: tower.Transform.Position);
        game.WaitForImpact();

        Assert.False(tower.IsStanding);
        // The blast that breaks the tower must not hurt the soldiers inside. They come out with
        // full health and still have to be beaten for the win.
        Assert.All(soldiers, soldier => Assert.Equal(1, soldier.Get<CombatUnit>().HealthPercentage));
        Assert.True(game.WaitForResult(seconds: 40));
        Assert.DoesNotContain(soldiers, soldier => soldier.IsStanding);
    }

    [Fact]
    public void The_castle_takes_all_of_a_missile_on_its_walls_and_none_of_one_before_them()
    {
        using var game = Battle("""{ "Castle": { "HP": 150, "Count": 2 } }""", [Soldier(0)], pause: 60);
        var castle = game.World.All<GateTag>().Single();
        var gate = castle.Transform.Position;
        game.Attack();
        game.Wait(3);

        // The elements are evaluated from left to right. The strike 0.7 before the gate leaves
        // 150, and the two on the walls take 100 each. HP is not held at zero, hence -50.
        int[] left = [Strike(gate + Axis.Back * 0.7f), Strike(gate + Axis.Up * 2), Strike(gate + Axis.Up * 2)];

        Assert.Equal([150, 50, -50], left);
        Assert.True(game.WaitForResult(seconds: 5));

        int Strike(Vector3 point)
        {
            game.LaunchMissile(point);
            game.WaitForImpact();
            return castle.Get<Tower>().HP;
        }
    }

    [Fact]
    public void A_sleeping_boss_takes_nothing_and_a_woken_one_all_of_two_missiles_that_land_together()
    {
        using var game = Battle(BossZone(10), [Tank(20, level: 6)], pause: 4);
        game.Attack();
        game.Wait(2.5f);
        var whole = game.Boss.HP();
        game.LaunchMissile(at: game.Boss.Transform.Position);
        game.WaitForImpact();
        Assert.Equal(whole, game.Boss.HP());

        game.WaitForBossFight();
        // From here only missiles can lower the boss's HP, which the last assertion counts on.
        game.UnitOn(20).Get<CombatUnit>().AttackPower = 0;
        game.Tap(game.PointOf("Missile Panel"));
        game.Tap(game.PointOf("Missile Panel"));
        game.FrameTime = 0.1f;
        // Ends at the first landing. Finding none in flight right after it shows that both landed
        // in the same frame, and each must have taken its full 100.
        game.WaitUntil(() => game.MissilesInFlight < 2);

        Assert.Equal((0, whole - 200), (game.MissilesInFlight, game.Boss.HP()));
    }

    [Fact]
    public void A_missile_whose_boss_is_gone_lands_where_it_last_aimed()
    {
        // A fall of 12 outlasts the 11 seconds in which the boss has to die, so the missile is
        // still in the air when its target goes.
        using var game = Battle(BossZone(11), [Tank(1, level: 8)], fall: 12);
        game.Attack();
        game.WaitForBossFight();
        // Read while the boss still exists. The launch below names the origin, but in a boss fight
        // this point is the one that counts.
        var aim = game.Boss.Look.Get<ToTargetBoss>().MissileTarget.Position;

        game.LaunchMissile(at: Vector3.Zero);
        game.WaitUntil(() => !game.World.Any<BossTag>(), seconds: 11);
        game.WaitUntil(() => game.IsShown("Missile Blast"));

        Assert.InRange(Vector2.Distance(game.Find("Missile Blast").Transform.Position.XZ(), aim.XZ()), 0, 0.3f);
    }

    [Fact]
    public void Reinforcements_join_the_fight_where_the_road_is_tapped_and_then_need_time()
    {
        using var game = Battle(LoneSoldier, [Soldier(0)], pause: 60);
        var spawner = game.Unlisted(new ReinforcementsSpawnSystem());
        game.Attack();
        game.Wait(3);
        var place = new Vector3(3, 0, 1);

        // The spawner runs between press and release, when the touch can be seen. The second tap
        // comes at once and must add nothing, which Single checks below.
        for (var tap = 0; tap < 2; tap++)
        {
            var point = Camera.Main.ToScreen(place);
            game.Press(point);
            spawner.Run();
            game.Release(point);
        }

        var tank = game.World.GetFilter<Filter<AllyTag, TankTag>>().Single();
        Assert.InRange(Vector3.Distance(tank.Transform.Position, place), 0, 0.1f);
        Assert.True(tank.HP() > 0 && tank.MovementTarget is not null);
        // The link has to hold in both directions, from the entity to its look and from the view
        // back to the entity.
        Assert.Equal(tank, tank.Look.Get<CombatUnitView>().Parent);
    }
}
