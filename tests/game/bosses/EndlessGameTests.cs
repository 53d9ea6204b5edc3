/*
 * Checks the levels from 36 on, where the enemy army is cloned from the player's board and bosses
 * and castles grow with the level. Endless builds such a level from zone text and fixed
 * replacement chances, then starts the round. Muster turns units and towers into sorted templates,
 * so that Same can compare two armies pair by pair. Decide forces the outcome of a battle and
 * moves on to the next round. Clones are made when the attack begins, but an army saved by a lost
 * battle is already there when the next round starts.
 */
using System.Text.Json.Nodes;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Bosses;

public sealed class EndlessGameTests
{
    /// <summary>
    /// The default level of Endless. Growth is counted from here in steps of five levels.
    /// </summary>
    private const int First = 36;
    private const string Clones = """{ "Endless": "Clones" }""";
    private const string ClonesAndBoss = Clones + """, { "Endless": "Boss" }""";
    private const string ClonesAndCastle = """{ "Endless": "Clones", "Castle": { "HP": 1, "Count": 2 } }""";

    private static readonly BoardUnit[] Mixed = [Soldier(0, level: 2), Tank(3, level: 1), Sniper(5), Artillery(6, level: 3)];

    [Fact]
    public void The_army_mirrors_the_board_also_after_a_restart_in_the_merge_step()
    {
        using var game = Endless(Clones, Mixed);
        game.World.CreateState<RestartRoundState>();
        game.Wait(0.5f);
        game.StartRound();
        // The clones don't exist before the attack, so the restart must not have left any behind.
        Assert.Empty(Army(game));

        game.Attack();

        var (ours, theirs) = (Muster(game.World.GetFilter<Filter<MergeUnit, AllyTag>>()), Army(game));
        // The army is the board moved along Z, not turned round. Both lists are sorted alike, so
        // the first pair gives the shift for all pairs.
        var shift = theirs[0].WorldPosition.Z - ours[0].WorldPosition.Z;
        Assert.Equal(8, theirs.Length);
        Assert.Equal(ours.Select(unit =>
            unit with { ID = unit.ID + 5, WorldPosition = unit.WorldPosition + Axis.Forward * shift }), theirs, Same);
        // The trigger area has to be centred on the army's depth, halfway between its nearest and
        // farthest unit.
        var zone = game.World.All<ClonedUnitAreaTag>().Single().Get<CombatTriggerArea>().Collider.Bounds;
        Assert.Equal(zone.Center.Z, (theirs.Min(unit => unit.WorldPosition.Z) + theirs.Max(unit => unit.WorldPosition.Z)) / 2,
            0.01f);
    }

    [Fact]
    public void The_army_is_the_same_after_a_loss_and_a_new_start_and_is_new_after_a_win()
    {
        // With a unit chance of 0.5 a fresh roll could differ, so equal armies show that the first
        // result was kept.
        using var game = Endless(Clones, Mixed, unitChance: 0.5f, towerChance: 1);
        game.Attack();
        var first = Army(game);
        Assert.Equal(2, first.Count(unit => unit.IsTower));

        Decide(game, win: false);
        // Compared before any new attack, so this army comes from the saved one and not from a new
        // copy of the board.
        Assert.Equal(first, Army(game), Same);

        game.Restart();
        game.StartRound();
        Assert.Equal(first, Army(game), Same);

        game.Attack();
        Assert.Equal(first, Army(game), Same);
        Decide(game, win: true);
        Assert.Equal(First + 1, game.LevelNumber);
        // A win discards the saved army. After the sale of tile 3 the next attack copies the
        // changed board and gets one entry fewer.
        Assert.Empty(Army(game));

        game.Sell(tile: 3);
        game.Attack();
        Assert.Equal(first.Length - 1, Army(game).Length);
    }

    [Theory]
    [InlineData(ClonesAndBoss)]
    [InlineData(ClonesAndCastle)]
    public void A_boss_or_castle_is_guarded_by_the_common_units_or_else_by_the_fallback_army(string zones)
    {
        // Disposed before the second game starts, because TestGame.Systems is static and is read
        // for that one below.
        using (var game = Endless(zones, Mixed))
        {
            game.Attack();
            Assert.Equal([5, 5, 5, 5, 6, 6], Army(game).Select(unit => unit.ID).Order());
        }

        using var rare = Endless(zones, [Helicopter(0)], unitChance: 1);
        var fallback = TestGame.Systems.Shared<EmptyFieldListConfig>().EnemyUnitTemplate;
        // Copied into an array before the attack, so the last assertion can tell whether the
        // shared template was altered by the replacement.
        var levels = fallback.Select(unit => unit.Level).Order().ToArray();
        rare.Attack();

        // Each of the shipped replacements is one level lower.
        Assert.Equal(levels, Army(rare).Select(unit => unit.Level + 1).Order());
        Assert.Equal(levels, fallback.Select(unit => unit.Level).Order());
    }

