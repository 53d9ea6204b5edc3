namespace Modules.Zephrin.Combat.Optional;

/// <summary>A second name for <see cref="CombatAreasInitSystem"/>.</summary>
public sealed class InitCombatTriggerAreas : CombatAreasInitSystem;
