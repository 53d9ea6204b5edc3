using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Gives the label on its object another outline and weight. Both lengths are in ems.</summary>
public sealed class OutlineChanger(float outlineThickness, float dilate, Color outlineColor) : Script
{
    protected override void OnStart()
    {
        var label = Object.Get<Label>();
        var (red, green, blue, alpha) = (outlineColor.R, outlineColor.G, outlineColor.B, outlineColor.A);
        label.OutlineColor = new Color(ToEightBits(red), ToEightBits(green), ToEightBits(blue), ToEightBits(alpha));
        label.FaceDilation = dilate;
        label.OutlineWidth = outlineThickness;
    }

    private static float ToEightBits(float channel) => MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue) / byte.MaxValue;
}
