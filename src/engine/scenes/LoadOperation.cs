namespace Zephrin.Engine.Scenes;

/// <summary>A load or an unload that has been asked for. Nothing is read from disk, so it takes exactly one frame.</summary>
public class LoadOperation
{
    private readonly Action _work;

    internal LoadOperation(Action work) => _work = work;

    /// <summary>It has ended, well or badly.</summary>
    public bool IsDone { get; private set; }

    /// <summary>It has ended with a logged error.</summary>
    public bool HasFailed { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void CarryOut()
    {
        HasFailed = true;
        Log.Guard(() =>
        {
            _work();
            HasFailed = false;
        });
        IsDone = true;
    }
}
