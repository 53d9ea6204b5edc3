/*
 * Describes each boss as a Design and builds two separate things from it: the unit, with its
 * collider and navigation, and the look, with its model, animation, sounds and area effect. Views
 * pairs the two for each kind, as functions that build on demand. A kind minus FirstKind is the
 * index into both Designs and Sounds.Bosses, so those two must keep the same order and cover the
 * same bosses.
 */
using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.ModelKit;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Navigation;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Bosses;

/// <summary>The three bosses. Each stands on its origin, faces +z and is about four soldiers tall.</summary>
public static class BossTemplates
{
    /// <summary>
    /// The kinds run on from here without gaps: 10 is the dinosaur, 11 the robot and 12 the
    /// octopus.
    /// </summary>
    public const int FirstKind = 10;

    /// <summary>
    /// Sizes the collider, the navigation agent and the shadow alike, so that they agree for all
    /// bosses.
    /// </summary>
    private const float Radius = 1.5f;

    // In the order of their voices.
    private static readonly Design[] Designs =
    [
        new(Dinosaur.Assemble, BossClips.Graph(Dinosaur.Attack), BossEffects.FireBreath, new(0, 2.6f, 2.1f),
            Skins(0x62C94F, 0xFF9A3D, 0x9B6BF0)),
        new(Robot.Assemble, BossClips.Graph(Robot.Attack), BossEffects.Stamp, new(0, 0, 0.4f),
            Skins(0x3CC8BE, 0xF5BE32, 0x8E97B8)),
        new(Octopus.Assemble, BossClips.Graph(Octopus.Attack), BossEffects.InkSpray, new(0, 1.9f, 1.8f),
            Skins(0xB569F2, 0xFF7FA8, 0x4FD39A))
        {
            IsLiquid = true,
        },
    ];

    /// <summary>
    /// Follows the length of Designs, so a new design gets the next kind, and BossFeature then
    /// demands a config entry for it.
    /// </summary>
    public static IEnumerable<int> Kinds => Enumerable.Range(FirstKind, Designs.Length);

    public static IEnumerable<UnitView> Views => Kinds.Select(kind => new UnitView(kind, () => Unit(kind), [() => Look(kind)]));

    /// <summary>
    /// Takes the clip from the shared graph without building a model. A kind outside Kinds throws,
    /// as it does in Look.
    /// </summary>
    public static Clip AttackClip(int kind) => Designs[kind - FirstKind].Animation.ClipOf(UnitAnimation.Attack);

    /// <summary>The model, in its first skin, with all that it needs to fight.</summary>
    public static ViewElement Look(int kind)
    {
        var design = Designs[kind - FirstKind];
        // Both are made anew on each call, so no two looks share a figure or an effect.
        var (figure, effect) = (design.Assemble(design.Skins[0]), design.AreaEffect());
        // These places are the same for all bosses, whatever their shape, so a new design should
        // have its chest near 1.9 and its face near 2.6.
        var (chest, face) = (Parts.Pivot("Chest", new(0, 1.9f, 1)), Parts.Pivot("Face", new(0, 2.6f, 1.4f)));
        var shadow = Parts.Pivot("Shadow").With(new BlobShadow(Radius * 1.4f));
        var root = new SceneObject("Boss Look").WithChildren(figure, chest, face, shadow, effect.Object.At(design.EffectPlace));
        // Each Assemble must include a joint named Muzzle, or this fails. The renderers are
        // gathered from the figure alone, which keeps the shadow and the area effect out of the
        // list that goes with the skins.
        return root.With(
            new CombatUnitViewViewComponent
            {
                Animator = root.Add(new Animator(design.Animation)),
                ProjectileInitTransform = figure.FindNamed(PartNames.Muzzle)!.Transform,
                Renderer = [.. figure.FindAllInChildren<MeshVisual>()],
                Appearances = design.Skins,
                UseRagdoll = false,
                UseRagdollOnSell = false,
            },
            new ToTargetBossComponent(chest.Transform, face.Transform),
            new AnimatorToEntityBridge(),
            new BossSoundManager(Sounds.Bosses[kind - FirstKind]),
            new AOEParticlePlay(effect, design.IsLiquid),
            new FakeShadowView(shadow)).AsView();
    }

    /// <summary>
    /// Turned round to face -z, towards the army. The view root stays empty here, since the look is
    /// a template of its own.
    /// </summary>
    private static ViewElement Unit(int kind)
    {
        var root = new SceneObject("Boss") { Layer = GameLayers.Enemy }.Turned(yaw: 180);
        // The centre at half the height puts the box's bottom on the ground: it spans 3 by 4 by 3
        // from y 0 to 4.
        var body = root.Add(new BoxCollider
        {
            Center = new(0, 2, 0),
            Size = new(2 * Radius, 4, 2 * Radius),
            StopsBodies = false
        });
        var view = root.AddChild(new SceneObject("View"));
        return root.With(
            new MergeUnitViewComponent(new MergeUnit { TypeID = kind, ViewRoot = view.Transform, Collider = body }),
            new CombatUnitViewComponent
            {
                // Nobody outranks it, so it is never shoved aside.
                NavigationAgent = root.Add(new Agent { Radius = Radius, AvoidancePriority = 0, Enabled = false }),
                Collider = body,
                UnitSide = CombatUnitSide.Enemy,
                TargetPriority = TargetPriority.High,
                IsBoss = true,
            }).AsView();
    }

    /// <summary>
    /// One toy material per colour, the first being the skin that a boss is assembled in.
    /// </summary>
    private static Material[] Skins(params uint[] colors) =>
        [.. colors.Select(color => Materials.Toy with { Color = Color.Hex(color), OutlineWidth = 0.045f })];

    private sealed record Design(
        Func<Material, SceneObject> Assemble,
        AnimationGraph Animation,
        Template<ParticleEffect> AreaEffect,
        Vector3 EffectPlace,
        Material[] Skins)
    {
        /// <summary>
        /// Passed on to AOEParticlePlay with the effect; only the octopus sets it.
        /// </summary>
        public bool IsLiquid { get; init; }
    }
}
