using Modules.MergeMechanic.Rooms;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Rooms;

/// <summary>The pictures of units that any screen may show. All are square and have no background.</summary>
public sealed class UnitPictures
{
    private const int PortraitSize = 256;

    private readonly Dictionary<(int Kind, int Level), Still> _portraits = [];
    private (Transform Root, Camera Camera)? _studio;

    /// <summary>The day's reward unit, live, once its room has been built.</summary>
    public RenderTexture DailyUnit { get; } = new(600, 600);

    /// <summary>A still of a unit, taken when it is first asked for.</summary>
    public Still Portrait(int kind, int level)
    {
        if (_portraits.TryGetValue((kind, level), out var portrait))
            return portrait;

        var (root, camera) = _studio ??= BuildStudio();
        root.ShowUnit(kind, level);
        portrait = _portraits[(kind, level)] = camera.Capture(PortraitSize, PortraitSize);
        root.UnitAt(kind, level).SetActive(false);
        return portrait;
    }

    private static (Transform, Camera) BuildStudio()
    {
        Stage.Spawn(Showcase.Room(ShowcasePlace.Portraits, Showcase.Shelves(out var root), Showcase.Lens(out var camera)));
        return (root, camera);
    }
}
