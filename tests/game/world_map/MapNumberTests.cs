using Zephrin.Engine.UI;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Game.Tests.Maps;

public sealed class MapNumberTests
{
    // The first level is played before the map is ever shown, so the pawn first stands on the map on the second tile.
    public static TheoryData<int> Levels => [.. Enumerable.Range(2, 34)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_number_of_the_raised_region_is_written_across_the_pawn(int level)
    {
        using var game = TestGame.Saved(level).Start();
        game.EnterRegion();
        game.Wait(1);

        var pawn = TestGame.SeenWhole(game.Map.Player.Object);
        var numbers = Shown("Number").Select(number => number.FindInChildren<Label>()!).ToList();
        Assert.True(numbers.Count >= 2);
        Assert.All(numbers, number => Assert.False(
            TestGame.SeenFacing(number).Intersect(pawn) is { Width: > 0, Height: > 0 },
            $"\"{number.Text}\" at {TestGame.SeenFacing(number)} is written across the pawn at {pawn}."));
    }
}
