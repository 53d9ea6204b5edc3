using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>The ids of the loading overlays.</summary>
public static class LoadingScreens
{
    public const int Purchase = 0;
    public const int WorldMap = 1;
}

/// <summary>An overlay as it is authored. The second child of its group is the part that a caller may leave out.</summary>
public sealed record LoadingScreenEditor(int Id, FrameGroup Group, SceneObject LoadingText);

/// <summary>Holds the game scene's loading overlays and its curtain.</summary>
public sealed class LoadingHandler : Script
{
    private Dictionary<int, LoadingScreen> _loadingScreens = [];

    public static LoadingHandler Instance =>
        BootScoped<Slot>.Value.Handler ?? throw new InvalidOperationException("The scene has no loading handler.");

    public required CloudLoading CloudLoading { get; init; }
    public required IReadOnlyList<LoadingScreenEditor> LoadingGroups { get; init; }

    /// <summary>Shows an overlay for so many seconds, calls back, and takes it away a moment later.</summary>
    public void Enable(int id, float lifeTime, bool hideTexts = false, Action? callback = null) =>
        _loadingScreens.GetValueOrDefault(id)?.Show(lifeTime, hideTexts, callback);

    /// <summary>Hides an overlay at once. Its callback still comes on time.</summary>
    public void Dissable(int id) => _loadingScreens.GetValueOrDefault(id)?.Toggle(false);

    protected override void OnCreated()
    {
        BootScoped<Slot>.Value.Handler = this;
        _loadingScreens = LoadingGroups.ToDictionary(
            entry => entry.Id,
            entry => new LoadingScreen(entry.Group, entry.Id, entry.LoadingText, entry.Group.Transform.Children[1].Object));
    }

    protected override void OnFrame()
    {
        foreach (var screen in _loadingScreens.Values)
            screen.Tick(Clock.DeltaTime);
    }

    private sealed class Slot
    {
        public LoadingHandler? Handler;
    }
}
