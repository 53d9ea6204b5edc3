namespace Modules.Zephrin.AutoPlayer;

/// <summary>Takes one step for a brain that carries the step's tag, and then asks for the next decision.</summary>
public abstract class StepSystem<TStepTag> : IRunSystem where TStepTag : struct
{
    [Injected] private readonly Filter<AutoPlayerBrain, TStepTag> _brains = null!;

    public void Run()
    {
        foreach (var brain in _brains)
        {
            brain.Add<UpdateStateTag>().Remove<TStepTag>();
            Take(brain);
        }
    }

    protected abstract void Take(Entity brain);
}
