/*
 * Holds a cheat on the entry's own entity while a switch is on. A press flips ToggleState, moves
 * the knob and calls Apply; a new choice in the list calls Apply as well. A subclass can pass its
 * cheat from there to HoldWhileOn, which sets or removes the component by the state of the switch.
 */
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>The moving and changing parts of an entry's switch.</summary>
public sealed record ToggleParts(
    Image Background,
    Frame KnobParent,
    SceneObject KnobOn,
    SceneObject KnobOff,
    Color BackgroundColorOn,
    Color BackgroundColorOff);

/// <summary>An entry that keeps one value of a list in force while its switch is on.</summary>
public abstract class AToggleCheatView<T> : ACheatView
{
    private const float KnobTravel = 55;

    private int _selectedValue;

    public required ToggleParts Toggle { get; init; }
    public required Dropdown Dropdown { get; init; }
    public required IReadOnlyList<T> InputData { get; init; }
    public float ToggleMoveTime { get; init; } = 0.5f;

    public bool ToggleState { get; private set; }
    /// <summary>
    /// InputData needs at least one value, as the index starts at 0.
    /// </summary>
    public T Selected => InputData[_selectedValue];

    public void SetupDropdown() => Dropdown.Offer(InputData.Select(Parse), DropdownValueChanged);

    public void UpdateView(bool state, bool instant)
    {
        Toggle.KnobOn.SetActive(state);
        Toggle.KnobOff.SetActive(!state);
        Toggle.Background.Color = state ? Toggle.BackgroundColorOn : Toggle.BackgroundColorOff;

        // The knob rests at 55 or -55, so a full slide covers 110. The slide is unscaled, so a
        // stopped game does not hold it up.
        var x = state ? KnobTravel : -KnobTravel;
        if (instant)
            Toggle.KnobParent.AnchorOffset = Toggle.KnobParent.AnchorOffset with { X = x };
        else
            Toggle.KnobParent.SlideXTo(x, ToggleMoveTime).Unscaled();
    }

    protected override void OnInitialize()
    {
        SetupDropdown();
        UpdateView(ToggleState, instant: true);
    }

    protected override void OnButtonPressed()
    {
        // Flipped before Apply, since HoldWhileOn reads the new state.
        ToggleState = !ToggleState;
        UpdateView(ToggleState, instant: false);
        Apply();
    }

    /// <summary>
    /// The button rests as long as the knob slides, so that a second press does not start a slide
    /// against one still running.
    /// </summary>
    protected override void Subscribe(Button button) => button.Clicked.Add(() => DissableButtonForTime(ToggleMoveTime));

    /// <summary>The caption of a value.</summary>
    protected virtual string Parse(T value) => Invariant($"{value}");

    protected virtual void DropdownValueChanged(int index)
    {
        _selectedValue = index;
        // With the switch on, the new value replaces the held one at once. With it off, the choice
        // is only remembered for the next press.
        Apply();
    }

    /// <summary>Brings the entry's cheat in line with the switch and the list.</summary>
    protected abstract void Apply();

    protected void HoldWhileOn<TCheat>(TCheat cheat) where TCheat : struct
    {
        if (ToggleState)
            EcsEntity.Set(cheat);
        else
            EcsEntity.Remove<TCheat>();
    }
}
