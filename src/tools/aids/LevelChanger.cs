using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole;

/// <summary>An unmarked area on which a few quick taps skip the level.</summary>
public sealed class LevelChanger : AUIEntity, IClickListener
{
    private World _world = null!;
    private int _clickAmount;
    private Routine? _reset;

    public int ClickAmountToExecute { get; init; } = 3;

    /// <summary>The longest pause between two of the taps, in seconds of game time.</summary>
    public float ClickCountExpireTime { get; init; } = 0.25f;

    public override void Init(World world, Entity screen) => _world = world;

    public void OnClick(PointerInfo pointer)
    {
        if (ClickAmountToExecute <= 0)
            return;

        _reset?.Stop();
        if (++_clickAmount < ClickAmountToExecute)
        {
            _reset = Routine.After(Wait.Seconds(ClickCountExpireTime), () => _clickAmount = 0);
            return;
        }

        _clickAmount = 0;
        ProgressionInfo.CurrentLevel++;
        ProgressionInfo.Save();
        _world.CreateState<NextLevelState>();
    }
}
