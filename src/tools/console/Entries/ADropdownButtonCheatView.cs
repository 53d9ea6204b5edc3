using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>An entry that applies one value of a list.</summary>
public abstract class ADropdownButtonCheatView<T> : AButtonCheatView
{
    private int _selectedValue;

    public required Dropdown Dropdown { get; init; }
    public required IReadOnlyList<T> InputData { get; init; }

    public T Selected => InputData[_selectedValue];

    public void SetupDropdown() => Dropdown.Offer(InputData.Select(Parse), DropdownValueChanged);

    protected override void OnInitialize() => SetupDropdown();

    /// <summary>The caption of a value.</summary>
    protected virtual string Parse(T value) => Invariant($"{value}");

    protected virtual void DropdownValueChanged(int index) => _selectedValue = index;
}

/// <summary>What the entries with a list share.</summary>
internal static class DropdownSetup
{
    public static void Offer(this Dropdown dropdown, IEnumerable<string> captions, Action<int> onChosen)
    {
        dropdown.Options = [.. captions];
        dropdown.Changed.Add(onChosen);
        dropdown.Value = 0;
    }
}
