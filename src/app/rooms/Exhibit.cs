using Zephrin.App.Units;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Rooms;

/// <summary>Builds a unit's model when it is first shown, turned to the camera and as large as the picture allows.</summary>
internal sealed class Exhibit(UnitKind kind, int level) : Script
{
    private const float Widest = 0.8f * Showcase.FrameSize;
    private const float Tallest = 0.8f * Showcase.FrameSize;

    // The joints that turn about their upright while a unit waits, and the turns at which they reach the farthest.
    private static readonly Dictionary<string, Matrix4x4[]> Swings = new()
    {
        [PartNames.Rotor] = [.. Enumerable.Range(0, 12).Select(step => Turn(step * 30))],
        [PartNames.TailRotor] = [.. Enumerable.Range(0, 12).Select(step => Turn(step * 30))],
        [PartNames.Turret] = [Turn(-VehicleClips.TurretLook), Matrix4x4.Identity, Turn(VehicleClips.TurretLook)],
    };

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

        // What is nearer the lens looks larger, and a muzzle that points at it most of all, so the size is found again
        // as the lens sees the model at the size found before. It settles within a few steps.
        var scale = 1f;
        var (min, max) = Measure(model, scale);
        for (var step = 0; step < 3; step++)
        {
            var size = max - min;
            scale *= Math.Min(Widest / size.X, Tallest / size.Y);
            (min, max) = Measure(model, scale);
        }

        var lift = StandsOnFloor ? 0 : (Tallest - (max.Y - min.Y)) / 3;
        Object.AddChild(figure.Scaled(scale).At(-(min.X + max.X) / 2, lift, 0).OnLayer(Object.Layer));
        Built?.Invoke(kind, model);
    }

    /// <summary>
    /// The corners of the model's outline as a room's lens sees it at that scale, in world units at the distance of the room's
    /// middle. A part that turns counts with all the room that it sweeps.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Measure(UnitModel model, float scale)
    {
        var lens = Showcase.Focus - Vector3.Transform(Axis.Forward, Showcase.CameraTilt) * Showcase.CameraDistance;
        var toLens = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(-lens)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Showcase.CameraTilt));

        // The point that the model stands on counts too, so that one that hovers keeps its height above the floor.
        var foot = Seen(Vector3.Transform(Vector3.Zero, toLens));
        var (min, max) = (foot, foot);
        foreach (var part in model.Object.FindAllInChildren<MeshVisual>(includeInactive: false).Where(part => part.Enabled))
        {
            var joint = part.Object;
            while (joint != model.Object && !Swings.ContainsKey(joint.Name))
                joint = joint.Parent!;

            var (place, turns) = joint == model.Object
                ? (Matrix4x4.Identity, [Matrix4x4.Identity])
                : (joint.Transform.WorldMatrix, Swings[joint.Name]);
            Matrix4x4.Invert(place, out var fromPlace);
            foreach (var turn in turns)
            {
                var matrix = part.Transform.WorldMatrix * fromPlace * turn * place * toLens;
                foreach (var vertex in part.Mesh.Vertices)
                {
                    var point = Seen(Vector3.Transform(vertex.Position, matrix));
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
            }
        }

        return (min, max);

        static Vector2 Seen(Vector3 point) => new Vector2(point.X, point.Y) * Showcase.CameraDistance / point.Z;
    }

    private static Matrix4x4 Turn(float degrees) => Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees));
}
