namespace Modules.Zephrin.Combat.Components;

/// <summary>On a boss's look: the points of its large body that shots and missiles aim for.</summary>
public record struct ToTargetBoss(Transform ToTarget, Transform MissileTarget);
