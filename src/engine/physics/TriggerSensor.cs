namespace Zephrin.Engine.Physics;

/// <summary>Remembers what touches one collider, and tells its object's handlers who came, stayed and left.</summary>
internal sealed class TriggerSensor(Collider collider, ITriggerHandler[] handlers)
{
    private static readonly Action<ITriggerHandler, Collider> Entered = (handler, other) => handler.OnTriggerEntered(other);
    private static readonly Action<ITriggerHandler, Collider> Stayed = (handler, other) => handler.OnTriggerStayed(other);
    private static readonly Action<ITriggerHandler, Collider> Left = (handler, other) => handler.OnTriggerLeft(other);

    private List<Collider> _touching = [];
    private List<Collider> _before = [];

    public void Sense(PhysicsWorld world)
    {
        (_before, _touching) = (_touching, _before);
        _touching.Clear();
        foreach (var other in world.Colliders.Search(collider.Volume))
        {
            if ((collider.IsTrigger || other.IsTrigger) && other.Object != collider.Object && Touches(other))
                _touching.Add(other);
        }

        var old = world.NextMark();
        var current = world.NextMark();
        foreach (var other in _before)
            other.Mark = old;

        foreach (var other in _touching)
        {
            var report = other.Mark == old ? Stayed : Entered;
            other.Mark = current;
            Tell(report, other);
        }

        foreach (var other in _before)
        {
            if (other.Mark == old)
                Tell(Left, other);
        }
    }

    // A region's volume is only the box around it, so the region must be the one that is asked.
    private bool Touches(Collider other) =>
        collider is RegionCollider ? collider.Overlaps(other.Volume) : other.Overlaps(collider.Volume);

    private void Tell(Action<ITriggerHandler, Collider> report, Collider other)
    {
        foreach (var handler in handlers)
        {
            // An earlier report may have switched this collider off.
            if (collider.IsActive)
                Log.Guard((report, handler, other), static call => call.report(call.handler, call.other));
        }
    }
}
