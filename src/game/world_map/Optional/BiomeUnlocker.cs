using System.Globalization;
using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.WorldMap;

/// <summary>Keeps which biomes are open in the preferences, as in "1,True|2,False".</summary>
public sealed class BiomeUnlocker(BiomesConfig config)
{
    public const string SAVE_KEY = PrefKeys.BiomeUnlocks;

    /// <summary>Stores as open the biomes that a level has reached.</summary>
    public void Save(int level) => Prefs.SetString(
        SAVE_KEY, string.Join('|', config.BiomesData.Select(biome => Invariant($"{biome.ID},{level >= biome.LevelToUnlock}"))));

    public Dictionary<int, bool> Load()
    {
        if (Prefs.GetString(SAVE_KEY).Length == 0)
            Save(level: -1);

        var open = new Dictionary<int, bool>();
        foreach (var parts in Prefs.GetString(SAVE_KEY).Split('|').Select(piece => piece.Split(',')))
        {
            if (int.TryParse(parts[0], CultureInfo.InvariantCulture, out var id) && id >= 0)
                open[id] = bool.TryParse(parts.ElementAtOrDefault(1), out var flag) && flag;
        }

        return open;
    }
}
