using Zephrin.Engine.Storage;

namespace Modules.Zephrin.LateGame;

/// <summary>Keeps the mirrored army in the preferences, as one list for each of its fields.</summary>
public static class SavedArmy
{
    extension(LateGameConfig keys)
    {
        /// <summary>Empty if there is none, or if its lists do not agree in length.</summary>
        public EnemyUnitTemplate[] LoadArmy()
        {
            var kinds = TypedArrayPrefs.GetInts(keys.TypeIDSaveKey);
            var levels = TypedArrayPrefs.GetInts(keys.CurrentLevelSaveKey);
            var places = TypedArrayPrefs.GetVectors(keys.PositionSaveKey);
            var amounts =
                Prefs.Has(keys.EnemyTowerSaveKey) ? TypedArrayPrefs.GetInts(keys.EnemyTowerSaveKey) : new int[kinds.Length];
            return levels.Length == kinds.Length && places.Length == kinds.Length && amounts.Length == kinds.Length
                ? [.. kinds.Select((kind, i) => new EnemyUnitTemplate(kind, levels[i], places[i], amounts[i]))]
                : [];
        }

        public void SaveArmy(EnemyUnitTemplate[] army)
        {
            TypedArrayPrefs.SetInts(keys.TypeIDSaveKey, army.Select(unit => unit.ID));
            TypedArrayPrefs.SetInts(keys.CurrentLevelSaveKey, army.Select(unit => unit.Level));
            TypedArrayPrefs.SetVectors(keys.PositionSaveKey, army.Select(unit => unit.WorldPosition));
            TypedArrayPrefs.SetInts(keys.EnemyTowerSaveKey, army.Select(unit => unit.Amount));
            Prefs.Flush();
        }

        /// <summary>The towers' amounts stay, for they are only read with an army.</summary>
        public void ForgetArmy()
        {
            TypedArrayPrefs.SetInts(keys.TypeIDSaveKey, []);
            TypedArrayPrefs.SetInts(keys.CurrentLevelSaveKey, []);
            TypedArrayPrefs.SetVectors(keys.PositionSaveKey, []);
            Prefs.Flush();
        }
    }
}
