namespace Modules.Zephrin.Combat;

/// <summary>What several systems ask of a fighter, or do to one.</summary>
public static class Fighters
{
    extension(Entity unit)
    {
        /// <summary>The entity of the model that shows it: the unit itself, if it carries its own.</summary>
        public Entity Look => unit.Has<CombatUnitView>() ? unit : unit.Get<MergeUnitView>().Entity;

        /// <summary>It exists, and has neither died nor fallen.</summary>
        public bool IsStanding => unit.IsAlive && !unit.Has<DisableTag>();

        /// <summary>The marker that it follows, if it has one.</summary>
        public Transform? MovementTarget =>
            unit.Get<CombatUnit>().MovementTarget is { IsAlive: true } marker ? marker.Transform : null;

        /// <summary>Takes hit points from a unit, and tells whether that killed it.</summary>
        public bool Wound(int damage, CombatConfig config)
        {
            ref var fighter = ref unit.Get<CombatUnit>();
            fighter.HP -= damage;
            if (fighter.HP > 0)
                return false;

            if (fighter.MovementTarget.IsAlive)
                fighter.MovementTarget.Set(new DestroyTag(0));

            var vanish = new DestroyTag(config.CorpseVanishDelay);
            unit.Add<DisableSignal>().Add<DisableTag>().Set(vanish).Remove<ActiveTag>();
            unit.Look.Set(vanish);
            return true;
        }
    }

    /// <summary>The point of a unit or building that shots fly to.</summary>
    public static Vector3 AimPoint(this Entity target)
    {
        if (target.Has<BossTag>())
            return target.Look.Get<ToTargetBoss>().ToTarget.Position;

        var muzzle = target.Has<Tower>() ? null : target.Look.Get<CombatUnitView>().ProjectileInitTransform;
        return (muzzle ?? target.Transform).Position;
    }

    /// <summary>Takes hit points from a tower or the castle, which falls when it has none left.</summary>
    public static void Batter(this Entity building, int damage)
    {
        ref var tower = ref building.Get<Tower>();
        tower.HP -= damage;
        if (tower.HP <= 0)
            building.Add<DisableTag>().Add<DisableSignal>();
    }
}
