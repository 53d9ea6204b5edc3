using Zephrin.Engine.UI;

namespace Zephrin.Driver;

// The steps of a player who does what the fingers show.
public sealed partial class TestGame
{
    /// <summary>Watches the finger make one whole drag, and makes the same.</summary>
    public void FollowMergeFinger()
    {
        WaitUntil(() => IsShown("Merge Finger") && Opacity() == 1);
        WaitUntil(() => Opacity() < 0.5f);
        WaitUntil(() => Opacity() == 1);
        var from = TipOf("Merge Finger");
        WaitUntil(() => Opacity() < 1);
        Drag(from, TipOf("Merge Finger"));
        Step();

        float Opacity() => Find("Merge Finger").Get<Image>().Alpha;
    }

    /// <summary>Waits for a finger, and taps where it points.</summary>
    public void FollowFinger(string name)
    {
        WaitUntil(() => IsShown(name));
        Tap(TipOf(name));
        Step();
    }

    private Vector2 TipOf(string finger) => Find(finger).Transform.Position.XY();
}
