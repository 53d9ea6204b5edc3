namespace Modules.Utils.Optional;

/// <summary>Deals ids in a shuffled order that is drawn anew when it runs out. It is not saved.</summary>
public sealed class RandomIDShuffle
{
    public RandomIDShuffle(int count) : this(Enumerable.Range(0, count))
    {
    }

    public RandomIDShuffle(IEnumerable<int> ids)
    {
        IDS = [.. ids];
        Shuffle();
    }

    public int Current { get; private set; }
    public int[] IDS { get; }

    public void Shuffle()
    {
        Shuffling.SwapEachWithAny(IDS);
        Current = 0;
    }

    public int Next()
    {
        if (Current < IDS.Length - 1)
            Current++;
        else
            Shuffle();
        return IDS[Current];
    }
}
