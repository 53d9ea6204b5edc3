/*
 * Reacts to the pass in which a round enters its completed state. Run clears the main layer, shows
 * the rating prompt or the victory screen, then raises and saves the level. When the prompt is
 * chosen, ShowVictory is not called here; it is static and takes the world, so the victory screen
 * can be opened without an instance of this system.
 */
using Modules.VibroService;
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Zephrin.Engine.Device;
using Zephrin.Engine.Sound;

namespace Modules.Zephrin.Core;

/// <summary>Counts the level as won and shows the victory screen, or first the rating prompt.</summary>
public sealed class OnRoundCompletedEnter : IRunSystem
{
    private const float JingleDelay = 3;

    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _entered = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly World _world = null!;
    [Injected] private readonly LateGameConfig _lateGame = null!;
    [Injected] private readonly LevelsCollection _levels = null!;
    [Injected] private readonly RateUsConfig _rateUs = null!;

    public static void ShowVictory(World world)
    {
        world.Show(Screens.RoundWon);
        SoundManager.Play(Sounds.AnimationWinJingle, JingleDelay);
    }

    public void Run()
    {
        if (_entered.IsEmpty)
            return;

        _world.Hide(ScreenLayers.Main);
        if (RateUs.CanShow(_rateUs) && _autoPlayer.IsEmpty)
            _world.Show(Screens.RatePrompt);
        else
            ShowVictory(_world);
        _world.Hide(ScreenLayers.Settings);

        // CurrentLevel counts from 0: winning the first level takes it from 0 to 1, which the
        // level label shows as 2.
        ProgressionInfo.CurrentLevel++;
        ProgressionInfo.Save();
        if (_levels.AreFinished())
            Campaign.MarkFinished(_world, _lateGame);
        VibroSettings.Vibrate(Haptic.Success);
    }
}
