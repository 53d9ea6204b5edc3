using System.Globalization;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>Makes every purchase grant the chosen kind of unit.</summary>
public sealed class ToggleCertainUnitBuyCheatView(CombatUnitStatsConfig stats) : AToggleCheatView<int>
{
    protected override string Parse(int value) => stats.GetUnitName(value);

    protected override void Apply() => HoldWhileOn(new CertainUnitBuyOnlyCheat(Selected));
}

/// <summary>Chooses the level of the unit that <see cref="ToggleCertainUnitBuyCheatView"/> grants.</summary>
public sealed class ToggleCertainLevelBuyCheatView : AToggleCheatView<int>
{
    protected override string Parse(int value) => Invariant($"Lvl {value + 1}");

    protected override void Apply() => HoldWhileOn(new CertainLevelBuyOnlyCheat(Selected));
}

/// <summary>Enlarges the units to come by the factor that has been typed.</summary>
public sealed class SetUnitScaleCheatView : ATextFieldCheatView
{
    private const float LargestScale = 1024;

    protected override void OnButtonPressed()
    {
        if (float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && !float.IsNaN(scale))
            EcsEntity.Set(new UnitScaleCheat(Math.Clamp(scale, 1, LargestScale)));
    }
}
