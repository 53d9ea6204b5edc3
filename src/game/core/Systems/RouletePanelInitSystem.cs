/*
 * Feeds the reward wheels from the roulette config, and does nothing while that config is
 * disabled. Run sets up the wheels that lack ActiveTag, then refreshes all wheels on the pass in
 * which a round is won or lost. Both steps take their data from Multipliers.
 */
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Core;

/// <summary>Sets new wheels up, and gives every wheel its present multipliers when a round ends.</summary>
public sealed class RouletePanelInitSystem : IRunSystem
{
    [Injected] private readonly Filter<Roulete>.Without<ActiveTag> _newWheels = null!;
    [Injected] private readonly Filter<Roulete> _wheels = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _lost = null!;
    [Injected] private readonly RouletteConfig _config = null!;

    public void Run()
    {
        if (!_config.Enabled)
            return;

        // A wheel counts as new for as long as it lacks ActiveTag, which this loop does not add
        // itself.
        foreach (var entity in _newWheels)
            entity.Get<Roulete>().View.Initialize(Multipliers(), _config.Speed, _config.StartDelay, _config.StopDelay);

        if (_won.IsEmpty && _lost.IsEmpty)
            return;

        foreach (var entity in _wheels)
            entity.Get<Roulete>().View.UpdateMultipliers(Multipliers());
    }

    /// <summary>
    /// Evaluated afresh for each wheel, so a changed saved multiplier is picked up at the next
    /// call.
    /// </summary>
    private IReadOnlyList<RouleteData> Multipliers() => _config.UseRouletteMultiplyer
        ? _config.GetRouletteReward(Prefs.GetInt(RoundRewardPanelView.CURRENT_MULTIPLIER_KEY))
        : _config.RouletesStartData;
}
