namespace Zephrin.App.Levels;

/// <summary>The ways in which a group of enemies stands.</summary>
public enum Formation
{
    Line,
    Column,

    /// <summary>About twice as wide as deep.</summary>
    Block,

    /// <summary>A filled triangle with its tip to the front.</summary>
    Wedge,

    /// <summary>An open V whose arms reach for the player.</summary>
    Funnel,

    /// <summary>A bow that bulges to the front.</summary>
    Arc,
    Ring,

    /// <summary>Two loose, staggered rows.</summary>
    Zigzag,

    /// <summary>A slanted line whose right end leads.</summary>
    Echelon,
}

/// <summary>The geometry of the formations.</summary>
public static class Formations
{
    /// <summary>Places at least one apart, centred on x = 0 and reaching back from z = 0, the innermost first.</summary>
    public static Vector2[] Places(this Formation formation, int count)
    {
        var places = Enumerable.Range(0, count).Select(index => Place(formation, index, count)).ToArray();
        var front = places.Min(place => place.Y);
        return [.. places.Select(at => at with { Y = at.Y - front }).OrderBy(at => MathF.Round(Math.Abs(at.X), 2))];
    }

    private static Vector2 Place(Formation formation, int index, int count)
    {
        var across = index - (count - 1) / 2f;
        return formation switch
        {
            Formation.Line => new(across, 0),
            Formation.Column => new(0, index),
            Formation.Block => InRows(index, count, BlockWidth(count), widening: 0),
            Formation.Wedge => InRows(index, count, width: 1, widening: 1),
            Formation.Funnel => new(across * (count % 2 == 0 ? 1 : 0.85f), -Math.Abs(across) * 0.6f),
            Formation.Arc => new(across, across * across * 1.1f / count),
            Formation.Ring => OnRing(MathF.Tau * index / count, count),
            Formation.Zigzag => new(across * 0.75f, index % 2 * 1.1f),
            _ => new(across * 0.8f, -across * 0.7f),
        };
    }

    // Full rows if some width near the ideal one gives them.
    private static int BlockWidth(int count)
    {
        var ideal = (int)MathF.Ceiling(MathF.Sqrt(count * 1.5f));
        return count % ideal != 0 && count % (ideal - 1) == 0 ? ideal - 1 : ideal;
    }

    private static Vector2 InRows(int index, int count, int width, int widening)
    {
        var row = 0;
        for (; index >= width; width += widening)
            (index, count, row) = (index - width, count - width, row + 1);
        return new Vector2(index - (Math.Min(width, count) - 1) / 2f, row * 1.1f);
    }

    private static Vector2 OnRing(float angle, int count) =>
        new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 0.55f / MathF.Sin(MathF.PI / Math.Max(2, count));
}
