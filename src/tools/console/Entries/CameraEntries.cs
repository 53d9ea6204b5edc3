using System.Globalization;
using Modules.Zephrin.Config;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>Chooses the camera of the merge step or of the battle.</summary>
public sealed class ChangeCameraCheatView(bool mergeCamera) : ADropdownButtonCheatView<int>
{
    protected override void OnButtonPressed() => CreateEntity().Set(new SwitchCameraCheatSignal(mergeCamera, Selected));

    protected override string Parse(int value) => (mergeCamera, value) switch
    {
        (true, CameraIds.Merge) or (false, CameraIds.Battle) => "Default",
        (true, _) => Invariant($"Merge {value + 1}"),
        (false, _) => Invariant($"Gameplay {value + 1}"),
    };
}

/// <summary>Moves a camera from its target along one axis as the slider moves. The button puts it back.</summary>
public abstract class ACameraOffsetCheatView(RigCamera transposer, int axis) : ASliderButtonCheatView
{
    private readonly RigCamera _transposer = transposer;
    private readonly int _axis = axis;

    public required Label Offset { get; init; }

    protected override float DefaultValue { get; } = transposer.FollowOffset[axis];

    protected override void OnButtonPressed() => SetValue(DefaultValue);

    protected override void OnSliderValueChanged(float value)
    {
        base.OnSliderValueChanged(value);
        _transposer.FollowOffset = _transposer.FollowOffset.WithElement(_axis, value);
        Offset.Text = Readout(value);
    }

    /// <summary>With one decimal. A value a hair below zero rounds to a zero that would be shown with its minus sign.</summary>
    private static string Readout(float value) => (MathF.Round(value, 1) + 0f).ToString("0.0", CultureInfo.InvariantCulture);
}

/// <inheritdoc/>
public sealed class SetCameraXOffsetPosition(RigCamera transposer) : ACameraOffsetCheatView(transposer, axis: 0);

/// <inheritdoc/>
public sealed class SetCameraYOffsetPosition(RigCamera transposer) : ACameraOffsetCheatView(transposer, axis: 1);

/// <inheritdoc/>
public sealed class SetCameraZOffsetPosition(RigCamera transposer) : ACameraOffsetCheatView(transposer, axis: 2);

/// <summary>Switches the camera's projection. The caption says what the next press does.</summary>
public sealed class ToggleOrthographicCameraCheatView(Label buttonText) : AButtonCheatView
{
    private bool _toggle;

    protected override void OnInitialize() => Show(false);

    protected override void OnButtonPressed()
    {
        Show(!_toggle);
        CreateEntity().Set(new ToggleOrthographicModeSignal(_toggle));
    }

    private void Show(bool toggle) => (_toggle, buttonText.Text) = (toggle, toggle ? "Off" : "On");
}
