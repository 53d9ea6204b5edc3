/*
 * The tests here try how biomes open and are announced as levels are reached, how their stored
 * state is read back, and how the money panel counts in and pays a reward. The biome tests use a
 * bare TestHost, while the money tests run a whole game. The private methods at the end build the
 * views by hand and put them on the stage, and the tests then read the stored values, the shown
 * texts and the objects. Preferences and the current level are reached through static members, so
 * they are not passed to the systems.
 */
using System.Globalization;
using Modules.Zephrin.Components;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.Game.Tests.Maps;

/// <summary>The biome unlocks and the money panel, which the shipped scene does not use.</summary>
public sealed class SpareMapPieceTests
{
    /// <summary>
    /// Biomes 1 and 2 open at level 0, biome 3 at 10 and biome 4 at 20. Room reads this same field,
    /// which works because the method is only handed over here and runs once the field is set.
    /// </summary>
    private static readonly BiomesConfig Biomes = new()
    {
        Enabled = true,
        BiomeView = Room,
        BiomesData = [new(1, 0, "Fields"), new(2, 0, "Woods"), new(3, 10, "Dunes"), new(4, 20, "Ice")],
    };

    [Fact]
    public void Starting_biomes_open_silently_and_a_later_one_is_announced_once_the_automatic_player_has_left()
    {
        using var host = new TestHost();
        var world = new World();
        var panel = BiomePanel(world);
        var systems = new SystemGroup(world, "Biomes")
            .Add([new BiomeUnlockSystem(new BiomeUnlocker(Biomes), Biomes),
                new BiomeUISystem(), new OneFrame<LevelSpawnedSignal>()]);
        systems.Inject(Biomes);
        systems.Init();

        Spawn(level: 0);
        Assert.Equal(("1,True|2,True|3,False|4,False", false), (Prefs.GetString(BiomeUnlocker.SAVE_KEY), host.IsShown("Biomes")));

        // While this entity lives, the opened biome is not announced. No new signal is sent before
        // the next Run, so the announcement has to outlast the run in which level 10 was reached.
        var brain = world.Send<AutoPlayerBrain>();
        Spawn(level: 10);
        Assert.False(host.IsShown("Biomes"));

        brain.Destroy();
        systems.Run();
        // In order: the heading, the titles of the three open cells, the closed cell, which shows
        // its level 20 as 21 and hides its name, and the button.
        Assert.Equal(["Dunes", "Fields", "Woods", "Dunes", "21", "???", "Nice"], host.Texts);
        Assert.Equal((true, false), (host.IsShown("Biome 3"), host.IsShown("Biome 1")));
        // Room stands biome 3 at X = 3, so the camera has gone to the new biome.
        Assert.Equal(3, host.Find("Eye").Transform.LocalPosition.X);
        // Four cells 200 wide in a list 300 wide leave 500 to scroll. The Dunes cell begins at
        // 400, and 400 / 500 = 0.8.
        Assert.Equal(0.8f, panel.ScrollRect.Progress.X, 0.001f);

        host.Tap("Nice");
        // Level 11 reaches no further biome, so there is nothing to announce.
        Spawn(level: 11);
        Assert.False(host.IsShown("Biomes"));

        void Spawn(int level)
        {
            ProgressionInfo.CurrentLevel = level;
            world.Send<LevelSpawnedSignal>();
            systems.Run();
        }
    }

    [Fact]
    public void Odd_pieces_of_the_stored_biomes_are_skipped_or_closed()
    {
        using var host = new TestHost();
        // An ID that is no number or is negative drops its entry. Biome 1 comes twice and ends
        // open, whatever the case of "tRUE", while "yes" and a missing flag both mean closed.
        Prefs.SetString(BiomeUnlocker.SAVE_KEY, "x,True|-1,True|1,False|1,tRUE|4,yes|5");

        Assert.Equal(new() { [1] = true, [4] = false, [5] = false }, new BiomeUnlocker(Biomes).Load());
    }

