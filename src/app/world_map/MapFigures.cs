using Zephrin.App.ModelKit;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Tweens;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.WorldMap;

/// <summary>The playing pieces. The map moves their roots, so what they do by themselves happens below those.</summary>
internal static class MapFigures
{
    private const string Body = "Piece";
    private const string Stance = "Stance";

    // He turns to show his face to the viewer whenever he stands still.
    private static readonly Quaternion ToViewer = Rotation.Yaw(165);

    private static readonly Material Piece = Materials.Toy with { OutlineWidth = 0.014f };
    private static readonly Clip Nudge = Clip.Loop(0.8f).MoveZ(Body, (0, 0), (0.5f, 0.14f), (1, 0));

    private static readonly Clip Fume = Clip.Loop(1.5f)
        .Squash(Body, (0, 1), (0.3f, 1.07f), (0.6f, 0.95f), (1, 1))
        .RotateZ(Body, (0, -4), (0.5f, 4), (1, -4));

    private static readonly Model Pointer = new(() => Extrude(
        0.07f, 0.015f, (0, 0.26f), (0.22f, 0), (0.09f, 0), (0.09f, -0.2f), (-0.09f, -0.2f), (-0.09f, 0), (-0.22f, 0))
        .Painted(Gold));

    private static readonly Model Brute = new(() => Group(
        Sphere(0.5f, 10, 6).Scaled(1, 1.05f, 0.85f).Graded(Coat.Hex(0x7A35B8), Coat.Hex(0xB565F0)).At(y: 0.6f),
        Sphere(0.3f, 8, 4).Scaled(1, 0.5f, 0.5f).Painted(Ink).At(0, 0.56f, 0.3f),
        Group(
            Sphere(0.19f, 6, 4).Painted(Coat.Hex(0x9A4FD8)).At(0.58f, 0.42f, 0.14f),
            Dome(0.19f, 6, 2).Painted(Coat.Hex(0x5E2896)).At(0.24f, 0, 0.14f),
            Rod(new(0.26f, 0.98f, 0), new(0.54f, 1.38f, 0), 0.13f, endRadius: 0.01f).Painted(White),
            Sphere(0.125f, 8, 4).Painted(Lamp).At(0.18f, 0.86f, 0.29f),
            Gem(0.055f).Painted(Ink).At(0.16f, 0.89f, 0.4f),
            Box(0.28f, 0.07f, 0.12f).Turned(z: 24).Painted(Ink).At(0.18f, 1.01f, 0.29f),
            Cone(0.06f, 0.2f, 4).Painted(White with { Glow = 1 }).At(0.14f, 0.58f, 0.45f)).Mirrored()));

    private static readonly Model Fortress = new(() => Group(
        Box(1, 0.42f, 0.7f).Painted(Stone).At(y: 0.21f),
        Box(0.15f, 0.12f, 0.1f).Painted(Stone).At(0, 0.48f, 0.3f).Row(3, x: 0.25f),
        Box(0.28f, 0.3f, 0.05f).Painted(Leather).At(0, 0.15f, 0.36f),
        Turret(0.16f, 0.52f).At(0.52f).Row(2, z: 0.56f).Mirrored(),
        Turret(0.27f, 0.95f).At(z: -0.08f),
        Box(0.1f, 0.17f, 0.05f).Painted(Lamp).At(0, 0.74f, 0.17f)));

    public static SceneObject Player(out Transform arrow)
    {
        var soldier = UnitModels.Portrait(UnitKind.Soldier, level: 1);
        // The camera is high above him, and he looks up at it.
        soldier.Object.FindNamed(PartNames.Head)!.Turned(pitch: -30);
        soldier.Shadow.Get<BlobShadow>().GroundHeight = null;
        var pointer = Parts.Pivot("Arrow", new(0, 0.26f, 0.72f)).With(new Animator(Nudge))
            .WithChildren(Pointer.Part(Body, Piece));
        arrow = pointer.Transform;
        return new SceneObject("Player").WithChildren(
            new SceneObject(Stance).Scaled(0.85f).With(new Posing()).WithChildren(soldier.Object), pointer);
    }

    public static SceneObject Boss() => Foe("Boss", Brute, lean: 14).With(new Animator(Fume));

    public static SceneObject Base() => Foe("Base", Fortress, lean: 8);

    /// <summary>Where the player stands while he shares a tile with a foe, from its middle.</summary>
    public static Vector3 PlayerAside => new(-0.42f, 0, -0.12f);

    /// <summary>The corners of the player's parts while he stands still, from the point that he stands on.</summary>
    public static Vector3[] Outline(SceneObject player) =>
    [
        .. player.FindNamed(Stance)!.FindAllInChildren<MeshVisual>(includeInactive: false).SelectMany(part =>
            Bounds.Between(part.Mesh.Min, part.Mesh.Max).Corners
                .Select(corner => (part.Transform.ToWorld(corner) - player.Transform.Position).Rotated(ToViewer))),
    ];

    /// <summary>Has the player and a foe stand side by side whenever they share a tile.</summary>
    public static void MakeRoom(SceneObject player, params SceneObject[] foes)
    {
        player.FindNamed(Stance)!.Add(new SteppingAside(foes, PlayerAside));
        foreach (var foe in foes)
            foe.FindNamed(Stance)!.Add(new SteppingAside([player], new Vector3(0.26f, 0, 0.1f)));
    }

    /// <param name="lean">The degrees by which it leans back, to show more of its front to the camera.</param>
    private static SceneObject Foe(string name, Model model, float lean) => new SceneObject(name).WithChildren(
        new SceneObject(Stance).Scaled(0.64f).Turned(pitch: -lean)
            .With(new BlobShadow(0.65f) { GroundHeight = null })
            .WithChildren(model.Part(Body, Piece)));

    private static Shape Turret(float radius, float height) => Group(
        Cylinder(radius, height, 8).Painted(Steel).At(y: height / 2),
        Cone(radius * 1.3f, radius * 2, 8).Painted(Enemy).At(y: height + radius));

    /// <param name="aside">Where it goes while one of the others is near, as seen in the world.</param>
    private sealed class SteppingAside(SceneObject[] others, Vector3 aside) : Script
    {
        private const float Near = 0.9f;

        protected override void OnLateFrame()
        {
            var figure = Transform.Parent!;
            var crowding = 0f;
            foreach (var other in others)
            {
                if (other.IsActive)
                    crowding = Math.Max(crowding, 1 - (other.Transform.Position - figure.Position).Flat().Length() / Near);
            }

            Transform.LocalPosition = (aside * crowding).Rotated(Quaternion.Conjugate(figure.Rotation));
        }
    }

    /// <summary>Has the soldier show his face to the viewer whenever his figure stands still.</summary>
    private sealed class Posing : Script
    {
        private const float DegreesPerSecond = 540;

        protected override void OnFrame()
        {
            var figure = Transform.Parent!;
            var aim = figure.IsTweening() ? Quaternion.Identity : Quaternion.Conjugate(figure.Rotation) * ToViewer;
            Transform.LocalRotation = Rotation.Towards(Transform.LocalRotation, aim, DegreesPerSecond * Clock.DeltaTime);
        }
    }
}
