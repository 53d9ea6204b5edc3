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

    /// <summary>Opens the campaign again when the console goes back into it: the map returns and the endless game ends.</summary>
    public static void Reopen(World world)
    {
        world.All<WorldMapFinishedTag>().DestroyAll();
        EndLateGame(world);
    }

    public static void BeginLateGame(World world, LateGameConfig lateGame)
    {
        if (lateGame.UseLategame && !world.Any<LateGameTag>())
            world.Send<LateGameTag>();
    }

    /// <summary>
    /// Leaves nothing of the endless game to the level that follows: its systems rest, no copy of the board is waiting for the
    /// attack, and the saved army is forgotten, so that a later endless level copies the board anew.
    /// </summary>
    private static void EndLateGame(World world)
    {
        if (!world.Any<LateGameTag>())
            return;

        world.All<LateGameTag>().DestroyAll();
        world.All<CloneUnitsTag>().DestroyAll();
        world.Send<ResetLateGameStateTag>();
    }
}
