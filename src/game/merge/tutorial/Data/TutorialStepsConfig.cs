using System.Text.Json;

namespace Modules.Zephrin.Tutorial;

/// <summary>One hint that can be switched off by itself.</summary>
public sealed record TutorialStep(string StepName, int StepID, bool StepEnabled);

/// <summary>The IDs of the steps that the game looks up.</summary>
public static class TutorialStepIds
{
    public const int SellPit = 0;
    public const int BuyUnit = 1;
    public const int UnlockCell = 2;
    public const int GetCoins = 3;
}

/// <summary>Switches the whole tutorial, and single hints, on and off.</summary>
public sealed class TutorialStepsConfig
{
    private static readonly TutorialStep Missing = new("Error", -1, StepEnabled: false);

    public bool Enabled { get; init; } = true;

    public TutorialStep[] TutorialSteps { get; set; } = [];

    /// <summary>A step that is not listed reads as switched off.</summary>
    public TutorialStep GetStep(int id) => Array.Find(TutorialSteps, step => step.StepID == id) ?? Missing;

    /// <summary>Each step as a JSON object, followed by a semicolon.</summary>
    public string ToConfigString() => string.Concat(TutorialSteps.Select(step => $"{JsonSerializer.Serialize(step)};"));

    /// <summary>Replaces the steps by those in a text, if that holds any and all of it can be read.</summary>
    public void ApplyConfigFromString(string from)
    {
        var pieces = from.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > 0)
            TutorialSteps = Array.ConvertAll(pieces, Read);

        static TutorialStep Read(string piece) =>
            JsonSerializer.Deserialize<TutorialStep>(piece) ?? throw new JsonException("The entry holds no step.");
    }
}
