namespace Modules.Utils;

/// <summary>The shuffle that the game's orders are drawn with.</summary>
public static class Shuffling
{
    /// <summary>Swaps every entry with one drawn from the whole list, which makes some orders likelier than others.</summary>
    public static void SwapEachWithAny<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Rng.Range(0, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
