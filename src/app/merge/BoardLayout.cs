using Modules.MergeMechanic.Components;

namespace Zephrin.App.Merge;

/// <summary>Where things stand around a board that shows so many rows, and what of it a camera keeps in view.</summary>
/// <remarks>
/// A short board has the barracks and the sell pit behind it, so that it can fill the screen's width.
/// A long one needs that room itself, and has them at its sides.
/// </remarks>
internal readonly record struct BoardLayout(int Rows)
{
    public const float HalfWidth = BoardTemplate.Columns * Battlefield.TileSize / 2;

    /// <summary>The width of the tray's edge.</summary>
    public const float Rim = 0.26f;

    /// <summary>The side of the square of ground that the barracks has, and the sell pit.</summary>
    public const float Yard = 2.1f;

    private const int MostRowsOfShortBoard = 4;
    private const float CaptionRoom = 1.1f;

    /// <summary>A new game's: the open rows, and the one that is for sale.</summary>
    public static BoardLayout First => new(BoardTemplate.OpenTiles / BoardTemplate.Columns + 1);

    public float Length => Rows * Battlefield.TileSize;

    public Vector3 SellPit => IsShort
        ? new Vector3(Yard * 0.56f, 0, Back - Yard * 0.75f)
        : new Vector3(HalfWidth + Rim + Yard / 2, 0, Battlefield.BoardFront - 5);

    public Vector3 Barracks => SellPit with { X = -SellPit.X };

    /// <summary>Among the first enemies. The longer the board, the less of them there is room for.</summary>
    public Vector3 North => new(0, 1, Battlefield.BoardFront + (IsShort ? 15 : 18.5f) - Length);

    public Vector3 South => new(0, 0, IsShort ? SellPit.Z - Yard / 2 - CaptionRoom : Back);

    public Vector3 East => IsShort ? new Vector3(HalfWidth + 2 * Rim, 0, Back) : SellPit + new Vector3(Yard / 2, 0, -Yard / 2);

    public Vector3 West => East with { X = -East.X };

    private bool IsShort => Rows <= MostRowsOfShortBoard;

    private float Back => Battlefield.BoardFront - Length - Rim;
}

/// <summary>Has its object laid out anew whenever the board shows another number of rows.</summary>
/// <param name="arrange">Takes the layout, and whether the change happens before the player's eyes.</param>
internal sealed class RowWatcher(Action<BoardLayout, bool> arrange) : ViewComponent
{
    private Filter? _tiles;
    private int _rows;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => _tiles = world.All<TileViewRef>();

    protected override void OnLateFrame()
    {
        if (_tiles is null)
            return;

        var shown = 0;
        foreach (var tile in _tiles)
            shown += tile.Get<TileViewRef>().View.Object.IsActive ? 1 : 0;

        var rows = shown / BoardTemplate.Columns;
        if (rows == _rows || rows < BoardLayout.First.Rows)
            return;

        arrange(new BoardLayout(rows), _rows > 0);
        _rows = rows;
    }
}
