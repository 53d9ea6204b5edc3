using ClipKeys = System.ReadOnlySpan<(float At, float Value)>;

namespace Zephrin.Engine.Animation;

/// <summary>A movement of named joints, as offsets from their rest pose. One clip serves any number of models.</summary>
/// <remarks>
/// A key is (fraction of the clip, value), so a clip is retimed by its length alone. Keys are joined smoothly, a loop runs
/// from its last key back into its first, and a single key holds its value. Joints that a model lacks are skipped.
/// <code>
/// Clip.Loop(0.6f)
///     .RotateX("LeftLeg", (0, -30), (0.5f, 30))
///     .MoveY("Body", (0, 0), (0.25f, 0.05f), (0.5f, 0), (0.75f, 0.05f))
///     .Hold("RightArm", x: -70)
///     .Event(0.5f, "Step");
/// </code>
/// </remarks>
public sealed class Clip
{
    /// <summary>The joint name of the animator's own object.</summary>
    public const string Root = "";

    private Clip(float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        Loops = loops;
    }

    /// <summary>Seconds of one cycle.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    internal List<ClipEvent> Events { get; } = [];

    internal Dictionary<string, JointTrack> Tracks { get; } = [];

    internal List<(string Joint, Action<SceneObject, float> Write, Curve Curve)> Drives { get; } = [];

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A clip that plays once and stays on its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    /// <summary>Shifts a joint along its parent's x axis.</summary>
    public Clip MoveX(string joint, params ClipKeys keys) => Set(joint, Channel.MoveX, Through(keys));

    public Clip MoveY(string joint, params ClipKeys keys) => Set(joint, Channel.MoveY, Through(keys));

    public Clip MoveZ(string joint, params ClipKeys keys) => Set(joint, Channel.MoveZ, Through(keys));

    /// <summary>Turns a joint about its own x axis, in degrees.</summary>
    public Clip RotateX(string joint, params ClipKeys keys) => Set(joint, Channel.RotateX, Through(keys));

    public Clip RotateY(string joint, params ClipKeys keys) => Set(joint, Channel.RotateY, Through(keys));

    public Clip RotateZ(string joint, params ClipKeys keys) => Set(joint, Channel.RotateZ, Through(keys));

    /// <summary>Multiplies a joint's size on all axes.</summary>
    public Clip Scale(string joint, params ClipKeys keys) => ScaleX(joint, keys).ScaleY(joint, keys).ScaleZ(joint, keys);

    public Clip ScaleX(string joint, params ClipKeys keys) => Set(joint, Channel.ScaleX, Through(keys));

    public Clip ScaleY(string joint, params ClipKeys keys) => Set(joint, Channel.ScaleY, Through(keys));

    public Clip ScaleZ(string joint, params ClipKeys keys) => Set(joint, Channel.ScaleZ, Through(keys));

    /// <summary>Multiplies a joint's height and keeps its volume: below 1 it squashes, above 1 it stretches.</summary>
    public Clip Squash(string joint, params ClipKeys heights)
    {
        var widths = Array.ConvertAll(heights.ToArray(), key => (key.At, 1 / MathF.Sqrt(key.Value)));
        return ScaleY(joint, heights).ScaleX(joint, widths).ScaleZ(joint, widths);
    }

    /// <summary>Keeps a joint turned by these degrees. Keys given later replace single axes.</summary>
    public Clip Hold(string joint, float x = 0, float y = 0, float z = 0) =>
        RotateX(joint, (0, x)).RotateY(joint, (0, y)).RotateZ(joint, (0, z));

    /// <summary>Turns a joint evenly, by so many full turns in a cycle about each axis given.</summary>
    public Clip Spin(string joint, float x = 0, float y = 0, float z = 0)
    {
        foreach (var (channel, turns) in new[] { (Channel.RotateX, x), (Channel.RotateY, y), (Channel.RotateZ, z) })
        {
            if (turns != 0)
                Set(joint, channel, Curve.Linear((0, 0), (1, 360 * turns)));
        }
        return this;
    }

    /// <summary>Animates anything else on a joint's object, such as a panel's alpha. It takes no part in cross-fades.</summary>
    public Clip Drive(string joint, Action<SceneObject, float> write, params ClipKeys keys)
    {
        Drives.Add((joint, write, Through(keys)));
        return this;
    }

    /// <summary>Tells each <see cref="IClipListener"/> on the animator's object whenever this fraction is passed.</summary>
    public Clip Event(float at, string name)
    {
        Events.Insert(Events.Count(other => other.At <= at), new ClipEvent(at, name));
        return this;
    }

    private Clip Set(string joint, Channel channel, Curve curve)
    {
        if (!Tracks.TryGetValue(joint, out var track))
            Tracks[joint] = track = new JointTrack(Length);
        track.Set(channel, curve);
        return this;
    }

    private Curve Through(ClipKeys keys)
    {
        if (!Loops || keys.Length < 2)
            return Curve.Eased(keys);

        // Laying the cycles before and after next to it makes the seam as smooth as any other key.
        var cycle = (keys[^1].At - keys[0].At >= 1 ? keys[..^1] : keys).ToArray();
        return Curve.Eased([.. Enumerable.Range(-1, 4).SelectMany(lap => cycle.Select(key => (key.At + lap, key.Value)))]);
    }
}

/// <summary>A named moment, at a fraction of its clip.</summary>
internal readonly record struct ClipEvent(float At, string Name);

/// <summary>A script that hears the clip events of the animator on its object.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
