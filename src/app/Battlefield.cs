namespace Zephrin.App;

/// <summary>The plan that every level shares. The ground is at height 0, and the road runs along +z through x = 0.</summary>
public static class Battlefield
{
    public const float TileSize = 2;

    /// <summary>The board's far edge; its six rows lie behind it.</summary>
    public const float BoardFront = 0;

    public const float BoardBack = BoardFront - 6 * TileSize;

    /// <summary>The flat, bare camp around the board, which also holds the barracks and the sell pit.</summary>
    public const float CampHalfWidth = 7;

    public const float RoadHalfWidth = 5;
}
