using System.Globalization;
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>Grants coins.</summary>
public sealed class Add100KCheatView : AButtonCheatView
{
    protected override void OnButtonPressed()
    {
        CreateEntity().Set(new IncreasePlayerMoneySignal(100_000));
        CreateEntity().Add<UpdateMergePanelTag>();
    }
}

/// <summary>Grants a free lootbox.</summary>
public sealed class AddLootboxChaetView : AButtonCheatView
{
    protected override void OnButtonPressed() => CreateEntity().Add<AddLootboxSignal>().Add<FreeLootboxTag>();
}

/// <summary>Goes to the level whose number has been typed, or to the first if it is no number.</summary>
public sealed class SetCertainLevelCheatView : ATextFieldCheatView
{
    private const int HighestIndex = 1024;

    protected override void OnButtonPressed()
    {
        var number = int.TryParse(Text, CultureInfo.InvariantCulture, out var typed) ? typed : 0;
        ProgressionInfo.CurrentLevel = Math.Clamp(number, 1, HighestIndex + 1) - 1;
        ProgressionInfo.Save();
        CreateEntity().Set(new UpdateWorldMapLevelSignal(ProgressionInfo.CurrentLevel));
    }
}

/// <summary>Stores a width for the board and starts the level anew.</summary>
public sealed class SetMergeFieldCheatView : ASliderButtonCheatView
{
    public required Label MergeFieldWidth { get; init; }

    protected override void OnSliderValueChanged(float value)
    {
        base.OnSliderValueChanged(value);
        MergeFieldWidth.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnButtonPressed()
    {
        Prefs.SetInt(PrefKeys.BoardWidth, CurrentInt);
        Prefs.Flush();
        World.CreateState<NextLevelState>();
    }
}