    [Fact]
    public void The_same_boss_and_the_zones_own_defenders_are_there_at_every_try()
    {
        const string Guarded = """{ "Endless": "Clones", "Formations": [{ "Shape": "Line", "Kind": "Tank", "Count": 2 }] }""";
        using var game = Endless(Guarded + """, { "Endless": "Boss" }""", [Sniper(0)]);
        var boss = game.Boss.Get<MergeUnit>().TypeID;

        for (var attempt = 0; attempt < 4; attempt++)
        {
            Assert.Equal(boss, game.Boss.Get<MergeUnit>().TypeID);
            game.Attack();
            game.WaitUntil(() => game.World.Any<CombatInProgressTag>());
            // Two of the four are the zone's own tanks and two are clones. The boss, whose type is
            // between 10 and 12, is not in the list because its zone is not active yet.
            Assert.Equal([6, 6, 8, 8],
                game.Enemies.Where(unit => unit.Has<ActiveTag>()).Select(unit => unit.Get<MergeUnit>().TypeID).Order());
            game.Retreat();
        }
    }

    /// <summary>
    /// Only the first row is consistent, and it shows that the amounts may be absent. The others
    /// fail by a list of another length, kind 0, level -1 or an amount of int.MaxValue, and the
    /// army is then dropped as a whole.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, new[] { 3 }, null, 1)]
    [InlineData(new[] { 5, 5 }, new[] { 3 }, null, 0)]
    [InlineData(new[] { 5 }, new[] { 3 }, new[] { 0, 0 }, 0)]
    [InlineData(new[] { 0 }, new[] { 3 }, null, 0)]
    [InlineData(new[] { 5 }, new[] { -1 }, null, 0)]
    [InlineData(new[] { 5 }, new[] { 3 }, new[] { int.MaxValue }, 0)]
    public void A_saved_army_or_boss_that_makes_no_sense_counts_as_none(int[] kinds, int[] levels, int[]? amounts, int restored)
    {
        using var game = Endless(ClonesAndBoss, [Sniper(0)], save: () =>
        {
            TypedArrayPrefs.SetInts("late_game_kinds", kinds);
            TypedArrayPrefs.SetInts("late_game_levels", levels);
            TypedArrayPrefs.SetVectors("late_game_positions", [Vector3.Zero]);
            // Type 3 is no boss, so every row also expects it to be replaced by one between 10 and
            // 12.
            Prefs.SetInt("late_game_boss", 3);
            if (amounts is not null)
                TypedArrayPrefs.SetInts("late_game_tower_amounts", amounts);
        });

        // No attack has begun, so whatever is counted here was restored from the preferences.
        Assert.Equal(restored, Army(game).Length);
        Assert.InRange(game.Boss.Get<MergeUnit>().TypeID, 10, 12);
    }

    /// <summary>
    /// The step is the whole part of (level - 36) / 5: level 40 gives 4 / 5 = 0 and level 41 gives
    /// 5 / 5 = 1.
    /// </summary>
    [Theory]
    [InlineData(First + 4, 0)]
    [InlineData(First + 5, 1)]
    public void Bosses_and_castles_grow_once_in_five_levels(int level, int step)
    {
        using (var game = Endless(ClonesAndBoss, [Sniper(0)], level))
        {
            game.Attack();
            var boss = game.Boss.Get<CombatUnit>();
            Assert.Equal(TestGame.Systems.Shared<BossStatsConfig>().GetBossStats(step),
                (boss.DefaultHP, boss.AttackPower, boss.SplashAttackPower));
        }

        using var siege = Endless(ClonesAndCastle, [Sniper(0)], level);
        siege.Attack();
        var castle = siege.World.All<GateTag>().Single().Get<Tower>();
        // The HP expected here comes from the stats of the step, not from the 1 in the zone text.
        Assert.Equal(TestGame.Systems.Shared<CastleStatsConfig>().GetCasteStats(step),
            (castle.HP, castle.Units[1].Get<CombatUnit>().AttackPower));
    }

