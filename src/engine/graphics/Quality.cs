namespace Zephrin.Engine.Graphics;

public enum QualityLevel
{
    /// <summary>Blob shadows.</summary>
    Low,

    /// <summary>A shadow map.</summary>
    Medium,

    /// <summary>A shadow map and multisampling.</summary>
    High,
}

/// <summary>How much work the renderer puts into a frame.</summary>
public static class Quality
{
    public static QualityLevel Level
    {
        get => BootScoped<State>.Value.Level;
        set => BootScoped<State>.Value.Level = value;
    }

    public static string Name => Level.ToString();

    /// <summary>One step up, unless it is at the top.</summary>
    public static void Raise() => Level = Level == QualityLevel.High ? Level : Level + 1;

    /// <summary>One step down, unless it is at the bottom.</summary>
    public static void Lower() => Level = Level == QualityLevel.Low ? Level : Level - 1;

    private sealed class State
    {
        public QualityLevel Level { get; set; }
    }
}
