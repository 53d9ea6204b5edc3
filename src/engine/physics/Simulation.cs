using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolveMode = Jitter2.SolveMode;
using World = Jitter2.World;

namespace Zephrin.Engine.Physics;

/// <summary>Runs the falling bodies. The solver is not even made until the first one falls.</summary>
internal sealed class Simulation
{
    // The figures are toys, and at true gravity they would seem to float.
    private const float Gravity = 16;

    private readonly Scenery _scenery = new();
    private readonly List<BodyMotion> _released = [];
    private readonly List<BodyMotion> _falling = [];
    private readonly List<(Collider Struck, Contact Contact)> _contacts = [];
    private World? _world;
    private TwinPool? _twins;

    public BodyMotion Release(Body body)
    {
        var motion = new BodyMotion(body);
        _released.Add(motion);
        return motion;
    }

    public void Add(Collider collider)
    {
        if (collider.IsTrigger)
            return;

        if (collider.Object.FindInParents<Body>() is { } body)
            body.Motion?.Reshape();
        else if (collider.StopsBodies && collider.Object.FindInParents<IWalker>() is null)
            _scenery.Add(collider);
    }

    public void Remove(Collider collider)
    {
        _scenery.Remove(collider);
        if (!collider.IsTrigger)
            collider.Object.FindInParents<Body>()?.Motion?.Reshape();
    }

    public void Step(float seconds)
    {
        _released.RemoveAll(motion => motion.IsStopped);
        _falling.RemoveAll(motion => motion.IsStopped);
        if (_released.Count + _falling.Count == 0)
            return;

        _world ??= CreateWorld();
        _twins ??= new TwinPool(_world, NoteContact);
        StartReleased(_twins);
        _scenery.CopyInto(_world);
        foreach (var motion in _falling)
            motion.Prepare();

        _world.Step(seconds, multiThread: false);
        ReportContacts();
    }

    /// <summary>Moves the falling objects to where they are, <paramref name="progress"/> of the way to the next step.</summary>
    public void Show(float progress)
    {
        foreach (var motion in _falling)
            motion.Show(progress);
    }

    private static World CreateWorld()
    {
        // The regular mode solves contacts in an order that follows hashes of the solver's numbering, which goes on from
        // world to world and is hashed anew in every process. This one sorts them into the order in which they were made.
        var world = new World
        {
            Gravity = -Axis.Up * Gravity,
            SolverIterations = (6, 2),
            EnableAuxiliaryContactPoints = false,
            SolveMode = SolveMode.Deterministic,
        };
        world.DynamicTree.Filter = (a, b) => Collide(((RigidBodyShape)a).RigidBody.Tag, ((RigidBodyShape)b).RigidBody.Tag);

        // Its memory is not the collector's to free.
        BootScope.OnReset(world.Dispose);
        return world;
    }

    // Squads die shoulder to shoulder: ragdolls that pushed each other apart would twitch, and cost many times as much.
    private static bool Collide(object? first, object? second) => (first, second) switch
    {
        (BodyMotion a, BodyMotion b) => a != b && !a.IsJointed && !b.IsJointed,
        (BodyMotion motion, Collider scenery) => !motion.StartedInside.Contains(scenery),
        (Collider scenery, BodyMotion motion) => !motion.StartedInside.Contains(scenery),
        _ => false,
    };

    private static Collider? ColliderOf(RigidBody twin) => twin.Tag as Collider ?? (twin.Tag as BodyMotion)?.MainCollider;

    private void StartReleased(TwinPool twins)
    {
        if (_released.Count == 0)
            return;

        foreach (var motion in _released)
            motion.Start(twins);

        foreach (var motion in _released.OrderBy(motion => motion.Depth))
        {
            motion.Connect(PhysicsWorld.Current.Colliders);
            _falling.Insert(_falling.FindLastIndex(other => other.Depth <= motion.Depth) + 1, motion);
        }

        _released.Clear();
    }

    private void NoteContact(Arbiter arbiter)
    {
        if (ColliderOf(arbiter.Body1) is not { } first || ColliderOf(arbiter.Body2) is not { } second)
            return;

        Note(first, second);
        Note(second, first);
    }

    private void Note(Collider struck, Collider other)
    {
        // Two falling bodies both announce the one collision.
        if (struck.Object.Find<IContactHandler>() is not null && !IsNoted(struck, other))
            _contacts.Add((struck, new Contact(other, struck.ClosestPoint(other.ClosestPoint(struck.Volume.Center)))));
    }

    private bool IsNoted(Collider struck, Collider other)
    {
        foreach (var noted in _contacts)
        {
            if (noted.Struck == struck && noted.Contact.Other == other)
                return true;
        }

        return false;
    }

    // Only after the step, since a handler may destroy what the solver is working on.
    private void ReportContacts()
    {
        foreach (var (struck, contact) in _contacts)
            Report(struck, contact);
        _contacts.Clear();
    }

    private static void Report(Collider struck, Contact contact)
    {
        foreach (var handler in struck.Object.Scripts.OfType<IContactHandler>().ToList())
        {
            if (struck.IsActive)
                Log.Guard(() => handler.OnContact(contact));
        }
    }
}
