/*
 * Writes the army and the boss's kind under the keys that LoadLateGameUnits reads. It then takes
 * the army off the request, so the replacements and SpawnEnemyArmy, which need it there, have to
 * run earlier.
 */
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.LateGame;

/// <summary>Saves a freshly copied army and the level's boss, so that another try meets the same ones.</summary>
public sealed class SaveLateGameUnits : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<SaveLateGameUnitsSignal, LateGameUnitsTemplates> _requests = null!;
    [Injected] private readonly Filter<BossUnitArea> _bossZones = null!;
    [Injected] private readonly LateGameConfig _config = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty)
            return;

        foreach (var request in _requests)
        {
            // Set before SaveArmy, whose flush then covers the boss as well.
            if (!_bossZones.IsEmpty)
                Prefs.SetInt(_config.BossIDSaveKey, _bossZones.Last.Get<BossUnitArea>().BossID);

            _config.SaveArmy(request.Get<LateGameUnitsTemplates>().EnemyUnitTemplate);
            request.Remove<LateGameUnitsTemplates>();
        }
    }
}
