namespace Modules.UICoreECS;

/// <summary>The template of one screen of a layer.</summary>
public sealed record ScreenIDEntry(int ID, Template<ECSUIScreen> Screen);

/// <summary>The screens of one layer.</summary>
public sealed record ScreenCollectionLayer(int LayerID, IReadOnlyList<ScreenIDEntry> Screens);

/// <summary>The templates of all screens.</summary>
public sealed record ScreensCollection(IReadOnlyList<ScreenCollectionLayer> Layers)
{
    public Template<ECSUIScreen>? GetScreen(int id, int layer) =>
        Layers.FirstOrDefault(each => each.LayerID == layer)?.Screens.FirstOrDefault(entry => entry.ID == id)?.Screen;
}