    /// <summary>
    /// At 1 the reward of 100 comes as eight coins, seven of 12 and a last one of 16 that carries
    /// the remainder. At 0.5 it comes as four coins of 25.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 50, 62, 74, 86, 98, 110, 122, 134, 150 })]
    [InlineData(0.5f, new[] { 50, 75, 100, 125, 150 })]
    public void The_money_panel_counts_a_reward_in_coin_by_coin_and_pays_it(float percentage, int[] counted)
    {
        using var game = TestGame.Saved(level: 2, coins: 50).Start();
        var panel = MoneyPanel(game.World, out _);
        var seen = new List<int>();

        panel.Proceed(100, default, percentage, world: false);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            seen.Add(int.Parse(panel.Text.Text, CultureInfo.InvariantCulture));
        }

        // Distinct drops the frames in which the amount stood still.
        Assert.Equal(counted, seen.Distinct());
        Assert.Equal(150, game.Coins);
    }

    [Fact]
    public void Hiding_the_money_panel_pays_at_once_what_was_on_its_way()
    {
        using var game = TestGame.Saved(level: 2, coins: 50).Start();
        var panel = MoneyPanel(game.World, out var screen);
        panel.Proceed(100, default, 1, world: true);
        game.Wait(0.3f);

        // The coins are still flying after 0.3 s, so hiding has to pay the whole 100. Showing the
        // panel again must neither pay it twice nor bring a coin back.
        screen.Hide();
        Assert.Equal(150, game.Coins);

        screen.Show();
        game.Wait(2);
        Assert.Equal((150, 150, false), (game.Coins, panel.Currency, game.IsShown("Loose Coin")));
    }

    private static BiomeRoomView Room()
    {
        var eye = new SceneObject("Eye").Add(new Camera());
        var biomes = Biomes.BiomesData
            .Select(biome => new Biome(biome.ID, new($"Biome {biome.ID}"), new(new(biome.ID), Quaternion.Identity)))
            .ToArray();
        return new SceneObject("Room").WithChildren([eye.Object, .. biomes.Select(biome => biome.Object)])
            .Add(new BiomeRoomView(new(eye, biomes)));
    }

    private static NewBiomePanelView BiomePanel(World world)
    {
        var root = Column(
            Text("").As(out Label name),
            Scrolling(Row(spacing: 0), Axes.Horizontal).Sized(300, 200).As(out ScrollView list),
            QuietButton("Nice").As(out Button nice));
        var panel = root.Named("Biomes")
            .Add(new NewBiomePanelView { NewBiomeName = name, NiceButton = nice, ScrollRect = list, Cell = Cell });
        Stage.Spawn(Layer("Screen", root).With(new Canvas()));
        panel.Init(world, world.NewEntity());
        return panel;

        // The width of 200 is what the expected scroll progress rests on.
        static BiomeView Cell() => Stack(
            200,
            200,
            Backdrop(null).As(out Image picture),
            Backdrop(null).Keep(out var fade),
            Backdrop(null).Keep(out var link),
            Text("").As(out Label level),
            Text("").As(out Label title))
            .Add(new BiomeView
            {
                Image = picture,
                Fade = fade,
                Link = link,
                LevelObject = level.Object,
                LevelText = level,
                BiomeName = title,
            });
    }

    /// <summary>
    /// The screen is handed back already shown, so a test can start a reward at once and hide it
    /// later.
    /// </summary>
    private static MoneyPanelView MoneyPanel(World world, out ECSUIScreen screen)
    {
        var root = Layer("Money", Text("").As(out Label amount)).With(new Canvas());
        var panel = root.Add(new MoneyPanelView
        {
            Coin = () => Frame.New("Loose Coin"),
            Target = amount.Transform,
            Parent = root.Transform,
            Text = amount,
        });
        screen = Stage.Spawn(root.Add(new ECSUIScreen())).Init(world, world.NewEntity(), id: 0, layer: 99);
        screen.Show();
        return panel;
    }
}
