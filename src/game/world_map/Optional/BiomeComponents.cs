using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.WorldMap;

/// <summary>Where in its room a camera stands.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation);

/// <summary>A biome's scenery in the room.</summary>
public sealed record Biome(int ID, SceneObject Object, CameraView CameraView);

/// <summary>Holds the scenery of all biomes and shows one of them to its camera.</summary>
public record struct BiomeRoom(Camera RenderCamera, IReadOnlyList<Biome> Biomes)
{
    public readonly void Toggle(int id)
    {
        foreach (var biome in Biomes)
        {
            biome.Object.SetActive(biome.ID == id);
            if (biome.ID == id)
                (RenderCamera.Transform.LocalPosition, RenderCamera.Transform.LocalRotation) = biome.CameraView;
        }
    }
}

/// <summary>Puts the authored room onto its entity.</summary>
public sealed class BiomeRoomView(BiomeRoom biomeRoom) : ViewElement
{
    public override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(biomeRoom);
    }
}

/// <summary>On the entity of the screen that announces biomes.</summary>
public record struct NewBiomePanel(NewBiomePanelView View);

/// <summary>Announces a biome. It lasts until it is served.</summary>
/// <param name="Data">Which biomes are open, by their ids.</param>
public record struct ShowNewBiomePanelSignal(IReadOnlyDictionary<int, bool> Data, string Name, int ID);

/// <summary>Asks for the open biomes to be stored.</summary>
public struct PlayerCompleteLevelSignal;
