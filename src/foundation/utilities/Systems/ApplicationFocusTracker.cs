namespace Modules.Utils;

/// <summary>Mirrors the input focus into the world. It is a member of a group only to have its fields filled.</summary>
public sealed class ApplicationFocusTracker : Script, ISystem
{
    [Injected] private readonly Filter<ApplicationIsNotFocusedTag>? _hasNoFocus = null;
    [Injected] private readonly World? _world = null;

    protected override void OnFocus(bool focused)
    {
        if (_hasNoFocus is null || _world is null)
            return;

        if (focused)
            _hasNoFocus.RemoveFromAll<ApplicationIsNotFocusedTag>();
        else if (_hasNoFocus.IsEmpty)
            _world.Send<ApplicationIsNotFocusedTag>();
    }
}
