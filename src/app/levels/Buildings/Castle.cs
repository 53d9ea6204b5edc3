/*
 * Builds the castle as six breakable sections and dresses it as a Building that can be fought.
 * Design makes the sections for one stone colour and Designs caches them; Build takes fresh intact
 * and broken objects from that cache for each castle. Posts fixes where soldiers stand and is used
 * twice, for the spawn points and again when GarrisonDrop throws figures from the same places.
 * GarrisonDrop hangs on the broken gatehouse, so it waits until that is shown.
 */
using System.Collections.Concurrent;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Zephrin.App.Landscapes;
using Zephrin.App.Merge;
using Zephrin.App.ModelKit;
using Zephrin.App.Units;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Tweens;
using static Zephrin.App.Levels.Masonry;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Levels;

/// <summary>The castle that closes the road at a region's end. Its origin is the foot of its gate.</summary>
public static class Castle
{
    public const float Depth = 7;

    /// <summary>
    /// Both heights follow from the masonry: two courses plus a floor 0.4 thick. Walls give 2 ×
    /// 0.75 + 0.4 = 1.9 and the gatehouse 2 × 1.25 + 0.4 = 2.9. Change a course and its constant
    /// together, or floors and soldiers will float or sink.
    /// </summary>
    private const float WallWalk = 1.9f;
    private const float GateRoof = 2.9f;

    /// <summary>
    /// Keyed by stone colour, so landscapes with the same stone share their parts and meshes. Under
    /// concurrent calls Design may run twice for a key, but only one result is kept and returned.
    /// </summary>
    private static readonly ConcurrentDictionary<Coat, (Breakable Part, Vector3 At)[]> Designs = new();

    // In pairs, so that an even number of soldiers stands evenly.
    private static readonly Vector3[] Posts =
    [
        .. new Vector3[] { new(0.45f, GateRoof, 0.75f), new(2.2f, WallWalk, 1), new(3.1f, WallWalk, 1), new(1, GateRoof, 1.4f) }
            .SelectMany(post => new[] { post, post with { X = -post.X } }),
    ];

    /// <summary>
    /// Four places, each mirrored across the road, make eight. A soldier beyond that would have no
    /// post.
    /// </summary>
    public static int MostSoldiers => Posts.Length;

    public static ViewElement Build(Landscape landscape, Garrison garrison)
    {
        (SceneObject Intact, SceneObject Broken)[] sections =
        [
            .. Designs.GetOrAdd(StoneOf(landscape), Design).Select(section =>
                (section.Part.Intact(section.At).With(new BlobShadow(2.2f)), section.Part.Broken(section.At))),
        ];
        // Relies on Design listing the gatehouse first.
        sections[0].Broken.Add(new GarrisonDrop(garrison));

        // Soldiers are set down along a spiral about their points; this takes the spiral out again.
        var spiral = TowerSpawnUnitSystem.PostOffsets;
        // Each spawn point is its post minus the spiral offset of the same index: a post at X 0.45
        // with an offset of 0.3 spawns from 0.15 and lands on 0.45 again. The spiral therefore
        // needs an entry for every post.
        return new Building("Castle", sections)
        {
            IsGate = true,
            Body = Bounds.Between(new(-Battlefield.RoadHalfWidth, 0, 0), new(Battlefield.RoadHalfWidth, GateRoof, Depth)),
            SpawnPoints = Posts.Select((post, index) => post - spiral[index]),
            RangeBonus = 12,
            BarPlace = new Vector3(0, GateRoof + 2.4f, 1),
            BarPixels = new Vector2(440, 48),
        }.Build(garrison);
    }

    /// <summary>
    /// Goes through the same cache as Build, so these are the very meshes a castle of this
    /// landscape uses. Walls and corner towers stand in the design twice, so their meshes are
    /// returned twice.
    /// </summary>
    internal static IEnumerable<Mesh> MeshesOf(Landscape landscape) =>
        Designs.GetOrAdd(StoneOf(landscape), Design).SelectMany(section => section.Part.Meshes);

    // In the order in which they come down.
    private static (Breakable, Vector3)[] Design(Coat stone)
    {
        // One wall and one corner serve both sides, so the left and right copies share meshes and
        // differ only in place.
        var (wall, corner) = (new Breakable(Wall(stone)), new Breakable(CornerTower(stone)));
        return
        [
            (new Breakable(Gatehouse(stone)), new Vector3(0, 0, 1)),
            (wall, new Vector3(-2.65f, 0, 1.1f)),
            (wall, new Vector3(2.65f, 0, 1.1f)),
            (corner, new Vector3(-4.6f, 0, 1)),
            (corner, new Vector3(4.6f, 0, 1)),
            (new Breakable(Keep(stone)), new Vector3(0, 0, 4.4f)),
        ];
    }

