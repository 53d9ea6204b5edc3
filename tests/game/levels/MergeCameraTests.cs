using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Game.Tests.Levels;

public sealed class MergeCameraTests
{
    private const int Campaign = 35;

    /// <summary>Where the castle stands in the first zone: too tall to stand whole in the open over the board.</summary>
    private const int CastleInFront = 40;

    /// <summary>Each of the board's two layouts at its shortest and at its longest.</summary>
    private static readonly int[] BoardLengths = [8, 12, 16, 24];

    /// <summary>The campaign, and endless levels with the mirrored army alone, with flanking towers, with a castle.</summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, Campaign), 36, 37, CastleInFront, 43];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_first_enemies_stand_in_the_open_above_a_board_of_any_length(int level)
    {
        var smallestSoldier = float.PositiveInfinity;
        foreach (var tiles in BoardLengths)
        {
            using var game = TestGame.AtLevel(level, [Soldier(0), Tank(1), Sniper(2)], tiles: tiles,
                save: level > Campaign ? TestGame.SaveFullMirroredArmy : null);
            game.Wait(1);

            // Towers and castles with their roofs, spires and flags, but for the castle that has no room: its walls at least.
            var defenders = game.FirstZoneDefenders;
            Assert.NotEmpty(defenders);
            Assert.All(defenders, defender =>
            {
                var seen = level == CastleInFront ? defender.Body : defender.Seen;
                Assert.True(game.IsInTheOpen(seen), $"With {tiles} tiles, a defender is hidden at {seen}.");
            });
            Assert.InRange(game.FarRowSoldierPixels, 40, 200);
            smallestSoldier = Math.Min(smallestSoldier, game.FarRowSoldierPixels);

            var offers = Shown("Get Coins", "Get Unit").Select(offer => offer.Frame.ScreenRect).ToList();
            Assert.All(game.BoardCaptions, caption =>
                Assert.DoesNotContain(offers, offer => offer.Intersect(caption) is { Width: > 0, Height: > 0 }));
        }

        // So that as little of the castle's keep as can be stands behind the level strip, the camera looks as far up the road
        // as the soldiers on the board allow.
        if (level == CastleInFront)
            Assert.True(smallestSoldier < 40.5f, $"The board's camera could look farther, with soldiers {smallestSoldier} tall.");
    }
}
