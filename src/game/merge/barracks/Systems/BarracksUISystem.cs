using Modules.UserInput;
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;

namespace Modules.MergeMechanic.Barracks;

/// <summary>
/// Opens and closes the barracks screen, for which the side buttons make way, and keeps an icon in its list for each stored unit.
/// </summary>
public sealed class BarracksUISystem : IRunSystem
{
    [Injected] private readonly Filter<BarraksPit, PointerDown> _tapped = null!;
    [Injected] private readonly Filter<CloseBarracksSignal> _closed = null!;
    [Injected] private readonly Filter<GamePlayState>.Without<StateEnter> _gameplay = null!;
    [Injected] private readonly Filter<OnScreenTapUp> _released = null!;
    [Injected] private readonly Filter<MergeUnit, DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<BarraksStepTag> _isOpen = null!;
    [Injected] private readonly Filter<BarracksPanelView> _panels = null!;
    [Injected] private readonly Filter<BarracksPanelView, UpdateBarracksPanelView> _stalePanels = null!;
    [Injected] private readonly Filter<FloatingBarracksIcon> _floatingIcons = null!;
    [Injected] private readonly Filter<HideInBarraksSignal> _justStored = null!;
    [Injected] private readonly Filter<BarracksUnit>.Without<BarracskIconRef> _unlisted = null!;
    [Injected] private readonly Filter<BarracskIconRef, DisableTag> _takenOut = null!;
    [Injected] private readonly BarracksConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        // The press that starts a round brings up the merge controls, which would take the place of this screen.
        var opens = !_tapped.IsEmpty && !_gameplay.IsEmpty && !_world.IsAttackOrdered();
        if (opens || !_closed.IsEmpty)
            SwitchBarracksScreen(opens);

        UpdateBarracksIcons();
        if (_released.IsEmpty)
            return;

        foreach (var panel in _panels)
            panel.Get<BarracksPanelView>().View.EndGesture();
    }

    private void SwitchBarracksScreen(bool opens)
    {
        _world.Show(new ScreenId(ScreenLayers.Board, opens ? _config.BarrakcsScreenID : _config.OnCloseScreenID));
        _world.Send(new SwitchCameraSignal(opens ? _config.BarracksCameraID : _config.OnCloseCameraID, LeftTarget: true));
        if (opens)
        {
            _world.Send<OpenBarracksSignal>();
            // Its camera lifts the board into the side buttons' place, so they give way as they do for a battle.
            _world.Hide(ScreenLayers.SideButtons);
        }
        else
        {
            _world.Show(Screens.SideButtons);
        }

        SoundManager.Play(Sounds.ClickButtons);
    }

    private void UpdateBarracksIcons()
    {
        if (!_dropped.IsEmpty)
            _takenOut.DestroyAll();
        if (!_stalePanels.IsEmpty || !_justStored.IsEmpty)
            UpdateBarracksScreen();
        if (!_isOpen.IsEmpty && _pickedUp.TryFirst(out var unit))
            UpdateFloatingIcon(unit.Get<MergeUnit>());
    }

    private void UpdateBarracksScreen()
    {
        foreach (var panel in _panels)
        {
            foreach (var unit in _unlisted)
                unit.Set(new BarracskIconRef(panel.Get<BarracksPanelView>().View.AddUnitIcon(unit)));
            panel.Remove<UpdateBarracksPanelView>();
        }
    }

    private void UpdateFloatingIcon(in MergeUnit unit)
    {
        foreach (var icon in _floatingIcons)
            icon.Get<FloatingBarracksIcon>().UnitIcon.Show(unit.TypeID, unit.CurrentLevel);
    }
}
