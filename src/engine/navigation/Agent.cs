using Zephrin.Engine.Physics;

namespace Zephrin.Engine.Navigation;

/// <summary>Walks and turns its object across the <see cref="WalkableGround"/>, round obstacles and other agents.</summary>
public sealed class Agent : Script, IWalker
{
    private const float Acceleration = 24;
    private const float DegreesPerSecond = 360;
    private const float ArrivalDistance = 0.03f;
    private const float SecondsBetweenPlans = 0.4f;

    // Below this share of its speed an agent is only being jostled, and keeps facing as it does.
    private const float TurningPace = 0.25f;

    private Vector2 _velocity;
    private Vector2 _corner;
    private float _planAgainIn;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>An agent gives way to those with a lower number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>A stopped agent keeps its destination, stands like a post and is walked around.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Where it is going; none before it is sent, after it has arrived and after it has been disabled.</summary>
    public Vector3? Destination { get; private set; }

    public Vector3 Velocity => _velocity.AtHeight();

    /// <summary>Whether it is enabled and has ground to walk on.</summary>
    public bool IsOnGround => IsActive && Crowd.Current.Map.Grounds.Count > 0;

    /// <summary>For how long others have kept it from getting on, in seconds.</summary>
    internal float HeldUpFor { get; private set; }

    /// <summary>Heads for the walkable point nearest to a place. It is cheap enough to call in every frame.</summary>
    public void HeadFor(Vector3 destination) => Destination = destination;

    public void DropDestination() => Destination = null;

    public void Stop()
    {
        IsStopped = true;
        _velocity = Vector2.Zero;
        HeldUpFor = 0;
    }

    public void Resume() => IsStopped = false;

    /// <summary>The velocity it would choose with nobody else about.</summary>
    internal Vector2 Plan(in WalkingRoom room, Vector2 position, float seconds)
    {
        if (IsStopped || Destination is not { } destination)
            return Vector2.Zero;

        var goal = room.Nearest(destination.XZ(), position);
        var remaining = Vector2.Distance(position, goal);
        if (remaining <= ArrivalDistance)
        {
            DropDestination();
            return Vector2.Zero;
        }

        _planAgainIn -= seconds;
        if (room.IsClear(position, goal))
        {
            _corner = goal;
            _planAgainIn = 0;
        }
        else if (_planAgainIn <= 0 || Vector2.Distance(position, _corner) <= MathF.Max(Radius, Speed * seconds))
        {
            _corner = room.FirstCorner(position, goal);
            _planAgainIn = SecondsBetweenPlans;
        }

        // It brakes at half of what it could, so that it never overshoots and has to turn back.
        var pace = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / seconds));
        var way = _corner - position;
        return way * (pace / MathF.Max(way.Length(), 1e-4f));
    }

    internal void Walk(in WalkingRoom room, Vector2 position, Vector2 wish, Vector2 allowed, float seconds)
    {
        var change = allowed - _velocity;
        _velocity += change * MathF.Min(1, Acceleration * seconds / MathF.Max(change.Length(), 1e-6f));

        var next = position + _velocity * seconds;
        Place(room, next);

        // Patience comes back more slowly than it goes, or an agent would be thrown out of the gap it has just found.
        var heldUp = Vector2.Dot(_velocity, wish) < TurningPace * wish.LengthSquared();
        HeldUpFor = Math.Clamp(HeldUpFor + (heldUp ? seconds : -seconds / 2), 0, Avoidance.LongestWait);

        // Leaning towards the wish keeps a crowd looking where it is going while it shuffles sideways.
        if (wish != Vector2.Zero && _velocity.Length() > TurningPace * Speed)
        {
            var facing = _velocity + wish;
            var look = Quaternion.CreateFromAxisAngle(Axis.Up, MathF.Atan2(facing.X, facing.Y));
            Transform.Rotation = Rotation.Towards(Transform.Rotation, look, DegreesPerSecond * seconds);
        }
    }

    protected internal override void OnEnabled()
    {
        Crowd.Current.Add(this);
        if (!IsOnGround)
            return;

        var map = Crowd.Current.Map;
        var position = Transform.Position.XZ();
        map.Survey();
        Place(map.RoomFor(position, Radius), position);
    }

    protected internal override void OnDisabled()
    {
        _velocity = Vector2.Zero;
        HeldUpFor = 0;
        DropDestination();
        Crowd.Current.Remove(this);
    }

    private void Place(in WalkingRoom room, Vector2 position)
    {
        var spot = room.Nearest(position, position);
        var place = spot.AtHeight(room.Height);
        if (place != Transform.Position)
            Transform.Position = place;
    }
}
