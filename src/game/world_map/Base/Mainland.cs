namespace Modules.Zephrin.WorldMap;

/// <summary>An island of the map, made of regions.</summary>
/// <param name="cameraTarget">Where the camera stands to show all of it.</param>
public sealed class Mainland(string name, Transform transform, Transform cameraTarget)
{
    private readonly List<Region> _regions = [];

    public string Name => name;
    public Transform Transform => transform;
    public Transform CameraTarget => cameraTarget;
    public IReadOnlyList<Region> Regions => _regions;
    public int Levels => _regions.Sum(region => region.Subregions.Count);

    public void AddRegion(Region region) => _regions.Add(region);
}
