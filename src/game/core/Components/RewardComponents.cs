namespace Modules.Zephrin.Core;

/// <summary>On the entity of a screen that holds a reward panel.</summary>
public record struct RoundRewardPanel(RoundRewardPanelView View);

/// <summary>On the entity of a screen that holds a wheel; <see cref="ActiveTag"/> joins it once the wheel is set up.</summary>
public record struct Roulete(RouletePanelView View);

/// <summary>The panel is to be refreshed once.</summary>
public struct UpdateTag;

/// <summary>A round's reward has gone into the player's wallet, with whatever multiplied it.</summary>
public record struct RoundRewardPaidSignal(int Amount);
