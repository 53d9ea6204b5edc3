namespace Modules.MergeMechanic.Data;

/// <summary>The templates of one kind of unit.</summary>
/// <param name="LevelViews">A look for each level. For a squad, the member's template comes first and the looks follow.</param>
/// <param name="BoardLevels">How many levels of it the player can own: none of an enemy or a boss.</param>
public sealed record UnitView(
    int TypeID, Template<ViewElement> RootObject, IReadOnlyList<Template<ViewElement>> LevelViews, int BoardLevels = 0);

/// <summary>The templates of every kind of unit.</summary>
public sealed record UnitViewConfig(IReadOnlyList<UnitView> UnitViews)
{
    public Template<ViewElement>? GetRootObject(int typeID) => Find(typeID)?.RootObject;

    /// <summary>A level beyond the last look starts over with the first.</summary>
    public Template<ViewElement>? GetView(int typeID, int currentLevel) =>
        Find(typeID)?.LevelViews is { Count: > 0 } views ? views[currentLevel % views.Count] : null;

    public int GetMaxLevel(int typeID) => Find(typeID) is { } kind ? kind.LevelViews.Count - 1 : 0;

    /// <summary>Whether the player can own such a unit, which a damaged save may get wrong.</summary>
    public bool IsBoardUnit(int typeID, int level) => level >= 0 && level < Find(typeID)?.BoardLevels;

    private UnitView? Find(int typeID) => UnitViews.FirstOrDefault(view => view.TypeID == typeID);
}
