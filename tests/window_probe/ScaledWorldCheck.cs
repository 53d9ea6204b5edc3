using SkiaSharp;
using Zephrin.Desktop;
using Zephrin.Driver;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.WindowProbe;

/// <summary>Holds that a resolution factor of one half draws the world at half the pixels, and the interface as before.</summary>
internal static class ScaledWorldCheck
{
    public static int Run()
    {
        var (full, fullWorld, button) = Take(factor: 1);
        var (half, halfWorld, _) = Take(factor: 0.5f);

        var (inButton, elsewhere) = (new List<(SKColor, SKColor)>(), new List<(SKColor, SKColor)>());
        for (var y = 0; y < full.Height; y++)
        {
            for (var x = 0; x < full.Width; x++)
                (button.Contains(x, y) ? inButton : elsewhere).Add((full.GetPixel(x, y), half.GetPixel(x, y)));
        }

        // Elsewhere lies more of the interface, and the world's plain stretches blur into themselves: only some of it changes.
        var buttonChanged = inButton.Count(pair => pair.Item1 != pair.Item2);
        var changed = (double)elsewhere.Count(pair => pair.Item1 != pair.Item2) / elsewhere.Count;
        Console.WriteLine($"the world was drawn at {fullWorld} and {halfWorld}; {changed:P1} of the picture changed, "
            + $"and {buttonChanged} of the attack button's {inButton.Count} pixels");
        return fullWorld == (full.Width, full.Height) && halfWorld == (full.Width / 2, full.Height / 2)
            && inButton.Count > 0 && buttonChanged == 0 && changed > 0.1 ? 0 : 1;
    }

    /// <summary>A picture of the board before a round, the size of the world's own, and where the attack button lies.</summary>
    private static (SKBitmap Picture, (int, int) World, SKRectI Button) Take(float factor)
    {
        using var game = TestGame.Saved(3, [Soldier(tile: 0), Soldier(tile: 1), Tank(tile: 4)], coins: 100);
        game.EditContent("config/resolution", factors => factors["DefaultResolution"] = factor);
        game.Start().StartRound();
        game.Wait(1);

        var file = Path.Combine(game.DataFolder, "picture.png");
        using var photographer = new Photographer();
        photographer.Save(file);
        var picture = SKBitmap.Decode(file);

        // The photograph is half the logical screen, and counts its rows from the top.
        var area = game.Find("Attack").Frame.ScreenRect;
        var button = SKRectI.Round(new SKRect(area.Min.X / 2, (Screen.Height - area.Max.Y) / 2, area.Max.X / 2,
            (Screen.Height - area.Min.Y) / 2));
        button.Inflate(-button.Width / 5, -button.Height / 5);
        return (picture, photographer.Counts.WorldPixels, button);
    }
}
