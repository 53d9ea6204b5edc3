/*
 * Edits the label's own text while focused, with no second copy of it. A press sets the focus, and
 * each frame then takes the typed keys before it updates the placeholder and the caret, so both
 * reflect that frame's input. Losing usability or being disabled ends the focus as well.
 */
using Zephrin.Engine.Input;

namespace Zephrin.Engine.UI;

/// <summary>A line of text that the player types into after pressing it. A press elsewhere, Enter or Escape ends that.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    private readonly Image _caret = new() { CatchesPointer = false, Enabled = false };

    /// <summary>Shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Limits typing only; text set by code is not cut.
    /// </summary>
    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool IsFocused { get; private set; }

    public override void OnPointerDown(PointerInfo pointer)
    {
        base.OnPointerDown(pointer);
        IsFocused = IsUsable;
    }

    protected internal override void OnCreated()
    {
        // Typed angle brackets must show as they are instead of being read as tags.
        Label.ReadsTags = false;
        Label.Object.AddChild(Frame.New("Caret", _caret));
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        IsFocused = false;
    }

    protected internal override void OnFrame()
    {
        if (IsFocused)
            TakeKeys();

        Placeholder?.SetActive(!IsFocused && Text.Length == 0);
        // Lit for the first half of each period: at 12.3 seconds the remainder 0.3 shows it, at
        // 12.7 it is hidden.
        _caret.Enabled = IsFocused && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        if (!IsFocused)
            return;

        _caret.Color = Label.Color;
        _caret.Frame.Size = new Vector2(CaretWidth, Label.FittedFontSize);
        _caret.Transform.LocalPosition = new Vector3(Label.TextRect.Max.X + CaretWidth, Label.TextRect.Center.Y, 0);
    }

    private void TakeKeys()
    {
        foreach (var character in Keyboard.Typed)
        {
            if (character == Keyboard.Erase && Text.Length > 0)
                Text = Text[..^1];
            else if (Text.Length < MaxLength && !char.IsControl(character))
                Text += character;
        }

        // Checked after the characters are taken, so those arriving in the same frame as Enter are
        // kept. A press counts only while the pointer is off the field.
        if (!IsUsable || Pointer.Pressed && !IsHovered || Keyboard.Pressed(Key.Enter) || Keyboard.Pressed(Key.Escape))
            IsFocused = false;
    }
}
