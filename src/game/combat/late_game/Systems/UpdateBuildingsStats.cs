/*
 * Sets the castle's hit points and its soldiers' attack power from one growth step, in the pass
 * where the battle step starts. The soldiers have to be in the castle's Units by then, for one
 * that joins later is not reached.
 */
namespace Modules.Zephrin.LateGame;

/// <summary>Gives the castle and its soldiers the strength that the endless game has grown to.</summary>
public sealed class UpdateBuildingsStats : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<Tower, GateTag> _castles = null!;
    [Injected] private readonly CastleStatsConfig _stats = null!;
    [Injected] private readonly LateGameConfig _config = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty || _battleStarted.IsEmpty)
            return;

        var (hitPoints, attackPower) = _stats.GetCasteStats(_config.GrowthStep(_config.CastleLevelRepeat));
        foreach (var entity in _castles)
        {
            ref var castle = ref entity.Get<Tower>();
            castle.DefaultHP = castle.HP = hitPoints;
            // The castle's attack growth is carried by its soldiers; their hit points are left
            // alone.
            foreach (var soldier in castle.Units)
                soldier.Get<CombatUnit>().AttackPower = attackPower;
        }
    }
}
