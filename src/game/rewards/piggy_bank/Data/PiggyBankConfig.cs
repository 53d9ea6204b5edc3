using System.Text.Json.Serialization;

namespace Modules.Zephrin.PiggyBank;

/// <summary>How the piggy bank fills, and from when. Durations and delays are in seconds.</summary>
public sealed record PiggyBankConfig
{
    /// <summary>The first level, counted from 1, that has the side button. The win before it is the first to fill.</summary>
    public required int MinLevelToShow { get; init; }

    /// <summary>The share of the capacity that a win adds.</summary>
    public required float PercentToFill { get; init; }

    public required int MaxAmount { get; init; }

    /// <summary>A full bank shows itself before each level whose number is a multiple of this; never if it is 0.</summary>
    public required int ShowFullPiggyBankEveryLevel { get; init; }

    /// <summary>In dollars.</summary>
    public required float Price { get; init; }

    public required float ShakeDuration { get; init; }

    /// <summary>From the purchase until the pig is whole again.</summary>
    public required float RestoreDelay { get; init; }

    /// <summary>Of the bar's and the counter's run.</summary>
    public required float AnimationsDuration { get; init; }

    /// <summary>From the showing until the bar and the counter run and the buy button appears.</summary>
    public required float AnimationsDelay { get; init; }

    /// <summary>From the purchase until the bar and the counter run down.</summary>
    public required float PurchaseDelay { get; init; }

    /// <summary>From the purchase until the screen closes.</summary>
    public required float CloseScreenDelay { get; init; }

    /// <summary>From the purchase until the coins fly to the wallet.</summary>
    public required float MoneyAnimDelay { get; init; }

    /// <summary>From the showing until new coins drop into the bank.</summary>
    public required float OnScreenOpenMoneyAnimDelay { get; init; }

    /// <summary>How many pixels above the bank those coins start.</summary>
    public required float MoneyFlyOriginPosition { get; init; }

    [JsonIgnore]
    public Template<ViewElement> PiggyBankRoom { get; init; } = null!;
}
