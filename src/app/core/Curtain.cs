/*
 * Builds the cloud curtain that covers the screen: a tinted backdrop with two banks, both drawn
 * from one sprite and mirrored for the right side. Build puts them on a layer and gives them to a
 * CloudLoading, which it returns through its out parameter for the caller to open and close.
 */
using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>Two banks of cloud that meet in the middle. It starts closed, for there is nothing to see yet.</summary>
internal static class Curtain
{
    private const float BankWidth = 960;
    private const float Travel = 1080;
    private const float Overlap = 150;

    private static readonly Color Haze = Color.Hex(0xCDE8FF);

    // Painted at half size: it is soft, and always on the move.
    private static readonly Sprite Bank = new(480, 960, canvas =>
    {
        var random = new RandomSource(7);
        // Painted from the widest band to the narrowest, since each fill starts at the left edge
        // and would otherwise cover the lighter ones before it.
        foreach (var (edge, shade) in ((float, uint)[])[(385, 0xA9D0F7), (275, 0xBCDCFB), (160, 0xCDE6FD), (40, 0xDCEEFF)])
        {
            canvas.Fill(Box(0, 0, edge, 960), Color.Hex(shade).Lighter(0.4f));
            // Steps of at most 110 stay below the smallest disc's width of 132, so neighbours
            // overlap and the edge has no holes.
            for (var y = random.Range(-50f, 0); y < 1040; y += random.Range(75f, 110))
                canvas.Fill(Disc(edge - random.Range(0f, 45), y, random.Range(66f, 92)), Color.White, Color.Hex(shade));
        }
    });

    public static SceneObject Build(out CloudLoading curtain)
    {
        var root = Layer(
            "Curtain",
            Backdrop(null).Tinted(Haze).As(out Image fade),
            Half(side: -1, out var left),
            Half(side: 1, out var right));
        curtain = root.Add(new CloudLoading(fade, left, right));
        return root;
    }

    private static SceneObject Half(int side, out Cloud cloud)
    {
        // The closed centre is 480 - 150 = 330 from the middle, so each bank reaches 150 past it.
        var closed = new Vector2(side * (BankWidth / 2 - Overlap), 0);
        var bank = Art(Bank, BankWidth).Named("Cloud").Pinned(Anchor.Center, closed.X);
        // The sprite's puffy edge is on its right, which suits the left bank; side 1 gives a scale
        // of -1 and flips it.
        bank.Transform.LocalScale = new Vector3(-side, 1, 1);
        cloud = new Cloud(bank.Frame, new Vector2(side * Travel, 0), closed);
        return bank;
    }
}
