using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>An entry of the console. It has an entity of its own, on which it can place a cheat.</summary>
public abstract class ACheatView : Script
{
    /// <summary>Only an entry that subscribes to nothing can do without.</summary>
    public Button UseButton { get; init; } = null!;

    public Transform ButtonTransform => UseButton.Transform;

    public bool ButtonInteractable
    {
        get => UseButton.Interactable;
        set => UseButton.Interactable = value;
    }

    protected CheatConsoleView CheatConsoleView { get; private set; } = null!;
    protected World World { get; private set; } = null!;
    protected Entity EcsEntity { get; private set; }

    public void Initialize(World world, CheatConsoleView view)
    {
        (CheatConsoleView, World) = (view, world);
        EcsEntity = CreateEntity().Add<CheatTag>();
        UseButton?.Clicked.Add(OnButtonPressed);
        OnInitialize();
        Subscribe(UseButton!);
    }

    /// <summary>Stops listening to its button.</summary>
    public new virtual void Destroy() => UseButton?.Clicked.Clear();

    protected abstract void OnButtonPressed();

    protected abstract void Subscribe(Button button);

    protected virtual void OnInitialize()
    {
    }

    protected Entity CreateEntity() => World.NewEntity();

    /// <summary>Rests the button for so many real seconds, so that it comes back even while the game is stopped.</summary>
    protected void DissableButtonForTime(float seconds)
    {
        if (seconds <= 0)
            return;

        ButtonInteractable = false;
        Routine.After(Wait.RealSeconds(seconds), () => ButtonInteractable = true);
    }
}
