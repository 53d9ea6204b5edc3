using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;
using Zephrin.Services;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>Hides and shows the interface. The caption says what the next press does.</summary>
public sealed class ToggleUICheatView(Label buttonText) : AButtonCheatView
{
    private bool _toggle;

    protected override void OnInitialize() => Show(true);

    protected override void OnButtonPressed()
    {
        Show(!_toggle);
        CreateEntity().Set(new ToggleUISignal(_toggle));
    }

    private void Show(bool toggle) => (_toggle, buttonText.Text) = (toggle, toggle ? "Hide" : "Show");
}

/// <summary>Lets the game show through the console. It has no button.</summary>
public sealed class ChangeConsoleOpacityCheatView(Slider slider) : ACheatView
{
    protected override void OnInitialize() => slider.Changed.Add(CheatConsoleView.ChangeConsoleOpacity);

    protected override void OnButtonPressed()
    {
    }

    protected override void Subscribe(Button button)
    {
    }
}

/// <summary>Opens the advertising network's own status screen.</summary>
public sealed class OpenAdsDebuggerView : AButtonCheatView
{
    protected override void OnButtonPressed() => OutsideServices.AdNetwork?.ShowDebugger();
}

/// <summary>Switches the frame-rate overlay on and off.</summary>
public sealed class ShowFPSCounterCheatView(FrameRateOverlay overlay) : AButtonCheatView
{
    protected override void OnButtonPressed() => overlay.Object.SetActive(!overlay.Object.IsSwitchedOn);
}

/// <summary>Shows the log.</summary>
public sealed class ShowLogConsoleCheatView(LogConsole log) : AButtonCheatView
{
    protected override void OnButtonPressed() => log.Show();
}

/// <summary>Sets the speed of the game's time, for buttons that each name one.</summary>
public sealed class GameSpeedCheatView : Script
{
    public void OnButtonPressed(int speed) => Clock.Scale = speed;
}

/// <summary>Steps through the renderer's quality levels.</summary>
public sealed class QualityLevelCycle(Button decreaseLevel, Button increaseLevel, TextField inputField) : Script
{
    public static string QualityString => Quality.Name;

    public void ClickQualityUp()
    {
        Quality.Raise();
        inputField.Text = QualityString;
    }

    public void ClickQualityDown()
    {
        Quality.Lower();
        inputField.Text = QualityString;
    }

    protected override void OnCreated()
    {
        decreaseLevel.Clicked.Add(ClickQualityDown);
        increaseLevel.Clicked.Add(ClickQualityUp);
        inputField.Text = QualityString;
    }
}
