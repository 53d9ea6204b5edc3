using Jitter2.Dynamics;
using World = Jitter2.World;

namespace Zephrin.Engine.Physics;

/// <summary>Keeps the solver's bodies between falls: a new one goes on allocating whenever it first touches something.</summary>
internal sealed class TwinPool(World world, Action<Arbiter> onContact)
{
    private readonly Stack<RigidBody> _spare = [];

    public RigidBody Take()
    {
        if (_spare.TryPop(out var twin))
        {
            twin.MotionType = MotionType.Dynamic;
            twin.SetActivationState(true);
            return twin;
        }

        twin = world.CreateRigidBody();
        twin.BeginCollide += onContact;
        return twin;
    }

    public void Return(RigidBody twin)
    {
        // A removal spoils the enumerator, so each takes a new one. A query would box it.
        while (twin.Constraints.GetEnumerator() is var constraints && constraints.MoveNext())
            world.Remove(constraints.Current);

        SolidShape.RemoveAll(twin);
        twin.MotionType = MotionType.Static;
        twin.Tag = null;
        _spare.Push(twin);
    }
}
