using Zephrin.Engine.UI;

namespace Zephrin.Engine.Animation;

/// <summary>The joints of one model that a graph animates, and their rest pose.</summary>
internal sealed class Skeleton
{
    private readonly List<string> _names;
    private readonly Joint[] _joints;

    public Skeleton(SceneObject root, AnimationGraph graph)
    {
        _names = graph.Joints;
        _joints = new Joint[_names.Count];
        for (var i = 0; i < _joints.Length; i++)
        {
            if ((_names[i] == Clip.Root ? root : root.FindNamed(_names[i])) is not { Transform: var transform })
                continue;

            ref var joint = ref _joints[i];
            joint.Transform = transform;
            var position = transform is Frame frame ? new Vector3(frame.AnchorOffset, 0) : transform.LocalPosition;
            joint.Rest = new Pose(position, transform.LocalRotation, transform.LocalScale);
            joint.Shown = Pose.Unchanged;
            foreach (var state in graph.States)
            {
                joint.Moves |= state.TrackOf(i) is { Moves: true };
                joint.Rotates |= state.TrackOf(i) is { Rotates: true };
                joint.Scales |= state.TrackOf(i) is { Scales: true };
            }
        }
    }

    /// <summary>Keeps the pose now shown as the one to fade from when no clip is fading out.</summary>
    public void Freeze()
    {
        foreach (ref var joint in _joints.AsSpan())
            joint.Frozen = joint.Shown;
    }

    /// <summary>
    /// Poses the joints by a state, mixed with the former state or the frozen pose while its weight is below 1.
    /// </summary>
    public void Show(AnimationState state, double cycles, float weight, AnimationState? former, double formerCycles)
    {
        var fraction = state.Fraction(cycles);
        var formerFraction = former?.Fraction(formerCycles) ?? 0;
        for (var i = 0; i < _joints.Length; i++)
        {
            ref var joint = ref _joints[i];
            if (joint.Transform is null)
                continue;

            var offset = state.Sample(i, fraction);
            joint.Show(weight < 1 ? Pose.Lerp(former?.Sample(i, formerFraction) ?? joint.Frozen, offset, weight) : offset);
        }

        foreach (var (name, write, curve) in state.Clip.Drives)
        {
            if (_joints[_names.IndexOf(name)].Transform is { } transform)
                write(transform.Object, curve.Evaluate(fraction));
        }
    }

    private struct Joint
    {
        public Transform? Transform;
        public Pose Rest, Shown, Frozen;
        public bool Moves, Rotates, Scales;

        // What no clip of the graph touches is left to scripts and tweens.
        public void Show(in Pose offset)
        {
            Shown = offset;
            if (Moves && Transform is Frame frame)
                frame.AnchorOffset = (Rest.Position + offset.Position).XY();
            else if (Moves)
                Transform!.LocalPosition = Rest.Position + offset.Position;
            if (Rotates)
                Transform!.LocalRotation = Rest.Rotation * offset.Rotation;
            if (Scales)
                Transform!.LocalScale = Rest.Scale * offset.Scale;
        }
    }
}
