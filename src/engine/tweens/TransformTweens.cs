namespace Zephrin.Engine.Tweens;

/// <summary>Moves, turns and scales over time. Points and rotations are the world's unless the name says local.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 point, float seconds) =>
        transform.Move(seconds, (from, t) => Vector3.Lerp(from, point, t));

    public static Tween LocalMoveTo(this Transform transform, Vector3 point, float seconds) =>
        transform.LocalMove(seconds, (from, t) => Vector3.Lerp(from, point, t));

    /// <summary>Shifts by an offset, on top of whatever else moves the transform meanwhile.</summary>
    public static Tween MoveBy(this Transform transform, Vector3 offset, float seconds)
    {
        var done = 0f;
        return Tween.Value(0, 1, seconds, t =>
        {
            transform.Position += offset * (t - done);
            done = t;
        }).BoundTo(transform.Object);
    }

    public static Tween MoveYTo(this Transform transform, float y, float seconds) =>
        transform.Move(seconds, (from, t) => transform.Position with { Y = float.Lerp(from.Y, y, t) });

    public static Tween LocalMoveYTo(this Transform transform, float y, float seconds) =>
        transform.LocalMove(seconds, (from, t) => transform.LocalPosition with { Y = float.Lerp(from.Y, y, t) });

    /// <summary>Hops to a point in so many arcs of a height, at an even pace.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 point, float height, int jumps, float seconds) =>
        transform.Move(seconds, (from, t) =>
        {
            var hop = t * Math.Max(1, jumps) % 1;
            return Vector3.Lerp(from, point, t) + Axis.Up * (4 * height * hop * (1 - hop));
        }).Ease(Ease.Linear);

    /// <summary>Follows a Catmull-Rom curve from where it is through the points.</summary>
    public static Tween MoveAlong(this Transform transform, IReadOnlyList<Vector3> points, float seconds) =>
        new ValueTween<SmoothPath>(
            transform.Object, seconds, () => new SmoothPath([transform.Position, .. points]),
            (path, t) => transform.Position = path.At(t));

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        transform.Resize(seconds, (from, t) => Vector3.Lerp(from, scale, t));

    /// <summary>Turns the shortest way to a rotation.</summary>
    public static Tween RotateTo(this Transform transform, Quaternion rotation, float seconds) => new ValueTween<Quaternion>(
        transform.Object, seconds, () => transform.Rotation,
        (from, t) => transform.Rotation = Quaternion.Slerp(from, rotation, t));

    public static Tween LocalRotateTo(this Transform transform, Quaternion rotation, float seconds) =>
        transform.LocalRotate(seconds, (from, t) => Quaternion.Slerp(from, rotation, t));

    /// <summary>Turns by degrees about its parent's axes; 360 is a full turn.</summary>
    public static Tween RotateBy(this Transform transform, Vector3 degrees, float seconds) =>
        transform.LocalRotate(seconds, (from, t) => Rotation.Euler(degrees * t) * from);

    /// <summary>Turns by degrees about its own axes; 360 is a full turn.</summary>
    public static Tween LocalRotateBy(this Transform transform, Vector3 degrees, float seconds) =>
        transform.LocalRotate(seconds, (from, t) => from * Rotation.Euler(degrees * t));

    /// <summary>Turns to face a point, as seen from where it is when the turn begins.</summary>
    public static Tween TurnToFace(this Transform transform, Vector3 point, float seconds)
    {
        return new ValueTween<(Quaternion From, Quaternion To)>(
            transform.Object, seconds, Read, (turn, t) => transform.Rotation = Quaternion.Slerp(turn.From, turn.To, t));

        (Quaternion, Quaternion) Read() =>
            (transform.Rotation, point == transform.Position ? transform.Rotation : Rotation.Look(point - transform.Position));
    }

    internal static Tween LocalMove(this Transform transform, float seconds, Func<Vector3, float, Vector3> at) =>
        new ValueTween<Vector3>(
            transform.Object, seconds, () => transform.LocalPosition, (from, t) => transform.LocalPosition = at(from, t));

    internal static Tween Resize(this Transform transform, float seconds, Func<Vector3, float, Vector3> at) =>
        new ValueTween<Vector3>(
            transform.Object, seconds, () => transform.LocalScale, (from, t) => transform.LocalScale = at(from, t));

    internal static Tween LocalRotate(this Transform transform, float seconds, Func<Quaternion, float, Quaternion> at) =>
        new ValueTween<Quaternion>(
            transform.Object, seconds, () => transform.LocalRotation, (from, t) => transform.LocalRotation = at(from, t));

    private static Tween Move(this Transform transform, float seconds, Func<Vector3, float, Vector3> at) =>
        new ValueTween<Vector3>(
            transform.Object, seconds, () => transform.Position, (from, t) => transform.Position = at(from, t));
}
