/*
 * Plays whole boss fights and checks health bar, camera, sounds, coins and the skin a boss wears.
 * Battle from Staging sets up the zone and the board, Attack starts the battle and
 * WaitForBossFight runs it until the boss is awake. Skins are kept in a preference as entries of
 * kind, skin and level, which a test writes through the save action before the game starts.
 */
using Modules.Zephrin.Chest;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Config;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Game.Tests.Bosses.Staging;

namespace Zephrin.Game.Tests.Bosses;

public sealed class BossTests
{
    [Theory]
    [InlineData(10, Sounds.MonsterFireAttackGround)]
    [InlineData(11, Sounds.MonsterFireAttackGround)]
    [InlineData(12, Sounds.MonsterFireAttackLiquid)]
    public void A_boss_wakes_fights_and_falls_to_missiles_from_the_panel(int kind, string attackSound)
    {
        using var game = Battle(BossZone(kind), [Tank(1, level: 8), Tank(2, level: 8)]);
        // Boss kinds start at 10 and the sound table at 0.
        var voice = Sounds.Bosses[kind - 10];
        var tanks = game.World.All<TankTag>().ToArray();
        game.Attack();
        // The tanks must not hurt the boss, so that the missiles alone account for the bar. One
        // missile takes 100, and 400 HP thus gives the shares 0.75, 0.5, 0.25 and 0.
        Array.ForEach(tanks, tank => tank.Get<CombatUnit>().AttackPower = tank.Get<CombatUnit>().SplashAttackPower = 0);
        game.Boss.Get<CombatUnit>().HP = game.Boss.Get<CombatUnit>().DefaultHP = 400;
        Assert.False(game.IsShown("Boss Bar"));

        game.WaitForBossFight();
        game.Wait(0.5f);
        Assert.True(game.IsShown("Boss Bar") && !game.IsShown("Battle Bar/Level"));
        Assert.True(game.Find("Boss Fight/Text").Transform.LocalScale.X > 0.5f);
        Assert.True(game.Find($"Camera {CameraIds.Boss}").Get<RigCamera>().Enabled);
        Assert.Equal(1, SoundManager.TimesPlayed(voice.Enter));

        game.WaitUntil(() => tanks.All(tank => tank.Get<CombatUnit>().HealthPercentage < 1));
        Assert.True(SoundManager.TimesPlayed(attackSound) > 0);
        foreach (var share in new[] { 0.75f, 0.5f, 0.25f, 0 })
        {
            game.Tap(game.PointOf("Missile Panel"));
            game.WaitForImpact();
            Assert.Equal(share, game.World.All<BossHealthBar>().First.Get<BossHealthBar>().Image.FillAmount);
        }

        Assert.True(game.WaitForResult(seconds: 1));
        Assert.Equal(1, SoundManager.TimesPlayed(voice.Death));
        Assert.Equal(TestGame.Systems.Shared<ChestConfig>().FinalCoinsAmount, game.World.All<CoinTag>().Count);
    }

    [Fact]
    public void A_boss_that_wins_laughs_and_looks_the_same_at_the_next_try()
    {
        // The stored entry is for level 0, so this level moves the boss from skin 0 to skin 1. The
        // retry is the same level and must stay at 1.
        using var game = Battle(BossZone(10, level: 6), [Soldier(1)], save: () => Prefs.SetString(PrefKeys.BossSkins, "10,0,0"));
        game.Attack();

        Assert.False(game.WaitForResult());
        game.WaitUntil(() => SoundManager.TimesPlayed(Sounds.Bosses[0].Win) == 1);
        game.DeclineReward();
        game.StartRound();

        Assert.Equal(1, SkinOf(game.Boss));
        Assert.False(game.IsShown("Boss Bar"));
        Assert.Single(Stage.Objects, thing => thing.Name == "Area attack");
    }

    /// <summary>
    /// An entry for the current level 2 is kept, and an older one moves on by one, with 2 wrapping
    /// to 0. Skins out of range, 4 or -2, give 0. In the long row the entries with a non-number or
    /// two fields are dropped, the fourth field is ignored, and the first entry for kind 10 wins,
    /// so 1 becomes 2.
    /// </summary>
    [Theory]
    [InlineData("", 0, "10,0,2")]
    [InlineData("10,1,2", 1, "10,1,2")]
    [InlineData("10,2,0", 0, "10,0,2")]
    [InlineData("12,1,7;x,1,1;10,1,0,9;10,0,0;11,2", 2, "12,1,7;10,2,2;")]
    [InlineData("10,4,2", 0, "10,0,2")]
    [InlineData("10,-2,0", 0, "10,0,2")]
    public void A_boss_wears_its_next_skin_on_each_new_level(string before, int skin, string after)
    {
        using var game = Battle(BossZone(10), [Soldier(1)], save: () => Prefs.SetString(PrefKeys.BossSkins, before));

        Assert.Equal((skin, after), (SkinOf(game.Boss), Prefs.GetString(PrefKeys.BossSkins)));
    }

    private static int SkinOf(Entity boss)
    {
        var look = boss.Look.Get<CombatUnitView>();
        // Single throws if the parts of the boss wear different materials, and a material outside
        // Appearances gives -1.
        return Array.IndexOf(look.Appearances, look.Renderer.Select(part => part.Material).Distinct().Single());
    }
}
