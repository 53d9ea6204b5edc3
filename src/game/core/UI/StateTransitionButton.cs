/*
 * Turns the choice given at construction into a new state entity in the world when Do runs.
 */
namespace Modules.Zephrin.Core;

/// <summary>Enters a state when its button is clicked.</summary>
public sealed class StateTransitionButton(StateTransitionButton.States state) : WordEventButton
{
    public enum States
    {
        NextLevelState,
        GamePlayState,
        RoundCompletedState,
        RoundFailedState,
        RestartRoundState,
    }

    /// <summary>
    /// The switch runs for its side effect, so the created entity is discarded. A value outside the
    /// enum creates no state.
    /// </summary>
    public override void Do() => _ = state switch
    {
        States.NextLevelState => World.CreateState<NextLevelState>(),
        States.GamePlayState => World.CreateState<GamePlayState>(),
        States.RoundCompletedState => World.CreateState<RoundCompletedState>(),
        States.RoundFailedState => World.CreateState<RoundFailedState>(),
        States.RestartRoundState => World.CreateState<RestartRoundState>(),
        _ => Entity.None,
    };
}
