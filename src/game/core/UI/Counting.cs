using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>What the labels that count coins have in common.</summary>
internal static class Counting
{
    /// <summary>The amount after so many equal, whole steps. The last step takes the remainder along.</summary>
    public static int Step(int from, int to, int step, int steps) =>
        step == steps ? to : (int)(from + ((long)to - from) / steps * step);

    /// <summary>A multiplied reward, cut down to whole coins.</summary>
    public static int Times(this int coins, float multiplier) => Scalar.ToInt((double)coins * multiplier);

    /// <summary>Stops the label's tweens and gives it its own size back.</summary>
    public static void Calm(this Label label)
    {
        label.KillTweens();
        label.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Writes a new amount with a shake that is over before the next one is due.</summary>
    public static void Jolt(this Label label, string text, float strength, float interval)
    {
        label.Text = text;
        label.Calm();
        label.Transform.ShakeScale(strength, 0.8f * interval, swingsPerSecond: 5);
    }
}
