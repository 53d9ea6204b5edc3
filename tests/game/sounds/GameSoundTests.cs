/*
 * Plays short scenes in a TestGame and compares what was heard with what the scene should sound
 * like. SoundManager is static, so the tests read its history, current music and loop counts
 * directly after driving the game. Names and counts tell which sound played; the peaks of the
 * samples from Listen tell how loud the mix was.
 */
using Modules.Zephrin.Config;
using Zephrin.App.Units;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Audio;

public sealed class GameSoundTests
{
    [Fact]
    public void The_board_answers_each_move_with_its_own_sound()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Soldier(1), Sniper(2)], coins: 1000);

        // Each drag starts from the board that the one before left, so these lines cannot be
        // reordered.
        Assert.Equal([Sounds.PickUpMerge, Sounds.ManipulateCell], Heard(() => game.Drag(fromTile: 2, toTile: 3)));
        Assert.Equal([Sounds.PickUpMerge, Sounds.PickUpMergeFail], Heard(() => game.Drag(fromTile: 3, toTile: 1)));
        Assert.Contains(Sounds.Merge, Heard(() => game.Drag(fromTile: 3, toTile: 0)));
        Assert.Equal([Sounds.UnlockCell, Sounds.ClickButtons], Heard(game.BuyTile));
        Assert.Single(Heard(game.BuyUnit), Sounds.BuyUnitTechnic);

        string[] Heard(Action move)
        {
            // Only entries after this count belong to the move; the two steps let in sounds that
            // start a frame later.
            var before = SoundManager.History.Count;
            move();
            game.Step(2);
            return [.. SoundManager.History.Skip(before)];
        }
    }

    [Theory]
    [InlineData(5, Sounds.AmbienceMeadow)]
    [InlineData(6, Sounds.AmbienceForest)]
    [InlineData(35, Sounds.AmbienceVolcano)]
    public void A_replayed_level_has_one_ambience_and_the_menu_music_again(int level, string ambience)
    {
        using var game = TestGame.AtLevel(level, [Soldier(0)]);

        game.Attack();
        Assert.Equal(Sounds.Music.Combat, SoundManager.Music);
        game.Retreat();

        // A count of 1 means that the ambience neither went missing nor was started a second time
        // over the first.
        Assert.Equal((Sounds.Music.Menu, 1), (SoundManager.Music, SoundManager.CountPlaying(ambience)));
    }

    [Fact]
    public void The_battle_music_ends_with_its_round_in_the_endless_game_too()
    {
        using var game = TestGame.AtLevel(36, [Soldier(0)], save: () => Prefs.SetInt(PrefKeys.RateShown, 1));
        game.Attack();
        // Creating the state ends the round without waiting for the fight.
        game.World.CreateState<RoundCompletedState>();

        game.DeclineReward();
        Assert.Equal(Sounds.Music.Combat, SoundManager.Music);
        game.StartRound();

        Assert.Equal((37, Sounds.Music.Menu), (game.LevelNumber, SoundManager.Music));
    }

    [Fact]
    public void An_engine_runs_while_a_vehicle_of_its_kind_is_there()
    {
        using var game = TestGame.AtLevel(3, [Tank(0), Tank(1, level: 1), Helicopter(2), Soldier(3)]);
        Assert.Equal((1, 1), Engines());

        // Loops go by kind, not by vehicle: the tank on tile 1 keeps its loop running, while the
        // loop of the only helicopter must stop.
        game.Sell(tile: 0);
        game.Sell(tile: 2);
        game.Wait(2);

        Assert.Equal((1, 0), Engines());
    }

    [Fact]
    public void A_full_battle_and_the_map_after_it_are_heard_throughout_and_never_clip()
    {
        // Kinds repeat every five tiles, so tile 7 gets kind 7 % 5 = 2.
        BoardUnit[] army = [.. Enumerable.Range(0, 24).Select(tile => new BoardUnit((UnitKind)(tile % 5), tile, 4))];
        using var game = TestGame.AtLevel(9, army);

        game.Attack();
        for (var second = 0; !game.HasWon && !game.HasLost; second++)
        {
            Assert.InRange(second, 0, 180);
            // Listen also moves the game on, which is what lets this loop end; each second must
            // peak above 0.1 to be heard and below 0.95 not to clip.
            Assert.InRange(game.Listen(1).Max(MathF.Abs), 0.1f, 0.95f);
        }

        Assert.InRange(game.Listen(4).Max(MathF.Abs), 0.1f, 0.95f);
        Assert.Equal((0, 0), Engines());
        Assert.Equal(1, SoundManager.TimesPlayed(Sounds.SoldierWin));

        game.DeclineReward();
        game.WaitForMap();
        Assert.InRange(game.Listen(3).Max(MathF.Abs), 0.05f, 0.95f);
        Assert.Equal((Sounds.Music.Menu, 0), (SoundManager.Music, SoundManager.CountPlaying(Sounds.AmbienceForest)));
        Assert.True(game.CanTap("Menu"));
    }

    [Fact]
    public void A_muted_game_is_silent_from_its_next_title_to_the_battle()
    {
        using var game = TestGame.AtLevel(3, [Tank(0)]);
        game.ChangeSettings("Music");
        // This half second is thrown away, so that only sound after the change has settled is
        // measured.
        game.Listen(0.5f);
        Assert.NotEqual(0, game.Listen(0.5f).Max(MathF.Abs));

        game.ChangeSettings("Effects");
        game.Listen(0.5f);
        Assert.Equal(0, game.Listen(0.5f).Max(MathF.Abs));

        game.Host.Quit();
        // The switches must come back from the save, since nothing mutes the game again.
        game.Boot();
        Assert.Equal(0, game.Listen(3).Max(MathF.Abs));
        game.StartRound().Attack();
        Assert.Equal(0, game.Listen(5).Max(MathF.Abs));
    }

    private static (int Tanks, int Helicopters) Engines() =>
        (SoundManager.CountPlaying(Sounds.EngineTank), SoundManager.CountPlaying(Sounds.Helicopter));
}
