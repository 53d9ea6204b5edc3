using Modules.Zephrin.LateGame;
using Modules.Zephrin.WorldMap;

namespace Modules.Zephrin.Core;

/// <summary>Where the designed levels end and the endless game begins.</summary>
internal static class Campaign
{
    public static bool AreFinished(this LevelsCollection levels) => ProgressionInfo.CurrentLevel >= levels.Levels.Length;

    /// <summary>Puts the map away for good, and begins the endless game if there is to be one.</summary>
    public static void MarkFinished(World world, LateGameConfig lateGame)
    {
        if (!world.Any<WorldMapFinishedTag>())
            world.Send<WorldMapFinishedTag>();
        BeginLateGame(world, lateGame);
    }

    public static void BeginLateGame(World world, LateGameConfig lateGame)
    {
        if (lateGame.UseLategame && !world.Any<LateGameTag>())
            world.Send<LateGameTag>();
    }
}
