namespace Modules.Zephrin.Config;

/// <summary>The layers by which casts and cameras tell scene objects apart.</summary>
public static class GameLayers
{
    public static readonly int Ally = Layers.Named("Ally");
    public static readonly int Enemy = Layers.Named("Enemy");

    /// <summary>The ground that missiles may be aimed at and that the dead fall on.</summary>
    public static readonly int Road = Layers.Named("Road");

    /// <summary>The tiles and pits that a dragged unit can be dropped on.</summary>
    public static readonly int Board = Layers.Named("Board");

    /// <summary>The regions of the world map, which are tapped for their income.</summary>
    public static readonly int Region = Layers.Named("Region");

    /// <summary>The showcase rooms, which the main camera does not see.</summary>
    public static readonly int Showcase = Layers.Named("Showcase");

    /// <summary>The second of two models that stand on one spot of a showcase room.</summary>
    public static readonly int ShowcaseNext = Layers.Named("ShowcaseNext");
}
