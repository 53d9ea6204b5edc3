using Zephrin.Engine.UI;

namespace Zephrin.Tools;

/// <summary>
/// Finds things on the screen by name, for whoever plays without eyes.
/// "Shop/Close" is the one named "Close" somewhere inside one named "Shop".
/// </summary>
public static class NamedControls
{
    /// <summary>Every object that is drawn, whether or not something lies over it, parents first.</summary>
    public static List<SceneObject> Drawn()
    {
        var drawn = new List<SceneObject>();
        Stage.Roots.ForEach(Collect);
        return drawn;

        void Collect(SceneObject member)
        {
            if (!member.IsActive || member.Find<Canvas>() is { Enabled: false } || member.Find<FrameGroup>() is { Alpha: 0 })
                return;

            drawn.Add(member);
            for (var i = 0; i < member.Transform.Children.Count; i++)
                Collect(member.Transform.Children[i].Object);
        }
    }

    /// <summary>The drawn objects that have one of the names.</summary>
    public static IEnumerable<SceneObject> Shown(params IReadOnlyList<string> names)
    {
        var drawn = Drawn();
        return names
            .Select(name => name.Split('/'))
            .SelectMany(path => drawn.Where(member => member.Name == path[^1] && IsInside(member, path.AsSpan(..^1))));
    }

    /// <summary>Whether a press on its middle would reach it, and it would answer.</summary>
    public static bool IsWithinReach(SceneObject control) =>
        control.Find<Control>() is not { IsUsable: false }
        && Screen.Area.Contains(Middle(control))
        && PointerRouter.HitTest(Middle(control))?.Transform.IsWithin(control.Transform) == true;

    public static Vector2 Middle(SceneObject member) => member.Frame.ScreenRect.Center;

    /// <summary>Presses and releases within the next frame, so that a control still sliding in cannot slip away.</summary>
    public static void Click(SceneObject control)
    {
        var input = Host.Current.Input;
        input.Move(Middle(control));
        input.Press(Middle(control));
        input.Release(Middle(control));
    }

    private static bool IsInside(SceneObject member, ReadOnlySpan<string> ancestors) => ancestors.IsEmpty
        || (member.Parent is { } parent && IsInside(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
