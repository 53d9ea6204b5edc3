namespace Zephrin.App.Units;

/// <summary>The kinds of unit, numbered as the player's are in saves and levels.</summary>
public enum UnitKind
{
    Soldier,
    Sniper,
    Artillery,
    Tank,
    Helicopter,
}
