/*
 * Moves the transform a little each frame, from a start position read once towards an end read
 * anew.
 */
namespace Modules.UICoreECS;

/// <summary>Slides a transform between two points, at an even pace.</summary>
public sealed class MoveScreenSwitch : ATimedSwitcher
{
    public required Transform HidePoint { get; init; }
    public required Transform ShowPoint { get; init; }
    public required Transform ScreenTransform { get; init; }
    public float TransitionTime { get; init; } = 1;

    protected override IEnumerable<Wait> Step(bool showing)
    {
        var (from, to) = showing ? (HidePoint.Position, ShowPoint) : (ShowPoint.Position, HidePoint);
        for (var start = Clock.Time; Clock.Time - start < TransitionTime;)
        {
            ScreenTransform.Position = Vector3.Lerp(from, to.Position, (Clock.Time - start) / TransitionTime);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full fraction, so this makes the arrival exact; with a
        // TransitionTime of 0 it is the whole move.
        ScreenTransform.Position = to.Position;
    }
}
