namespace Modules.Zephrin.Tutorial;

/// <summary>What the tutorial asks of the player in the merge step.</summary>
public enum Lesson
{
    None,
    FirstMerge,
    SecondMerge,
    Attack,
    Purchase,
}

/// <summary>Exists while the tutorial points at something, so that no other finger does.</summary>
public struct LessonInProgressTag;

// Each of these is on the entity of the screen that holds its element.

public record struct TutorialOpenerView(TutorialOpener View);

public record struct TutorialReinforcementsView(TutorialReinforcements View);

public record struct TutorialSellDumpPanelView(TutorialSellDumpPanel View);

/// <summary>The merge finger must be placed anew.</summary>
public struct TutorialFingerUpdateTag;