    /// <summary>
    /// Every element of the returned array becomes one loose body when the section breaks. Whatever
    /// is grouped or joined with With, such as the torch on its block, falls in one piece.
    /// </summary>
    private static Shape[] Gatehouse(Coat stone)
    {
        var door = Group(
            Arch(2, 2.15f, 0.24f).Painted(stone.Shaded(0.72f)),
            Arch(1.55f, 1.9f, 0.2f).Painted(Wood).At(z: -0.06f),
            Box(0.04f, 1.6f, 0.04f).Painted(Bark).Row(3, x: 0.4f).At(0, 0.8f, -0.16f),
            Box(1.5f, 0.13f, 0.06f).Painted(Gunmetal).Row(2, y: 0.8f).At(0, 0.8f, -0.18f),
            Torus(0.11f, 0.035f, sides: 8, tubeSides: 4).AlongZ().Painted(Gold).At(0.2f, 0.8f, -0.2f).Mirrored());
        var torch = Group(
            Cone(0.05f, 0.32f, sides: 6, top: 0.11f).Painted(Gunmetal),
            Gem(0.13f).Scaled(1, 1.5f, 1).Painted(Flame).At(y: 0.28f));
        // Spans X from 0 to 1.6, so the flipped copy meets it in the middle, and the door hides
        // the lower part of that seam.
        var lower = Block(stone, 1.6f, 1.25f, 2, seed: 0).At(0.8f);
        var upper = Block(stone, 1.6f, 1.25f, 2, seed: 1).At(0.8f, 1.25f).With(torch.At(1.28f, 1.5f, -1.1f));
        return
        [
            door.At(z: -1.02f),
            lower,
            lower.Flipped(),
            upper,
            upper.Flipped(),
            Battlement(stone, 3.5f, 2.3f, merlons: 5).At(y: GateRoof).With(
                Cylinder(0.36f, 0.12f, sides: 12).AlongZ().Painted(Gold).At(0, GateRoof - 0.3f, -1.2f),
                Plaque(0.06f, 0, Outline.Star(0.28f)).Painted(Side).At(0, GateRoof - 0.3f, -1.28f)),
        ];
    }

    /// <summary>
    /// The courses are laid with staggered joints: the lower splits at X 0.2 and the upper at -0.2,
    /// while both run from -1.1 to 1.1.
    /// </summary>
    private static Shape[] Wall(Coat stone) =>
    [
        Block(stone, 1.3f, 0.75f, 1.4f, seed: 1).At(-0.45f),
        Block(stone, 0.9f, 0.75f, 1.4f, seed: 2).At(0.65f),
        Block(stone, 0.9f, 0.75f, 1.4f, seed: 0).At(-0.65f, 0.75f),
        Block(stone, 1.3f, 0.75f, 1.4f, seed: 3).At(0.45f, 0.75f),
        Battlement(stone, 2.2f, 1.6f, merlons: 3).At(y: WallWalk),
        Banner(0.7f, 1.15f).At(0, WallWalk - 0.35f, -0.86f),
    ];

    /// <summary>
    /// Drums one unit high are stacked at 0, 1 and 2, so the spire sits at 3.
    /// </summary>
    private static Shape[] CornerTower(Coat stone) =>
    [
        Drum(stone, 1.15f, 1, y: 0, seed: 0),
        Drum(stone, 1.05f, 1, y: 1, seed: 1),
        Drum(stone, 1.05f, 1, y: 2, seed: 2).With(Arch(0.36f, 0.6f, 0.14f).Painted(Ink).At(0, 2.15f, -1.02f)),
        Spire(1.35f, 1.9f).At(y: 3),
    ];

