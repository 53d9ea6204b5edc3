using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.WorldMap;

// A raised region is a staircase: every tile up to the current one is as high as that one, and each later tile a step higher.
public sealed partial class Region
{
    /// <summary>Keeps a figure's feet out of its tile.</summary>
    internal const float Clearance = 0.001f;

    /// <summary>Turns each figure's place towards the next, and lifts it to its step.</summary>
    public void AdjustPlayerPositions(int toIdx, float meshThickness)
    {
        foreach (var (index, tile) in _subregions.Index())
        {
            tile.PlayerDestination.Face(tile == BaseSubregion
                ? BossSubregion.PlayerDestination.Forward
                : Direction(tile, _subregions[index + 1]).Flat());
            tile.PlayerHeight = StepOf(index, toIdx) * meshThickness + Clearance;
        }
    }

    /// <summary>Raises the tiles one after another.</summary>
    /// <param name="delta">The seconds that each tile takes.</param>
    /// <param name="baseDelay">When the base's tile begins to rise.</param>
    /// <param name="bossDelay">When the boss's tile begins to rise.</param>
    public void Uplift(int fromIdx, float duration, float scaleStep, out float delta, out float baseDelay, out float bossDelay)
    {
        var count = _subregions.Count;
        delta = duration / count;
        (baseDelay, bossDelay) = (delta * (count - 1), delta * (count - 2));
        foreach (var (index, tile) in _subregions.Index())
            tile.Uplift(1, StepOf(index, fromIdx) * scaleStep, delta, delta * index);
        Scale = count * scaleStep;
    }

    /// <summary>Puts up the staircase at once, coloured as the rise colours it.</summary>
    public void ForceProgressTo(
        int currentIdx, float scaleStep, ColorData currentData, ColorData unlockData, ColorData challangeData)
    {
        Uplift(currentIdx, duration: 0, scaleStep, out _, out _, out _);
        for (var index = 0; index < _subregions.Count; index++)
        {
            if (ColorOf(index, currentIdx, currentData, unlockData, challangeData) is { } colorData)
                UpdateColor(index, colorData);
        }
    }

    /// <summary>Colours a won tile, then lifts it and all before it to the next step.</summary>
    public void Progress(int idx, float duration, ColorData unlockData, float delay, float loadDelay)
    {
        var next = _subregions[idx + 1];
        for (var index = idx; index >= 0; index--)
        {
            var tile = _subregions[index];
            tile.Uplift(tile.Scale, next.Scale, duration, delay + loadDelay);
            tile.MovePlayer(tile.PlayerHeight, next.PlayerHeight, duration, delay + loadDelay);
        }

        UpdateColor(idx, duration, unlockData, loadDelay);
    }

    /// <summary>Sinks the body back into its mainland.</summary>
    public void Downlift(float meshThickness, float duration, float delay, ColorData unlockData)
    {
        Tween.Value(Scale, 1, duration, scale => Scale = scale)
            .Delay(delay)
            .BoundTo(Transform.Object)
            .OnComplete(() => _subregions.ForEach(tile => tile.PlayerHeight = meshThickness + Clearance));
        ColorRegion(unlockData, duration, delay: 0);
    }

    public void UpdateColor(int idx, ColorData colorData) => colorData.ApplyTo(_subregions[idx].Renderer);

    /// <summary>Fades a tile's colour. The body takes the last tile's colour at once.</summary>
    /// <param name="toggleDetails">Whether the body replaces the tiles once the last tile has its colour.</param>
    public void UpdateColor(int idx, float duration, ColorData colorData, float delay, bool toggleDetails = false)
    {
        var fade = colorData.FadeIn(_subregions[idx].Renderer, duration, delay);
        if (_subregions[idx] != BaseSubregion)
            return;

        colorData.ApplyTo(Renderer);
        if (toggleDetails)
            fade.OnComplete(() => ToggleDetails(false));
    }

    /// <summary>Colours, one after another, the passed tiles, the current one, and the boss and base tiles ahead.</summary>
    public void UpdateColorTo(
        int toIdx, ColorData currentData, ColorData unlockData, ColorData challangeData, float duration, float delay)
    {
        for (var index = 0; index < _subregions.Count; index++)
        {
            if (ColorOf(index, toIdx, currentData, unlockData, challangeData) is { } colorData)
                UpdateColor(index, duration, colorData, index == toIdx ? delay : index * duration);
        }
    }

    /// <summary>The colour that a raised region gives a tile: none for a plain tile ahead, which keeps its own.</summary>
    private ColorData? ColorOf(
        int index, int currentIdx, ColorData currentData, ColorData unlockData, ColorData challangeData) =>
        index == currentIdx ? currentData
        : index < currentIdx ? unlockData
        : index >= _subregions.Count - 2 ? challangeData
        : null;

    public void ColorRegion(ColorData colorData, float duration, float delay) => colorData.FadeIn(Renderer, duration, delay);

    private static int StepOf(int tile, int current) => Math.Max(tile, current) + 1;
}
