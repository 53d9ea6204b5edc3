using Zephrin.Engine.UI;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Driver;

// Things on the screen are found by name, such as "Attack" or "Shop/Close".
public partial class TestHost
{
    /// <summary>Every text that is on the screen, whether or not something lies over it.</summary>
    public IReadOnlyList<string> Texts => [.. Drawn().Select(shown => shown.Find<Label>()?.Text).OfType<string>()];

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

        Click(Shown(name).First(IsWithinReach));
        Step(2);
    }

    private static string Hindrance(string name) => Shown(name).FirstOrDefault() switch
    {
        null => "it is not on the screen",
        var control when control.Find<Control>() is { IsUsable: false } => "it is disabled",
        var control => $"a press at {Middle(control)} hits {PointerRouter.HitTest(Middle(control))?.ToString() ?? "nothing"}",
    };
}
