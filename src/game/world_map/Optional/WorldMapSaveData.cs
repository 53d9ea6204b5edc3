namespace Modules.Zephrin.WorldMap;

/// <summary>The local place of one object of the map.</summary>
public sealed record TransformInfo(string Name, Vector3 Position, Quaternion Rotation)
{
    public TransformInfo(Transform transform)
        : this(transform.Object.Name, transform.LocalPosition, transform.LocalRotation)
    {
    }
}

/// <summary>The places of the map's objects.</summary>
public sealed record WorldMapSaveData(IReadOnlyList<TransformInfo> TransformInfos);
