using Zephrin.App.Units;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Rooms;

/// <summary>Builds a unit's model when it is first shown, turned to the camera and as large as the picture allows.</summary>
internal sealed class Exhibit(UnitKind kind, int level) : Script
{
    private const float Widest = 0.88f * Showcase.FrameSize;
    private const float Tallest = 0.8f * Showcase.FrameSize;

    public Action<UnitKind, UnitModel>? Built { get; init; }

    /// <summary>Otherwise a low model is lifted towards the middle of the picture.</summary>
    public bool StandsOnFloor { get; init; }

    // Infantry show their faces, vehicles their length.
    private float Yaw => kind switch
    {
        UnitKind.Soldier or UnitKind.Sniper => 158,
        UnitKind.Artillery => 120,
        _ => 135,
    };

    protected override void OnCreated()
    {
        var model = UnitModels.Portrait(kind, level);
        var figure = model.Object.Turned(yaw: Yaw);

        // At its full size the shadow would be cut off by the picture's edge.
        model.Shadow.Scaled(0.62f).Get<BlobShadow>().GroundHeight = null;

        var (min, max) = Measure(model);
        var size = max - min;
        var scale = Math.Min(Widest / size.X, Tallest / size.Y);

        var lift = StandsOnFloor ? 0 : (Tallest - size.Y * scale) / 3;
        Object.AddChild(figure.Scaled(scale).At(-(min.X + max.X) / 2 * scale, lift, 0).OnLayer(Object.Layer));
        Built?.Invoke(kind, model);
    }

    /// <summary>The corners of the model's outline as the camera sees it.</summary>
    private static (Vector3 Min, Vector3 Max) Measure(UnitModel model)
    {
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        var toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Showcase.CameraTilt));
        foreach (var part in model.Object.FindAllInChildren<MeshVisual>(includeInactive: false).Where(part => part.Enabled))
        {
            var matrix = part.Transform.WorldMatrix * toCamera;
            foreach (var vertex in part.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, matrix);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return (min, max);
    }
}
