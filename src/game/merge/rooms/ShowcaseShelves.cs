namespace Modules.MergeMechanic.Rooms;

/// <summary>Poses the root of a showcase room, which has a child for each kind and under it a child for each level.</summary>
public static class ShowcaseShelves
{
    /// <summary>Shows one kind at <paramref name="count"/> levels from <paramref name="level"/> on, and hides all else.</summary>
    public static void ShowUnit(this Transform root, int kind, int level, int count = 1)
    {
        // The levels come first, or the model that was last shown of this kind would be switched on in passing.
        ShowOnly(root.Children[kind], level, count);
        ShowOnly(root, kind, 1);
    }

    public static SceneObject UnitAt(this Transform root, int kind, int level) => root.Children[kind].Children[level].Object;

    private static void ShowOnly(Transform parent, int first, int count)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Object.SetActive(i >= first && i < first + count);
    }
}