    [Theory]
    [InlineData(1000, Clones)]
    [InlineData(1000, ClonesAndBoss)]
    [InlineData(1000, ClonesAndCastle)]
    [InlineData(1_000_000, ClonesAndCastle)]
    [InlineData(1_000_000, ClonesAndBoss)]
    public void A_very_late_level_is_played_to_its_end_with_sound_numbers(int level, string zones)
    {
        BoardUnit[] board = [Tank(1, level: 8), Helicopter(2, level: 8), Soldier(5), Sniper(6)];
        using var game = Endless(zones, board, level, towerChance: 1);
        // Longer frames get through the battle in fewer steps.
        game.FrameTime = 0.05f;
        game.Attack();

        // AllSound runs at each poll and fails the test by its own assertions. It returns true
        // only so that the outcome of the battle decides when the wait ends.
        game.WaitUntil(() => AllSound() && (game.HasWon || game.HasLost), seconds: 180);
        game.DeclineReward();
        game.StartRound();

        Assert.True(game.Coins > 0);

        bool AllSound()
        {
            // The range rejects zero, negative numbers, infinity and NaN, which is how stats that
            // outgrow their type would show up. Fallen units are left out, since their HP may be
            // zero or less.
            foreach (var unit in game.World.All<CombatUnit>().Where(unit => unit.IsStanding)
                .Select(unit => unit.Get<CombatUnit>()))
                Assert.All([unit.HP, unit.DefaultHP, unit.AttackPower],
                    number => Assert.InRange(number, float.Epsilon, float.MaxValue));

            Assert.All(game.World.All<Tower>().Where(tower => tower.IsStanding), tower => Assert.True(tower.HP() > 0));
            return true;
        }
    }

    private static TestGame Endless(
        string zones, BoardUnit[] board, int level = First, float unitChance = 0, float towerChance = 0, Action? save = null)
    {
        // The test's own save action runs after the common preference, so it can override it. The
        // content is edited before Start, so that the game loads the edited version.
        var game = TestGame.Saved(level, board, save: () =>
        {
            Prefs.SetInt(PrefKeys.RateShown, 1);
            save?.Invoke();
        });
        game.EditZones("levels/endless_1", zones);
        // All five template slots name the same level, so whichever is picked, the edited zones
        // are played.
        game.EditContent("config/levels",
            config => config["TemplateLevels"] = new JsonArray([.. Enumerable.Repeat("levels/endless_1", 5)]));
        game.EditContent("config/units_replace_rules", rules => rules["ReplaceChance"] = unitChance);
        game.EditContent("config/tower_replace_rule", rules => rules["ReplaceChance"] = towerChance);
        return game.Start().StartRound();
    }

    /// <summary>Takes the sting out of one side, lets the battle run, and starts the next round.</summary>
    private static void Decide(TestGame game, bool win)
    {
        // Disarms the side that is to lose: for a win the units without AllyTag, for a loss those
        // with it. Both attack values have to be zero, or splash damage could still decide the
        // battle.
        foreach (var unit in game.World.All<CombatUnit>().Where(unit => unit.Has<AllyTag>() != win))
            unit.Get<CombatUnit>().AttackPower = unit.Get<CombatUnit>().SplashAttackPower = 0;

        Assert.Equal(win, game.WaitForResult());
        game.DeclineReward();
        game.StartRound();
    }

    private static EnemyUnitTemplate[] Army(TestGame game) => Muster(game.World.All<ClonedUnitTag>());

    /// <summary>
    /// A tower becomes one entry with the type, level and number of its units. Sorting rounds X to
    /// two decimals, so tiny differences within a column don't change the order, and Z then
    /// decides.
    /// </summary>
    private static EnemyUnitTemplate[] Muster(Filter army) =>
    [
        .. army.Select(unit => unit.TryGet<Tower>(out var tower)
                ? new EnemyUnitTemplate(tower.UnitID, tower.UnitsLevel, unit.Transform.Position, tower.Units.Length)
                : new EnemyUnitTemplate(unit.Get<MergeUnit>().TypeID, unit.Get<MergeUnit>().CurrentLevel,
                    unit.Transform.Position))
            .OrderBy(unit => (MathF.Round(unit.WorldPosition.X, 2), unit.WorldPosition.Z)),
    ];

    /// <summary>
    /// Copies the position of b into a, so that everything else is compared exactly and the
    /// position only to within 0.01.
    /// </summary>
    private static bool Same(EnemyUnitTemplate a, EnemyUnitTemplate b) =>
        a with { WorldPosition = b.WorldPosition } == b && Vector3.Distance(a.WorldPosition, b.WorldPosition) < 0.01f;
}
