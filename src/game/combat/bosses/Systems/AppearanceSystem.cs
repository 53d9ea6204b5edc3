namespace Modules.Zephrin.Combat;

/// <summary>Gives a boss its next skin on each new level, and the same one when a level is played again.</summary>
public sealed class AppearanceSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<MergeUnit, MergeUnitView, BossTag> _bosses = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty)
            return;

        var (records, level) = (BossSkins.Load(), ProgressionInfo.CurrentLevel);
        foreach (var boss in _bosses)
        {
            var (kind, look) = (boss.Get<MergeUnit>().TypeID, boss.Look.Get<CombatUnitView>());
            var isKnown = records.TryGetValue(kind, out var last) && last.Skin >= 0 && last.Skin < look.Appearances.Length;
            var skin = isKnown ? look.SetRandomMaterial(last.Skin, usePrevious: last.Level == level) : 0;
            records[kind] = new BossSkin(kind, skin, level);
        }

        BossSkins.Save(records);
    }
}
