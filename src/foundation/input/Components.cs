namespace Modules.UserInput;

/// <summary>On an entity of its own for the one pass after the pointer went down.</summary>
public struct OnScreenTapDown;

/// <summary>On an entity of its own for the one pass after the pointer went up.</summary>
public struct OnScreenTapUp;

/// <summary>On an entity of its own while the pointer is held.</summary>
public struct OnScreenHold;

/// <summary>One-frame: the pointer went down on the entity's object.</summary>
public struct PointerDown;

/// <summary>One-frame: the entity's object was clicked. No listener reports it.</summary>
public struct PointerClick;

/// <summary>One-frame: the pointer went up on the entity's object. No listener reports it.</summary>
public struct PointerUp;
