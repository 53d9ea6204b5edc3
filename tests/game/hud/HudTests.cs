/*
 * Plays through the screens around a battle as a player sees them: the level strip, the menu, the
 * side buttons, the flying lootbox and the settings. The tests find elements by name and ask
 * TestGame whether they are shown, what they say and whether they can be tapped. Two of them
 * restart the game in between, so what they check afterwards must have come from the saved
 * preferences.
 */
using Modules.VibroService;
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Hud;

public sealed class HudTests
{
    /// <summary>
    /// Listed in the order in which the buttons appear, since the test takes the first few as the
    /// expected ones. No case there reaches Console, so it must stay hidden in all of them.
    /// </summary>
    private static readonly string[] Features = ["Shop", "Lootbox", "Missions", "PiggyBank", "Console"];

    [Fact]
    public void The_strip_and_the_menu_give_way_to_the_battle_and_are_back_after_a_retreat()
    {
        using var game = TestGame.AtLevel(7, [Tank(0, level: 2)]);
        Assert.Equal(["6", "7", "8"], [game.TextOf("Stop 1"), game.TextOf("Stop 2"), game.TextOf("Stop 3")]);
        Assert.All(["Stop 1/Passed", "Stop 2/Current", "Stop 3/Ahead", "Stop 5/Ahead"], look => Assert.True(game.IsShown(look)));
        Assert.False(game.IsShown("Retreat"));

        game.Attack();
        Assert.Equal(("Level 7", false, false), (game.TextOf("Battle Bar"), game.IsShown("Level Strip"), game.IsShown("Menu")));

        game.Retreat();
        Assert.Equal((7, true, true), (game.LevelNumber, game.IsShown("Level Strip"), game.CanTap("Menu")));
        // The board must come back as it was before the attack, with the tank's tile and level
        // unchanged.
        Assert.Equal([Tank(0, level: 2)], game.Board);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    public void Side_buttons_come_one_at_a_time(int level, int count)
    {
        using var game = TestGame.AtLevel(level, [Soldier(0)]);

        Assert.Equal(Features[..count], Features.Where(feature => game.IsShown($"{feature}Button Place")));
    }

    [Fact]
    public void A_free_lootbox_survives_quitting_in_its_flight_and_is_granted_once()
    {
        // The preference marks a lootbox as owed before the game starts, which is what sets off
        // the flight.
        using var game = TestGame.AtLevel(5, [Soldier(0)], save: () => Prefs.SetInt(PrefKeys.FreeLootboxDue, 1));
        game.WaitUntil(() => game.IsShown("Flying Lootbox"));
        Assert.False(game.IsShown("Free Lootbox"));

        // Quits in mid-flight, before the grant. The preference must still be set then, or the
        // lootbox would be lost.
        game.Restart();
        game.StartRound();

        // The side buttons are shown anew in mid-flight, as after a quick retreat.
        game.World.Show(Screens.SideButtons);
        var granted = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            // Counted frame by frame over the whole flight, so that a second grant in a later
            // frame would bring the sum to 2.
            granted += game.World.GetFilter<Filter<AddLootboxSignal, FreeLootboxTag>>().Count;
        }

        Assert.Equal((1, 0), (granted, Prefs.GetInt(PrefKeys.FreeLootboxDue)));
    }

    [Fact]
    public void The_settings_last_and_the_chosen_camera_shows_the_battle()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)]);
        // The camera button is pressed twice, which moves on two places to "Cam 3", the one with
        // the orthographic view.
        game.ChangeSettings("Vibration", "Camera", "Camera");

        game.Restart();
        game.StartRound();
        game.Tap("Menu");
        Assert.Equal(("Cam 3", "Off", "On"), (game.TextOf("Settings/Camera"), game.TextOf("Vibration"), game.TextOf("Music")));
        Assert.False(VibroSettings.VibroEnabled);

        // The dimmed screen closes the menu, and the press goes no further.
        game.Tap(game.PointOf("Attack"));
        game.Step();
        Assert.Equal((false, true), (game.IsShown("Settings"), game.CanTap("Attack")));

        game.Attack();
        // Checked after the attack, because the chosen camera has to be the one that shows the
        // battle.
        Assert.True(Camera.Main.Orthographic);
    }
}
