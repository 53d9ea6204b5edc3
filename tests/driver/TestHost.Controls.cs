using Zephrin.Engine.UI;

namespace Zephrin.Driver;

// Things on the screen are found by name. "Shop/Close" is the one named "Close" somewhere inside one named "Shop".
public partial class TestHost
{
    /// <summary>Every text that is on the screen, whether or not something lies over it.</summary>
    public IReadOnlyList<string> Texts => [.. Stage.Objects.Where(IsDrawn).Select(shown => shown.Find<Label>()?.Text).OfType<string>()];

    public bool IsShown(string name) => Shown(name).Any();

    /// <summary>Whether a press on it would reach it, and it would answer.</summary>
    public bool CanTap(string name) => Shown(name).Any(IsWithinReach);

    /// <summary>The first shown object of a name.</summary>
    public SceneObject Find(string name) =>
        Shown(name).FirstOrDefault() ?? throw new InvalidOperationException($"\"{name}\" is not on the screen.");

    /// <summary>The first text shown in the object of a name.</summary>
    public string TextOf(string name) => Find(name).FindInChildren<Label>(includeInactive: false)?.Text
        ?? throw new InvalidOperationException($"\"{name}\" shows no text.");

    /// <summary>The middle of the object of a name, on the screen.</summary>
    public Vector2 PointOf(string name) => Middle(Find(name));

    /// <summary>
    /// Taps a control through real hit-testing. Like a player, it waits a while for the control to appear and to come clear;
    /// one that stays hidden, covered or disabled fails the test.
    /// </summary>
    public void Tap(string name, float patience = 6)
    {
        for (var waited = 0f; !CanTap(name); waited += FrameTime)
        {
            if (waited > patience)
                throw new InvalidOperationException($"\"{name}\" cannot be tapped: {Hindrance(name)}.");
            Step();
        }

        // Press and release share a frame, so that a control that is still sliding in cannot slip from under the finger.
        var point = Middle(Shown(name).First(IsWithinReach));
        Host.Input.Move(point);
        Host.Input.Press(point);
        Release(point);
        Step();
    }

    private static IEnumerable<SceneObject> Shown(string name)
    {
        var path = name.Split('/');
        return Stage.Objects.Where(candidate => candidate.Name == path[^1] && IsInside(candidate, path.AsSpan(..^1)) && IsDrawn(candidate));
    }

    private static bool IsInside(SceneObject member, ReadOnlySpan<string> ancestors) => ancestors.IsEmpty
        || (member.Parent is { } parent && IsInside(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private static bool IsDrawn(SceneObject member) =>
        member.IsActive
        && member.Find<Canvas>() is not { Enabled: false }
        && member.Find<CanvasGroup>() is not { Alpha: 0 }
        && (member.Parent is null || IsDrawn(member.Parent));

    private static bool IsWithinReach(SceneObject control) =>
        control.Find<Control>() is not { IsUsable: false }
        && Screen.Area.Contains(Middle(control))
        && PointerRouter.HitTest(Middle(control))?.Transform.IsWithin(control.Transform) == true;

    private static Vector2 Middle(SceneObject member) => member.Frame.ScreenRect.Center;

    private static string Hindrance(string name) => Shown(name).FirstOrDefault() switch
    {
        null => "it is not on the screen",
        var control when control.Find<Control>() is { IsUsable: false } => "it is disabled",
        var control => $"a press at {Middle(control)} hits {PointerRouter.HitTest(Middle(control))?.ToString() ?? "nothing"}",
    };
}
