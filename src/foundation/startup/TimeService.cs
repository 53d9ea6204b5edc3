namespace Modules.Root.ECS;

/// <summary>The systems' time, in game seconds. It is stored at the end of a pass, so the first pass reads zeros.</summary>
public sealed class TimeService
{
    public float Time { get; set; }
    public float DeltaTime { get; set; }
    public float FixedDeltaTime { get; set; }
}

/// <summary>Stores the frame's times for the next pass.</summary>
public sealed class FrameTimeSystem : IRunSystem
{
    [Injected] private readonly TimeService _time = null!;

    public void Run() => (_time.Time, _time.DeltaTime) = (Clock.Time, Clock.DeltaTime);
}

/// <summary>Stores the length of a physics step.</summary>
public sealed class FixedTimeSystem : IRunSystem
{
    [Injected] private readonly TimeService _time = null!;

    public void Run() => _time.FixedDeltaTime = Clock.FixedStep;
}
