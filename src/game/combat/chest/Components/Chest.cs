using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Chest;

/// <summary>A coin of a burst.</summary>
public struct CoinTag;

/// <summary>A chest that pays each time it is shot to pieces, until its timer runs out.</summary>
/// <param name="DeathCount">How often it has paid.</param>
public record struct Chest(int HP, int DeathCount, Animator Animator);

/// <summary>Shows the chest's timer.</summary>
public struct UpdateChestUISignal;

/// <summary>The chest has lost its hit points.</summary>
public struct ChestDestroyedSignal;

/// <summary>On a screen: the chest's timer.</summary>
public record struct ChestPanelView(ChestPanel View);
