namespace Modules.Zephrin.Combat;

/// <summary>Acts only while the armies may move: from the end of the battle's opening pause to the result.</summary>
public abstract class SteeringSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepTag>.Without<WaitTimer> _battleStep = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;

    public void Run()
    {
        if (!_battleStep.IsEmpty && !_gameplay.IsEmpty)
            Steer();
    }

    protected abstract void Steer();
}
