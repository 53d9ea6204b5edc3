using Modules.MergeMechanic.Components;
using Zephrin.App;
using Zephrin.App.Merge;
using Zephrin.Engine.UI;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Driver;

// The steps of a player who does what the fingers show.
public sealed partial class TestGame
{
    /// <summary>
    /// What the sergeant's words lie over: the board's open tiles, its units and its names, the enemy, and every control
    /// below the board with what it shows.
    /// </summary>
    public IReadOnlyList<string> HiddenByAdvice
    {
        get
        {
            var advice = Drawn().Where(shown => shown.Name.EndsWith("Advice", StringComparison.Ordinal))
                .Select(words => words.Frame.ScreenRect).ToList();
            return [.. BoardSeen.Concat(BelowTheBoard).Where(thing => advice.Any(words => Overlap(words, thing.Seen)))
                .Select(thing => thing.What)];
        }
    }

    private IEnumerable<(string What, Rect Seen)> BoardSeen
    {
        get
        {
            var enemies = FirstZoneDefenders.Select(defender => ("an enemy", defender.Seen));
            var names = BoardCaptions.Select(caption => ("a name beside the board", caption));
            return TilesAndUnitsSeen.Concat(enemies).Concat(names);
        }
    }

    /// <summary>Where the board's open tiles are seen, and each member of the units that stand on them.</summary>
    private IEnumerable<(string What, Rect Seen)> TilesAndUnitsSeen
    {
        get
        {
            var half = new Vector3(Battlefield.TileSize / 2, 0, Battlefield.TileSize / 2);
            var tiles = World.GetFilter<Filter<TileViewRef>.Without<LockedTag>>().Select(tile => tile.Get<TileViewRef>())
                .Where(tile => tile.View.Object.IsActive)
                .Select(tile => ($"tile {tile.ID}", Seen(Square(BoardTemplate.TilePlace(tile.ID)))));
            var units = World.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>().SelectMany(unit =>
                (unit.TryGet<MergeUnitGroup>(out var squad) ? squad.UnitsEntities : [unit])
                .Select(member => ($"the unit on tile {unit.Get<OnTile>().TileID}", SeenAs(member))));
            return tiles.Concat(units);

            IEnumerable<Vector3> Square(Vector3 middle) => Corners(middle - half, middle + half);
        }
    }

    private static IEnumerable<(string What, Rect Seen)> BelowTheBoard => Shown(
            "Pre-start/Start", "Buy Unit", "Buy Tile", "Attack", "Get Coins", "Get Unit", "Missile Panel")
        .SelectMany(control => Drawn().Where(part =>
            part.Transform.IsWithin(control.Transform) && (part == control || part.Find<Graphic>() is { Alpha: > 0 })))
        .Select(part => (part.Name, part.Frame.ScreenRect));

    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>Watches the finger make one whole drag, and makes the same.</summary>
    public void FollowMergeFinger()
    {
        WaitUntil(() => IsShown("Merge Finger") && Opacity() == 1);
        WaitUntil(() => Opacity() < 0.5f);
        WaitUntil(() => Opacity() == 1);
        var from = TipOf("Merge Finger");
        WaitUntil(() => Opacity() < 1);
        Drag(from, TipOf("Merge Finger"));
        Step();

        float Opacity() => Find("Merge Finger").Get<Image>().Alpha;
    }

    /// <summary>Waits for a finger, and taps where it points.</summary>
    public void FollowFinger(string name)
    {
        WaitUntil(() => IsShown(name));
        Tap(TipOf(name));
        Step();
    }

    private Vector2 TipOf(string finger) => Find(finger).Transform.Position.XY();
}
