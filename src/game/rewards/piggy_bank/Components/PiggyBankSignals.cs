namespace Modules.Zephrin.PiggyBank;

public struct OpenPiggyBankSignal;

public struct ClosePiggyBankSignal;

/// <summary>The bank was bought. Its payout writes the amount.</summary>
public record struct PurchasePiggyBankSignal(int Amount);

/// <summary>The screen is counting new coins in.</summary>
public struct ShakeAnimStartSignal;

/// <summary>On the entity of the piggy bank screen.</summary>
public record struct PiggyBankPanelView(PiggyBankPanel View);

/// <summary>The screen is being shown for the first time.</summary>
public struct InitPiggyBankPanelViewTag;

/// <summary>The screen has just been shown.</summary>
public struct UpdatePiggyBankPanelViewTag;

/// <summary>The side button, on an entity of its own.</summary>
public record struct PiggyBankOpenButtonView(PiggyBankOpenButton View);
