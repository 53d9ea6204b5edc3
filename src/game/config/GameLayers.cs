namespace Modules.Zephrin.Config;

/// <summary>The layers by which casts and cameras tell scene objects apart.</summary>
public static class GameLayers
{
    public static readonly int Ally = Layers.Named("Ally");
    public static readonly int Enemy = Layers.Named("Enemy");

    /// <summary>The ground that missiles may be aimed at and that the dead fall on.</summary>
    public static readonly int Road = Layers.Named("Road");

    /// <summary>Whatever a dragged unit can be dropped on, other than a single unit.</summary>
    public static readonly int Board = Layers.Named("Board");

    public static readonly int Map = Layers.Named("Map");

    /// <summary>The showcase rooms, which the main camera does not see.</summary>
    public static readonly int Showcase = Layers.Named("Showcase");
}
