using Modules.MergeMechanic.Barracks;
using Modules.MergeMechanic.Components;
using Zephrin.App.Merge;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;

namespace Zephrin.Driver;

// The player's hand on the board.
public sealed partial class TestGame
{
    /// <summary>The units on the board, in the order of their tiles.</summary>
    public IReadOnlyList<BoardUnit> Board =>
    [
        .. World.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>()
            .Select(unit => new BoardUnit(
                (UnitKind)unit.Get<MergeUnit>().TypeID, unit.Get<OnTile>().TileID, unit.Get<MergeUnit>().CurrentLevel))
            .OrderBy(unit => unit.Tile),
    ];

    public int UnlockedTiles => World.GetFilter<Filter<TileViewRef>.Without<LockedTag>>().Count;

    public Vector2 SellPitPoint => Camera.Main.ToScreen(World.All<SellPit>().First.Transform.Position);

    public Vector2 BarracksPoint => Camera.Main.ToScreen(World.All<BarraksPit>().First.Transform.Position);

    public Vector2 TilePoint(int tile) => Camera.Main.ToScreen(BoardTemplate.TilePlace(tile));

    /// <summary>The entity of the unit on a tile.</summary>
    public Entity UnitOn(int tile) =>
        World.GetFilter<Filter<OnTile>.Without<DestroyTag>>().Single(unit => unit.Get<OnTile>().TileID == tile);

    public void Drag(int fromTile, int toTile) => Drag(fromTile, TilePoint(toTile));

    public void Drag(int fromTile, Vector2 to)
    {
        Carry(fromTile, to);
        Release(to);
        Step();
        PassPopups();
    }

    /// <summary>Picks a unit up by its body, as a player would, and holds it over a point of the screen.</summary>
    public void Carry(int fromTile, Vector2 to)
    {
        Press(Camera.Main.ToScreen(BoardTemplate.TilePlace(fromTile) + Axis.Up * 0.4f));
        MovePointer(to, seconds: 0.15f);
        Step(4);
    }

    /// <summary>
    /// Just within the side of a unit's grip that faces the nearer edge of the screen, halfway up: where a player reaching in
    /// from that edge takes hold of a unit in a corner of the board.
    /// </summary>
    public Vector2 OuterGrip(int tile)
    {
        var grip = UnitOn(tile).Get<MergeUnit>().Collider;
        var outwards = BoardTemplate.TilePlace(tile).X < 0 ? -1 : 1;
        return Camera.Main.ToScreen(grip.Object.Transform.ToWorld(grip.Center + Axis.Right * (outwards * 0.48f * grip.Size.X)));
    }

    public void Sell(int tile) => Drag(tile, SellPitPoint);
}
