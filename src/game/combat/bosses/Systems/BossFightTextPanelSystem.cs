/*
 * Reacts to the start of a fight in which a boss is active: shows the announcement on each panel,
 * then sends a camera request for each battle rig.
 */
using Modules.Zephrin.CameraLogic;

namespace Modules.Zephrin.Combat;

/// <summary>Announces a boss's fight and switches to its camera.</summary>
public sealed class BossFightTextPanelSystem : IRunSystem
{
    [Injected] private readonly Filter<BossFightTextPanelView> _panels = null!;
    [Injected] private readonly Filter<CombatStargedSignal> _fightStarted = null!;
    [Injected] private readonly Filter<BossTag, MergeUnit, ActiveTag> _bosses = null!;
    [Injected] private readonly Filter<CameraPoint, CombatStepTag> _battleRigs = null!;
    [Injected] private readonly BossesConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_fightStarted.IsEmpty || _bosses.IsEmpty)
            return;

        foreach (var panel in _panels)
            panel.Get<BossFightTextPanelView>().View.Show();

        // The camera comes from the boss's entry in the config, found by unit kind. A boss without
        // an entry is still announced, but the camera stays as it is.
        foreach (var boss in _bosses)
        {
            if (_config.TryGetData(boss.Get<MergeUnit>().TypeID, out var data))
                SwitchTo(data.CameraID);
        }
    }

    private void SwitchTo(int camera)
    {
        // The request goes out once per rig, so without a rig tagged for the combat step nothing
        // is sent.
        foreach (var rig in _battleRigs)
            _world.Send(rig.Get<CameraPoint>().SeenThrough(camera));
    }
}
