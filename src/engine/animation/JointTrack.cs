/*
 * Keeps one curve per channel for a joint and serves them as poses from a table. Set stores a
 * curve and drops the table; the next Sample bakes it anew, and later calls only blend two
 * neighbouring entries. The flags tell Skeleton which parts of the transform to write.
 */
namespace Zephrin.Engine.Animation;

/// <summary>
/// The order matters: Read reaches Y and Z by adding 1 and 2 to an X channel, and Set compares
/// ranges.
/// </summary>
internal enum Channel { MoveX, MoveY, MoveZ, RotateX, RotateY, RotateZ, ScaleX, ScaleY, ScaleZ }

/// <summary>A joint's position, rotation and scale, or the offsets to them.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Unchanged => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>What one clip does to one joint, sampled into a table so that an army can share the cost of its curves.</summary>
internal sealed class JointTrack(float seconds)
{
    private const int SamplesPerSecond = 120;

    private readonly Curve?[] _curves = new Curve?[(int)Channel.ScaleZ + 1];
    private Pose[]? _samples;

    public bool Moves { get; private set; }

    public bool Rotates { get; private set; }

    public bool Scales { get; private set; }

    public void Set(Channel channel, Curve curve)
    {
        _curves[(int)channel] = curve;
        _samples = null;
        Moves |= channel <= Channel.MoveZ;
        Rotates |= channel is >= Channel.RotateX and <= Channel.RotateZ;
        Scales |= channel >= Channel.ScaleX;
    }

    public Pose Sample(float fraction)
    {
        var samples = _samples ??= Bake();
        var place = fraction * (samples.Length - 1);
        // At fraction 1 of 121 entries, place is 120 but index stops at 119, so a blend weight of
        // 1 yields the last entry.
        var index = Math.Min((int)place, samples.Length - 2);
        return Pose.Lerp(samples[index], samples[index + 1], place - index);
    }

    private Pose[] Bake()
    {
        // Seconds round up before multiplying, so 0.6 gives 120 steps and 121 entries.
        var samples = new Pose[(int)MathF.Ceiling(seconds) * SamplesPerSecond + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = i / (samples.Length - 1f);
            // Scale falls back to 1 because it multiplies the rest pose.
            samples[i] = new Pose(
                Read(Channel.MoveX, at, 0), Rotation.Euler(Read(Channel.RotateX, at, 0)), Read(Channel.ScaleX, at, 1));
        }
        return samples;
    }

    private Vector3 Read(Channel x, float at, float unkeyed) => new(
        _curves[(int)x]?.Evaluate(at) ?? unkeyed,
        _curves[(int)x + 1]?.Evaluate(at) ?? unkeyed,
        _curves[(int)x + 2]?.Evaluate(at) ?? unkeyed);
}
