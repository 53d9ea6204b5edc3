namespace Modules.Utils;

/// <summary>A countdown that removes itself. A system waits by leaving out the entities that still carry it.</summary>
public record struct WaitTimer(float RemainingTime);

/// <summary>A countdown after which the whole entity is destroyed.</summary>
public record struct DestroyTag(float DestroyTime);

/// <summary>Exists, on an entity of its own, while the application has lost the input focus.</summary>
public struct ApplicationIsNotFocusedTag;
