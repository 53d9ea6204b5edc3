using System.Globalization;
using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Rooms;

/// <summary>Which tiers of which kinds the player has been shown. It is saved as "0,1,True|0,2,False|…".</summary>
public sealed class UnitUnlockMap : OrderedDictionary<(int Kind, int Tier), bool>
{
    public const int Kinds = 5;
    public const int Tiers = 3;

    /// <summary>What a new game starts with, which is never shown off.</summary>
    public static readonly (int Kind, int Tier) KnownFromTheStart = (0, 1);

    /// <summary>The map of a new game, with whatever can be read of the saved one laid over it.</summary>
    public static UnitUnlockMap Load()
    {
        var map = new UnitUnlockMap();
        for (var kind = 0; kind < Kinds; kind++)
        {
            for (var tier = 1; tier <= Tiers; tier++)
                map[(kind, tier)] = (kind, tier) == KnownFromTheStart;
        }

        foreach (var entry in Prefs.GetString(PrefKeys.UnitsSeen).Split('|'))
        {
            if (entry.Split(',') is [var kindText, var tierText, .. var rest]
                && int.TryParse(kindText, CultureInfo.InvariantCulture, out var kind)
                && int.TryParse(tierText, CultureInfo.InvariantCulture, out var tier))
            {
                map[(kind, tier)] = bool.TryParse(rest.FirstOrDefault(), out var seen) && seen;
            }
        }

        return map;
    }

    public void Save()
    {
        var entries = this.Select(entry => FormattableString.Invariant($"{entry.Key.Kind},{entry.Key.Tier},{entry.Value}"));
        Prefs.SetString(PrefKeys.UnitsSeen, string.Join('|', entries));
        Prefs.Flush();
    }
}
