using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Data;

/// <summary>The counter behind the unit price. It starts at 1, and every change is saved at once.</summary>
public sealed class BoughtMonstersAmountPrefsManager
{
    public const string BOUGHT_MONSTERS_AMOUNT_SAVE_KEY = PrefKeys.BoughtUnits;

    private int _amount;

    public BoughtMonstersAmountPrefsManager() => Load();

    public int Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            Save();
        }
    }

    public void Load() => _amount = Math.Max(1, Prefs.GetInt(BOUGHT_MONSTERS_AMOUNT_SAVE_KEY, 1));

    public void Save()
    {
        Prefs.SetInt(BOUGHT_MONSTERS_AMOUNT_SAVE_KEY, _amount);
        Prefs.Flush();
    }
}

/// <summary>The counter behind the tile price. It starts at 1, and every change is saved at once.</summary>
public static class BoughtTilesRow
{
    public const string BOUGHT_TILES_ROW_AMOUNT_SAVE_KEY = PrefKeys.BoughtTiles;

    public static int Amount
    {
        get => BootScoped<Counter>.Value.Amount;
        set
        {
            BootScoped<Counter>.Value.Amount = value;
            Save();
        }
    }

    public static void Load() =>
        BootScoped<Counter>.Value.Amount = Math.Max(0, Prefs.GetInt(BOUGHT_TILES_ROW_AMOUNT_SAVE_KEY, 1));

    public static void Save()
    {
        Prefs.SetInt(BOUGHT_TILES_ROW_AMOUNT_SAVE_KEY, Amount);
        Prefs.Flush();
    }

    private sealed class Counter
    {
        public int Amount = 1;
    }
}
