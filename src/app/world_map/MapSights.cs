using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using MapRecord = Modules.Zephrin.WorldMap.WorldMap;

namespace Zephrin.App.WorldMap;

/// <summary>A region's name on the overview.</summary>
internal sealed record Signpost(Region Region, SceneObject Object, SceneObject Padlock);

/// <summary>Lights the map while it is the game's state and rests it otherwise, and keeps the overview's signs true.</summary>
/// <param name="scenery">All of the map that can be seen.</param>
/// <param name="signs">The parent of the signposts and the pin.</param>
internal sealed class MapSights(SceneObject scenery, SceneObject signs, SceneObject pin, Signpost[] signposts) : ViewComponent
{
    private static readonly Lighting Daylight = new()
    {
        SunDirection = new(0.55f, -0.78f, 0.3f),
        Sun = Color.White,
        Haze = Color.Hex(0x9BDCFA),
        HazeStart = 22,
        HazeEnd = 60,
        ShadowDistance = 32,
    };

    private Entity _map;
    private World _world = null!;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => (_map, _world) = (entity, world);

    protected override void OnLateFrame()
    {
        var isShown = _map.IsAlive && _world.Any<WorldMapState>();
        var camera = Camera.Main;
        if (isShown || ReferenceEquals(camera.Lighting, Daylight))
            camera.Lighting = isShown ? Daylight : null;
        scenery.SetActive(isShown);
        if (isShown)
            UpdateSigns(_map.Get<MapRecord>().CurrentRegion);
    }

    private void UpdateSigns(Region? current)
    {
        signs.SetActive(!_map.Has<RegionOpenedTag>());
        foreach (var (region, post, padlock) in signposts)
        {
            padlock.SetActive(!region.Unlocked && region != current);
            if (region == current)
                pin.Transform.LocalPosition = post.Transform.LocalPosition + Axis.Forward * 0.3f;
        }
    }
}
