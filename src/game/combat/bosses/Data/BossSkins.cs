using System.Globalization;
using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Combat;

/// <summary>The skin that a kind of boss last wore, and the index of the level on which it did.</summary>
public readonly record struct BossSkin(int Type, int Skin, int Level);

/// <summary>Keeps the bosses' skins in the preferences, by kind, in the order in which the bosses were first met.</summary>
public static class BossSkins
{
    private const char LocalSeparator = ',';
    private const char GlobalSeparator = ';';

    public static OrderedDictionary<int, BossSkin> Load() =>
        Decode(Prefs.GetString(PrefKeys.BossSkins, ""), LocalSeparator, GlobalSeparator);

    public static void Save(OrderedDictionary<int, BossSkin> records)
    {
        Prefs.SetString(PrefKeys.BossSkins, Encode(records, LocalSeparator, GlobalSeparator));
        Prefs.Flush();
    }

    /// <summary>Skips each piece that cannot be read or that repeats a kind.</summary>
    public static OrderedDictionary<int, BossSkin> Decode(string data, char localSeparator, char globalSeparator)
    {
        var records = new OrderedDictionary<int, BossSkin>();
        foreach (var piece in data.Split(globalSeparator))
        {
            if (Array.ConvertAll(piece.Split(localSeparator), Number) is [{ } type, { } skin, { } level, ..])
                records.TryAdd(type, new BossSkin(type, skin, level));
        }

        return records;

        static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <summary>Each record ends in the global separator, unless it is the only one.</summary>
    public static string Encode(OrderedDictionary<int, BossSkin> records, char localSeparator, char globalSeparator)
    {
        var end = records.Count > 1 ? $"{globalSeparator}" : "";
        return string.Concat(records.Values.Select(boss =>
            Invariant($"{boss.Type}{localSeparator}{boss.Skin}{localSeparator}{boss.Level}{end}")));
    }
}
