namespace Modules.Zephrin.Combat;

/// <summary>What the game and every unit's animator must call alike.</summary>
public static class AnimatorNames
{
    /// <summary>1 to walk, 0 to stand.</summary>
    public const string MovementSpeed = "MovementSpeed";

    public const string DoAttack = "DoAttack";
    public const string DoWin = "DoWin";
    public const string DoDeath = "DoDeath";
    public const string DoRiseUp = "DoRiseUp";

    /// <summary>A boss's entry.</summary>
    public const string DoEnter = "DoEnter";

    public const string DeathAngle = "DeathAngle";
    public const string DeathVariation = "DeathVariation";
    public const string WeaponType = "WeaponType";

    /// <summary>A model that has this state can lift off.</summary>
    public const string Parked = "Base Layer.helicopter_1_idle_ground_1";

    /// <summary>The clip event at the moment of the shot, once in each cycle of the attack.</summary>
    public const string AttackSignal = "AttackSignal";
}
