using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>An entry with a slider beside its button.</summary>
public abstract class ASliderButtonCheatView : AButtonCheatView
{
    public required Slider Slider { get; init; }
    public required float Min { get; init; }
    public required float Max { get; init; }
    public float StartValue { get; init; }
    public bool WholeNumbers { get; init; } = true;

    public float CurrentFloat { get; private set; }
    public int CurrentInt => (int)MathF.Round(CurrentFloat);

    protected virtual float DefaultValue => StartValue;

    public void SetValue(float value) => Slider.Value = CurrentFloat = value;

    protected override void OnInitialize()
    {
        Slider.WholeNumbers = WholeNumbers;
        Slider.SetRange(Min, Max);
        Slider.Value = DefaultValue;

        // Told outright, since a slider that stood at the value already would say nothing.
        OnSliderValueChanged(Slider.Value);
        Slider.Changed.Add(OnSliderValueChanged);
    }

    protected virtual void OnSliderValueChanged(float value) => CurrentFloat = value;
}
