using Modules.Zephrin.Config;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Rooms;

/// <summary>The pieces of a showcase room: a place out of the main camera's sight where a model stands to be filmed.</summary>
public static class Showcase
{
    /// <summary>The width and height that a room's camera takes in, and that a unit is fitted into.</summary>
    public const float FrameSize = 2;

    /// <summary>From a camera to the middle of what it films.</summary>
    public const float CameraDistance = 10;

    /// <summary>A little from above, as a toy on a table is seen.</summary>
    public static readonly Quaternion CameraTilt = Rotation.Euler(14, 0, 0);

    /// <summary>The point of a room that its cameras look at.</summary>
    public static readonly Vector3 Focus = new(0, 0.72f, 0);

    /// <summary>Bright and from the front, whatever the landscape's light is.</summary>
    public static readonly Lighting Light = new()
    {
        SunDirection = new Vector3(0.42f, -0.6f, 0.68f),
        Shade = Color.Hex(0xAEB6E4),
        ShadowDistance = 16,
        HazeStart = 19,
        HazeEnd = 20,
    };

    private const float FirstRoomX = 1000;
    private const float RoomSpacing = 50;

    /// <summary>A room at a place of its own, all of it on the showcase layer.</summary>
    public static SceneObject Room(ShowcasePlace place, params IEnumerable<SceneObject> pieces) =>
        new SceneObject($"{place} Room").At(FirstRoomX + (int)place * RoomSpacing, 0, 0)
            .WithChildren(pieces)
            .OnLayer(GameLayers.Showcase);

    /// <summary>A hidden child for each kind and under it one for each level. Pose it with <c>root.ShowUnit</c>.</summary>
    /// <param name="built">Hears of each model when it is first shown.</param>
    public static SceneObject Shelves(out Transform root, Action<UnitKind, UnitModel>? built = null)
    {
        var units = new SceneObject("Units").WithChildren(Enum.GetValues<UnitKind>().Select(Shelf));
        root = units.Transform;
        return units;

        SceneObject Shelf(UnitKind kind) => new SceneObject($"{kind}").Hidden().WithChildren(
            Enumerable.Range(0, UnitModels.Levels).Select(level =>
                new SceneObject(Invariant($"Level {level}")).Hidden().With(new Exhibit(kind, level) { Built = built })));
    }

    /// <summary>A camera on a room's middle, with nothing behind what it sees. Without a target it only takes stills.</summary>
    public static SceneObject Lens(out Camera camera, RenderTexture? target = null)
    {
        camera = new Camera
        {
            Enabled = target is not null,
            Target = target,
            FieldOfView = FieldOfView(FrameSize, CameraDistance),
            SeenLayers = LayerSet.Of(GameLayers.Showcase),
            Background = Color.White.WithAlpha(0),
            Lighting = Light,
            NearClip = 1,
        };
        var lens = new SceneObject("Camera").At(Focus - Vector3.Transform(Axis.Forward, CameraTilt) * CameraDistance);
        lens.Transform.LocalRotation = CameraTilt;
        return lens.With(camera);
    }

    /// <summary>The angle at which a camera takes in a height from a distance.</summary>
    public static float FieldOfView(float height, float distance) =>
        2 * float.RadiansToDegrees(MathF.Atan(height / 2 / distance));
}

/// <summary>The rooms, each of which stands out of sight of all others.</summary>
public enum ShowcasePlace
{
    Offer,
    DailyUnit,
    MergeOffer,
    Portraits,
    Lootbox,
    PiggyBank,
}
