namespace Modules.Zephrin.Components;

/// <summary>The entity is engaged: in a fight, spinning or counting.</summary>
public struct ActiveTag;

/// <summary>The entity is switched off.</summary>
public struct DisableTag;

/// <summary>Refreshes the buy buttons. It lasts until it is served, which happens only during gameplay.</summary>
public struct UpdateMergePanelTag;

/// <summary>On a side button: its notification dot must be worked out again.</summary>
public struct CheckNotificatonIconTag;
