namespace Modules.Zephrin.Tutorial;

/// <summary>One hint that can be switched off by itself.</summary>
public sealed record TutorialStep(string StepName, int StepID, bool StepEnabled);

/// <summary>Switches the whole tutorial, and single hints, on and off.</summary>
public sealed class TutorialStepsConfig
{
    private static readonly TutorialStep Missing = new("Error", -1, StepEnabled: false);

    public bool Enabled { get; init; } = true;

    public TutorialStep[] TutorialSteps { get; init; } = [];

    /// <summary>A step that is not listed reads as switched off.</summary>
    public TutorialStep GetStep(int id) => Array.Find(TutorialSteps, step => step.StepID == id) ?? Missing;
}
