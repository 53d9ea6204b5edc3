using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>A fixed set of coins that follow one another between two anchored positions, fading as they go.</summary>
public sealed class CoinsAnimPanel : Script
{
    public required IReadOnlyList<Image> Coins { get; init; }
    public required Vector2 StartPosition { get; init; }
    public required Vector2 FinalPosition { get; init; }

    /// <summary>Seconds between two coins.</summary>
    public required float FlyDelay { get; init; }

    /// <summary>Seconds before the first coin.</summary>
    public required float FlySratyDelay { get; init; }

    public required float FlyDuration { get; init; }

    public void OnOpen()
    {
        foreach (var coin in Coins)
        {
            coin.Object.SetActive(false);
            (coin.Frame.AnchorOffset, coin.Alpha) = (StartPosition, 1);
        }

        OnClose();
    }

    public void OnClose()
    {
        foreach (var (index, coin) in Coins.Index())
        {
            var delay = FlySratyDelay + FlyDelay * index;
            coin.Frame.SlideTo(FinalPosition, FlyDuration).Delay(delay).OnStart(() => coin.Object.SetActive(true));
            coin.FadeTo(0, FlyDuration).Delay(delay);
        }
    }
}
