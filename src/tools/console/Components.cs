namespace Modules.Zephrin.CheatConsole;

/// <summary>Marks the console's entity.</summary>
public record struct CheatConsole(CheatConsoleView View);

/// <summary>Shows or hides the console.</summary>
public record struct CheatConsoleToggleSignal(bool On);

/// <summary>Marks the own entity of a console entry.</summary>
public struct CheatTag;

/// <summary>Shows or hides what the screens list as hideable.</summary>
public record struct ToggleUISignal(bool State);

/// <summary>On a screen: its list of hideable elements.</summary>
public record struct DissableElementsTag(DissableElements View);

public record struct ToggleOrthographicModeSignal(bool On);

/// <summary>While it exists, every purchase grants this kind of unit.</summary>
public record struct CertainUnitBuyOnlyCheat(int ID);

/// <summary>The level, from 0, of the unit that <see cref="CertainUnitBuyOnlyCheat"/> grants.</summary>
public record struct CertainLevelBuyOnlyCheat(int Level);

/// <summary>The size of every board unit whose look is built from now on.</summary>
public record struct UnitScaleCheat(float Scale);
