using System.Globalization;
using System.Text.RegularExpressions;
using Modules.Zephrin.CameraLogic;
using Zephrin.App;
using Zephrin.App.Content;
using Zephrin.Driver;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

// Works out each level's reach: the nearest that shows every defender of its first zone in the open on every length of the
// board, buildings with their roofs, spires and flags, with a soldier in the board's far row at least as tall as the game needs.
// Where a building is too tall for that, it takes the farthest reach that keeps the soldiers tall enough and the building's
// walls in the open, so that as little of its top as can be stands behind the top bar. It writes them into the level files of
// the content folder that it is given, and it can be given the addresses of the levels to frame.
const float Nearest = 9;
const float Farthest = 45;
const float Step = 0.25f;
const float SmallestSoldier = 40;

// A little air between the defenders and the top bar.
const float Margin = 16;
int[] boardLengths = [8, 12, 16, 24];

var options = new LaunchOptions();
var levels = new ContentLoader(new ContentFolder(options.ContentFolder)).Load<LevelsCollection>("config/levels");
var failed = false;
foreach (var (address, number) in LevelNumbers(levels).Where(level => args is [_] || args[1..].Contains(level.Address)))
{
    var reaches = Enumerable.Range(0, (int)((Farthest - Nearest) / Step) + 1).Select(step => Nearest + step * Step).ToList();
    var (whole, walls) = (reaches.ToHashSet(), reaches.ToHashSet());
    foreach (var tiles in boardLengths)
    {
        using var game = TestGame.AtLevel(number, [Soldier(0), Tank(1), Sniper(2), Soldier(3, level: 2)], tiles: tiles,
            save: number > levels.Levels.Length ? TestGame.SaveFullMirroredArmy : null);
        game.Wait(1);
        var north = game.World.GetFilter<Filter<CameraPoint, MergeStepTag>>().First.Get<CameraPoint>().North;
        foreach (var reach in reaches.Where(reach => whole.Contains(reach) || walls.Contains(reach)))
        {
            north.Position = north.Position with { Z = reach };
            game.Step();
            var defenders = game.FarRowSoldierPixels < SmallestSoldier ? null : game.FirstZoneDefenders;
            if (defenders is null || !defenders.All(defender => game.IsInTheOpen(defender.Seen, Margin)))
                whole.Remove(reach);
            if (defenders is null || !defenders.All(defender => game.IsInTheOpen(defender.Body, Margin)))
                walls.Remove(reach);
        }
    }

    if (reaches.Where(whole.Contains).ToList() is [var nearest, ..])
    {
        Write(Path.Combine(args[0], $"{address}.json"), nearest);
        Console.WriteLine(FormattableString.Invariant($"{address}: {nearest}"));
    }
    else if (reaches.Where(walls.Contains).ToList() is [.., var farthest])
    {
        Write(Path.Combine(args[0], $"{address}.json"), farthest);
        Console.WriteLine(FormattableString.Invariant($"{address}: {farthest}, with the top of a building behind the top bar"));
    }
    else
    {
        Console.Error.WriteLine($"{address}: no reach shows its first zone with the soldiers on the board tall enough");
        failed = true;
    }
}

return failed ? 1 : 0;

// The number by which the player knows each level, the endless game's templates at their first turn.
static IEnumerable<(string Address, int Number)> LevelNumbers(LevelsCollection levels)
{
    var (designed, templates) = (levels.Levels.Length, levels.TemplateLevels.Length);
    foreach (var (index, address) in levels.Levels.Index())
        yield return (address, index + 1);
    foreach (var (index, address) in levels.TemplateLevels.Index())
        yield return (address, designed + ((index - designed) % templates + templates) % templates + 1);
}

static void Write(string file, float reach)
{
    var text = File.ReadAllText(file);
    var line = string.Create(CultureInfo.InvariantCulture, $"\"Reach\": {reach},");
    File.WriteAllText(file, Regex.Replace(text, "\"Reach\": [^,\n]+,", line));
}
