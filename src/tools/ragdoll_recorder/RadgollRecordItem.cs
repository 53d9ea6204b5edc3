/*
 * Keeps ten curves for one bone and adds keys to them as RagdollRecorder samples a fall. Record
 * treats position, rotation and scale apart, each against the value of its own last key, and
 * AddKeys gives all components of a group the same time. A new take needs new items, since nothing
 * here clears the curves or the last values.
 */
using Zephrin.Engine.Animation;

namespace Modules.Zephrin.RagdollRecording;

/// <summary>The curves of one bone's local pose. A key is written only once the bone has moved enough since the last.</summary>
/// <param name="propertyName">The bone's path from the root.</param>
public sealed class RadgollRecordItem(string propertyName, Transform target)
{
    public const float MIN_DISTANCE = 0.025f;
    public const float MIN_ANGLE = 5;
    public const float MIN_SCALE = 0.1f;

    /// <summary>
    /// Offsets into CurveNames: three position curves from 0, four rotation curves from 3, three
    /// scale curves from 7. Reordering the names alone would put values on the wrong curves.
    /// </summary>
    private const int FirstPosition = 0;
    private const int FirstRotation = 3;
    private const int FirstScale = 7;

    private static readonly string[] CurveNames =
    [
        "localPosition.x", "localPosition.y", "localPosition.z",
        "localRotation.x", "localRotation.y", "localRotation.z", "localRotation.w",
        "localScale.x", "localScale.y", "localScale.z",
    ];

    /// <summary>
    /// Null until the first key, so the first sample is written whatever the pose.
    /// </summary>
    private Vector3? _previousPos;
    private Quaternion? _previousRot;
    private Vector3? _previousScale;

    public string PropertyName { get; } = propertyName;
    public Transform Target { get; } = target;
    public OrderedDictionary<string, Curve> Properties { get; } =
        new(CurveNames.Select(name => KeyValuePair.Create(name, new Curve())));

    public int Length => Properties.Count;

    public KeyValuePair<string, Curve> this[int index] => Properties.GetAt(index);

    public void Record(float time)
    {
        Record(time, FirstPosition, Target.LocalPosition, ref _previousPos, MIN_DISTANCE);

        var rotation = Target.LocalRotation;
        if (_previousRot is not { } previous || Rotation.Angle(previous, rotation) > MIN_ANGLE)
        {
            AddKeys(time, FirstRotation, rotation.X, rotation.Y, rotation.Z, rotation.W);
            _previousRot = rotation;
        }

        Record(time, FirstScale, Target.LocalScale, ref _previousScale, MIN_SCALE);
    }

    private void Record(float time, int firstCurve, Vector3 value, ref Vector3? previous, float threshold)
    {
        // Measured from the last key and not the last sample, so slow drift adds up: at 0.01 a
        // sample, the third passes MIN_DISTANCE with 0.03.
        if (previous is { } last && Vector3.Distance(last, value) <= threshold)
            return;

        AddKeys(time, firstCurve, value.X, value.Y, value.Z);
        previous = value;
    }

    private void AddKeys(float time, int firstCurve, params ReadOnlySpan<float> values)
    {
        for (var i = 0; i < values.Length; i++)
            this[firstCurve + i].Value.Add(new CurveKey(time, values[i]));
    }
}
