using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;

namespace Modules.Zephrin.Combat;

/// <summary>Takes the damage of the pass from hit points. Outside a fight, shots do no harm.</summary>
public sealed class DamageApplySystem : IRunSystem
{
    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<Tower, ApplyDamageSignal>.Without<DisableTag> _towers = null!;
    [Injected] private readonly Filter<CombatUnit, ApplyDamageSignal>.Without<DisableTag, InvincibleTag> _units = null!;
    [Injected] private readonly CombatConfig _config = null!;

    public void Run()
    {
        if (_inCombat.IsEmpty)
            return;

        foreach (var tower in _towers)
            tower.Batter(tower.Get<ApplyDamageSignal>().DamageAmount);

        foreach (var unit in _units)
        {
            if (unit.Wound(unit.Get<ApplyDamageSignal>().DamageAmount, _config))
                PlayDeathSound(unit.Get<MergeUnit>().TypeID);
        }
    }

    // Infantry and machines of both sides; a boss has a voice of its own.
    private static void PlayDeathSound(int kind)
    {
        if (kind is 0 or 1 or 5 or 6)
            SoundManager.PlayFromGroup(Sounds.Groups.SoldiersDeath);
        else if (kind is 2 or 3 or 4 or 7 or 8 or 9)
            SoundManager.Play(Sounds.TechnicDie);
    }
}
