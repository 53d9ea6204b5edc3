using Modules.Utils;
using Zephrin.Engine.Storage;

namespace Modules.LevelSpawner.Data;

/// <summary>An order that is shuffled anew for each cycle. The value at the last position asked for survives a restart.</summary>
public sealed class RandomIDShuffle
{
    public const string LAST_ID_VALUE_SAVE_KEY = "M_QV_SHUFFLE_last_id_value_";
    public const string LAST_VALUE_SAVE_KEY = "M_QV_SHUFFLE_last_value_";

    private readonly string _positionKey;
    private readonly string _valueKey;
    private readonly int _levelsPerEpisode;

    public RandomIDShuffle(string saveKey, int amount, int levelsAmountPerEpisode)
    {
        _positionKey = LAST_ID_VALUE_SAVE_KEY + saveKey;
        _valueKey = LAST_VALUE_SAVE_KEY + saveKey;
        _levelsPerEpisode = levelsAmountPerEpisode;
        IDS = [.. Enumerable.Range(0, amount)];
        if (HasSave())
            Load();
        else
            Reshuffle();
    }

    /// <summary>The position last asked for.</summary>
    public int Current { get; private set; }

    public int[] IDS { get; }

    /// <summary>The value at a position. Asking again gives the same value, so a replayed level stays the same level.</summary>
    public int Get(int id)
    {
        if (id != Current && id % IDS.Length == 0)
            Reshuffle();
        Current = id;
        Save();
        return IDS[Current % IDS.Length];
    }

    public bool HasSave() => Prefs.Has(_positionKey) && Prefs.Has(_valueKey);

    public void Save()
    {
        Prefs.SetInt(_positionKey, Current);
        Prefs.SetInt(_valueKey, IDS[Current % IDS.Length]);
        Prefs.Flush();
    }

    /// <summary>Draws a fresh order with the saved value at the saved position.</summary>
    public void Load()
    {
        Reshuffle();
        var position = Prefs.GetInt(_positionKey);
        var found = Array.IndexOf(IDS, Prefs.GetInt(_valueKey));
        if (found < 0 || position < 0)
            return;

        Swap(IDS, found, position % IDS.Length);
        Current = position;
    }

    /// <summary>Shuffles blocks of <paramref name="delta"/> values, each kept in ascending order.</summary>
    public void Shuffle(int delta)
    {
        var places = ShufflePlaces(IDS.Length / delta);
        for (var i = 0; i < IDS.Length; i++)
            IDS[i] = places[i / delta] * delta + i % delta;
    }

    /// <summary>Shuffles the single values.</summary>
    public void Shuffle() => ShuffleKeepingLastFromFront(IDS);

    /// <summary>The block numbers in a shuffled order that does not begin with the highest.</summary>
    public static int[] ShufflePlaces(int places) => ShuffleKeepingLastFromFront([.. Enumerable.Range(0, places)]);

    private void Reshuffle()
    {
        if (IDS.Length % _levelsPerEpisode == 0)
            Shuffle(_levelsPerEpisode);
        else
            Shuffle();
    }

    private static int[] ShuffleKeepingLastFromFront(int[] values)
    {
        var last = values[^1];
        Shuffling.SwapEachWithAny(values);
        if (values[0] == last)
            Swap(values, 0, values.Length - 1);
        return values;
    }

    private static void Swap(int[] values, int a, int b) => (values[a], values[b]) = (values[b], values[a]);
}