    /// <summary>
    /// Heights add up from the ground: blocks of 2.1 and 1.9 reach 4, the battlement's floor brings
    /// that to 4.4, and a drum of 1.2 carries the spire at 5.6. The wings are 2.5 high, which is
    /// where their roofs start.
    /// </summary>
    private static Shape[] Keep(Coat stone)
    {
        var window = Arch(0.44f, 0.75f, 0.1f).Painted(Lamp).With(Box(0.6f, 0.1f, 0.2f).Painted(stone.Shaded(0.7f)));
        var wing = Block(stone, 2.1f, 2.5f, 2.2f, seed: 2).At(2.7f);
        var roof = Roof(2.6f, 1.1f, 2.4f, bevel: 0.05f).Turned(y: 90).Painted(SideDark).Standing().At(2.75f, 2.5f);
        return
        [
            Block(stone, 3.4f, 2.1f, 3, seed: 0),
            Block(stone, 3.4f, 1.9f, 3, seed: 1).At(y: 2.1f).With(window.Row(3, x: 1).At(0, 2.9f, -1.52f)),
            Battlement(stone, 3.8f, 3.4f, merlons: 5).At(y: 4.4f),
            Drum(stone, 1, 1.2f, y: 4.4f, seed: 1).With(window.At(0, 4.7f, -0.98f)),
            Spire(1.3f, 1.7f).At(y: 5.6f).With(Flag(1).At(y: 7.25f)),
            wing,
            wing.Flipped(),
            roof,
            roof.Flipped(),
        ];
    }

    /// <summary>A large brick that stands on the origin, with two stones that stick out of its front.</summary>
    private static Shape Block(Coat stone, float width, float height, float depth, int seed) => Group(
        Box(width, height, depth, bevel: 0.07f).Painted(stone.Shaded(1 - 0.05f * (seed % 3))).Standing(),
        Box(0.34f, 0.18f, 0.08f).Painted(stone.Shaded(0.78f)).Row(2, x: width * (seed % 2 - 0.5f) * 0.8f, y: height * 0.4f)
            .At(0, height / 2, -depth / 2));

    /// <summary>A floor at the origin's height, with merlons before and behind.</summary>
    private static Shape Battlement(Coat stone, float width, float depth, int merlons) => Group(
        Box(width, 0.4f, depth, bevel: 0.06f).Painted(stone).Topped(Paving, slope: 20).At(y: -0.2f),
        Box(0.44f, 0.36f, 0.26f, bevel: 0.05f).Painted(stone).Row(merlons, x: (width - 0.5f) / (merlons - 1))
            .At(0, 0.16f, depth / 2 - 0.15f).Ring(2));

    /// <summary>Throws the garrison off the falling walls.</summary>
    /// <remarks>The victory takes the real soldiers away at once, so figures like them make the fall, grey as the dead.</remarks>
    private sealed class GarrisonDrop(Garrison garrison) : Script
    {
        /// <summary>
        /// Shared by the drop, the jump and the spin, so that all of them end together.
        /// </summary>
        private const float Seconds = 1;

        protected override void OnStart()
        {
            if (!EntityRef.Nearest(Object).TryGet<Tower>(out var castle))
                return;

            // Pairs soldiers with posts by position and stops at the shorter list, so five
            // soldiers use the first five posts. This holds only while Units keeps the order of
            // the spawn points.
            foreach (var (soldier, post) in castle.Units.Zip(Posts))
            {
                // They are still there if the round was lost while the last shot flew.
                if (soldier.IsAlive)
                    soldier.Transform.MoveYTo(0, Seconds).Ease(Ease.OutBounce);
                else
                    Throw(Object.Parent!, post);
            }
        }

        /// <summary>
        /// The figure is added to the section's parent, not to the section, because posts are
        /// measured from the castle's origin and the gatehouse stands one unit behind it.
        /// </summary>
        private void Throw(SceneObject castle, Vector3 post)
        {
            // Undoes the offset that marks enemy IDs, since models are built by plain kind.
            var kind = (UnitKind)(garrison.Kind - UnitTemplates.EnemyKindOffset);
            var model = UnitModels.Build(kind, garrison.Level, Army.Red);
            CombatUnitView.Deactivate(model.Renderers);
            var figure = castle.AddChild(model.Object.At(post).Turned(yaw: 180));
            // Lands 2.5 to 4.5 in front of the gate and spread sideways by 1.3, so a post at X 3.1
            // lands at 4.03. The point is worked out in the castle's space and then converted for
            // the jump.
            var landing = castle.Transform.ToWorld(new Vector3(post.X * 1.3f, 0.2f, -Rng.Cosmetic.Range(2.5f, 4.5f)));
            figure.Transform.JumpTo(landing, height: 3, jumps: 1, Seconds);
            // 450 degrees is one full turn and a quarter, so an upright figure ends up lying down.
            figure.Transform.RotateBy(new Vector3(450, Rng.Cosmetic.Range(-60f, 60f), 0), Seconds);
        }
    }
}
