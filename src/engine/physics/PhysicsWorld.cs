namespace Zephrin.Engine.Physics;

/// <summary>All that physics knows in one run of the application, and its share of the frame.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> _arrivals = [];
    private readonly Dictionary<Collider, TriggerSensor> _sensorOf = [];
    private readonly Roster<TriggerSensor> _sensors = new();
    private long _mark;

    public static PhysicsWorld Current => BootScoped<PhysicsWorld>.Value;

    public ColliderTable Colliders { get; } = new();

    public Simulation Simulation { get; } = new();

    public long NextMark() => ++_mark;

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        _arrivals.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Simulation.Remove(collider);
        if (_sensorOf.Remove(collider, out var sensor))
            _sensors.Remove(sensor);
    }

    public void Step(float seconds)
    {
        AdmitArrivals();
        Simulation.Step(seconds);
        foreach (var sensor in _sensors)
            sensor.Sense(this);
    }

    // Left until the step, when an object that was being put together has all of its scripts.
    private void AdmitArrivals()
    {
        foreach (var collider in _arrivals)
        {
            if (!collider.IsActive)
                continue;

            Simulation.Add(collider);
            if (collider.Object.Find<ITriggerHandler>() is null || _sensorOf.ContainsKey(collider))
                continue;

            var sensor = new TriggerSensor(collider, [.. collider.Object.Scripts.OfType<ITriggerHandler>()]);
            _sensorOf.Add(collider, sensor);
            _sensors.Add(sensor);
        }

        _arrivals.Clear();
    }
}
