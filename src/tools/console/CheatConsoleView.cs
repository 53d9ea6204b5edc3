/*
 * Shows and hides the console's panel through its canvas. EntityInit has to come first, as it
 * stores the world that CloseConsole sends to and initializes the entries. CloseConsole only sends
 * a signal and leaves the hiding to its handler.
 */
using Modules.Zephrin.CheatConsole.CheatView;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole;

/// <summary>The console's panel. Hidden, it is only transparent, so that its entries keep working.</summary>
public sealed class CheatConsoleView : ViewComponent
{
    private World _world = null!;
    /// <summary>
    /// Kept apart from Canvas.Alpha, which is 0 while hidden: a console set to 0.4 opens again at
    /// 0.4.
    /// </summary>
    private float _opacity = 1;

    public required FrameGroup Canvas { get; init; }
    public required ScrollView Scrollrect { get; init; }
    public required Button CloseButton { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new CheatConsole(this));
        _world = world;
        // An entry that is inactive now is not initialized, so it gets no world, entity or button
        // handler here.
        foreach (var entry in Object.FindAllInChildren<ACheatView>(includeInactive: false))
            entry.Initialize(world, this);
        Toggle(false);
        CloseButton.Clicked.Add(CloseConsole);
    }

    public void Toggle(bool on)
    {
        Canvas.Alpha = on ? _opacity : 0;
        Canvas.Interactable = Canvas.BlocksPointer = on;
        Transform.PlaceInParent = on && Transform.Parent is { } parent ? parent.Children.Count - 1 : 0;
        if (on)
            Scrollrect.Progress = Anchor.Top;
    }

    public void ChangeConsoleOpacity(float value) => Canvas.Alpha = _opacity = value;

    public void CloseConsole() => _world.Send(new CheatConsoleToggleSignal(On: false));
}
