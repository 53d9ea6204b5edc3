using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Units;

/// <summary>Which army's colour a model wears.</summary>
public enum Army
{
    Blue,
    Red,
}

/// <summary>The looks of all units. A model stands on its origin and faces +z; a soldier is just over 1 tall.</summary>
public static class UnitModels
{
    public const int Levels = 9;

    private static readonly Design[] Designs =
    [
        new(InfantryClips.Soldier, Smallest: 1.14f, Largest: 1.18f,
            (rank, side) => Rigs.Infantry(SoldierShapes.Uniform, rank, side)),
        new(InfantryClips.Sniper, Smallest: 1.14f, Largest: 1.22f,
            (rank, side) => Rigs.Infantry(SniperShapes.Uniform, rank, side)),
        new(VehicleClips.Artillery, Smallest: 0.95f, Largest: 1.08f, Rigs.Artillery),
        new(VehicleClips.Tank, Smallest: 0.88f, Largest: 1.04f, Rigs.Tank),
        new(HelicopterClips.Graph, Smallest: 0.9f, Largest: 0.98f, Rigs.Helicopter),
    ];

    /// <summary>Makes a dormant look of a level from 0 to 8, and returns the script on its root.</summary>
    public static UnitModel Build(UnitKind kind, int level, Army army)
    {
        var (design, rank) = (Designs[(int)kind], RankOf(level));
        var rig = design.Assemble(rank, army == Army.Blue ? Materials.Ally : Materials.Enemy);

        // The camera looks down from behind the blues. Chins down show their backs; chins up show the reds' faces.
        rig.Figure.FindNamed(PartNames.Head)?.Turned(pitch: army == Army.Blue ? 6 : -22);

        var size = rank.Growing(design.Smallest, design.Largest);
        var footprint = rig.Footprint * size;
        var shadow = Parts.Pivot("Shadow").With(new BlobShadow(footprint.X * 1.3f) { Stretch = footprint.Y / footprint.X });
        var root = new SceneObject(Invariant($"{kind} {level}")).WithChildren(rig.Figure.Scaled(size), shadow);
        var renderers = root.FindAllInChildren<MeshVisual>();
        var (bodies, colliders) = Ragdoll.Fit(rig.Pieces);
        return root.With(new Tumble(bodies)).Add(new UnitModel
        {
            Animator = root.Add(new Animator(design.Animation)),
            Flash = rig.Flash,
            Renderers = [.. renderers],
            Shadow = shadow,
            RagdollBodies = bodies,
            RagdollColliders = colliders,
            Radius = (footprint.X + footprint.Y) / 2,
            Height = renderers.Max(part => part.Transform.ToWorld(Axis.Up * part.Mesh.Max.Y).Y),
            Altitude = kind == UnitKind.Helicopter ? HelicopterClips.Altitude : 0,
        });
    }

    /// <summary>A blue unit to be shown from the front and close up, so with its chin up.</summary>
    public static UnitModel Portrait(UnitKind kind, int level)
    {
        var model = Build(kind, level, Army.Blue);
        model.Object.FindNamed(PartNames.Head)?.Turned(pitch: -12).Scaled(1.05f);
        return model;
    }

    /// <summary>The same at every level. It fires once in each cycle, so its length is the time between two shots.</summary>
    public static Clip AttackClip(UnitKind kind) => Designs[(int)kind].Animation.ClipOf(UnitAnimation.Attack);

    private static Rank RankOf(int level) => level is >= 0 and < Levels
        ? new Rank(level)
        : throw new ArgumentOutOfRangeException(nameof(level), level, "No such level.");

    private sealed record Design(
        AnimationGraph Animation, float Smallest, float Largest, Func<Rank, Material, UnitRig> Assemble);
}
