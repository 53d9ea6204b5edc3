namespace Modules.Zephrin.LateGame;

/// <summary>One unit or tower of the mirrored army.</summary>
/// <param name="ID">The enemy kind of the unit, or of the tower's soldiers.</param>
/// <param name="WorldPosition">Its place on the board, before the army is moved into its zone.</param>
/// <param name="Amount">Above 0 it is a tower with so many soldiers.</param>
public readonly record struct EnemyUnitTemplate(int ID, int Level, Vector3 WorldPosition, int Amount = 0)
{
    public bool IsTower => Amount > 0;
}

/// <summary>The army that a request is about.</summary>
public record struct LateGameUnitsTemplates(EnemyUnitTemplate[] EnemyUnitTemplate);

/// <summary>Copies the board at the attack command.</summary>
public struct CloneUnitsTag;

/// <summary>The request's army was read from the save.</summary>
public struct RestoreUnitsTag;

public struct SpawnEnemyUnitsTag;

/// <summary>Applies the replacement rules to the request's army.</summary>
public struct ReplaceUnitsSignal;

public struct SaveLateGameUnitsSignal;

/// <summary>The unit or tower has just been spawned, and is to be moved into its zone.</summary>
public struct SetPositionOnLevelSignal;

public struct ClonePlayerArmyTag;
