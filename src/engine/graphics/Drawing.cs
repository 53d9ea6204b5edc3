namespace Zephrin.Engine.Graphics;

/// <summary>Everything that there is to draw.</summary>
public static class Drawing
{
    public static HashSet<IDrawSource> Sources => BootScoped<State>.Value.Sources;

    /// <summary>Drawn in order, the last on top.</summary>
    public static List<IOverlay> Overlays => BootScoped<State>.Value.Overlays;

    private sealed class State
    {
        public HashSet<IDrawSource> Sources { get; } = [];
        public List<IOverlay> Overlays { get; } = [];
    }
}
